/*
 * Plays the whole tutorial as a new player, once per language, from the greeting through the hat,
 * the name and the lesson to the first chest. MeetQuillo covers the story, WinTheLesson the guided
 * match, and Listen waits for the spoken lines in the order given. The stages must run in this
 * order, as each starts on the screen the one before it leaves. At the end the payments are
 * compared with the server and the reported steps with the analytics journal.
 */
using System.Text.RegularExpressions;
using Api;
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public class FirstRunJourneys
{
    public static TheoryData<string> Languages => [.. Player.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task A_new_player_is_led_from_the_greeting_to_the_first_chest(string language)
    {
        // The name needs more than two characters, because MeetQuillo first enters two of them
        // alone to be turned down.
        var name = language == "Persian" ? "شیرین" : "Shirin";
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.DefaultLanguage, language));
            await player.StartAsNewPlayer();
            Assert.Equal(language == "Persian", Localize.IsRtl());
            // Taken before the tutorial pays anything, as the base for the sums checked at the
            // end.
            var before = world.Server.Profile(player.Profile.UserId);

            await MeetQuillo(player, world, name);
            await WinTheLesson(player);
            await player.LeaveResults();

            await Listen(player, "T34", "T35", "T36");
            await player.UntilSees("TapTarget");
            await player.Wait(0.4);
            await player.Shot("tutorial-chest-pointer");
            await player.ClickAt(MenuManager.Instance.chestManager.ChestPlace);
            await player.UntilSees("Tap to open");
            await player.Wait(1);
            await player.Shot("tutorial-chest-page");
            await player.OpenShownChest();

            var after = await player.UntilWalletMatches(world);
            TutorialPrizes.AssertPaidOnce(world, before, after);
            // Range(3, 26) runs from 3 to 28, so the journal must hold 1, 2, 3, 3, 4 and so on up
            // to 28: step 3 twice, 29 entries in all, in that order.
            Assert.Equal([1, 2, 3, .. Enumerable.Range(3, 26)], ReportedSteps());
            await player.Wait(2);
            await player.Shot("tutorial-over");
            await player.Click("Play");
        });
    }

    private static async Task MeetQuillo(Player player, World world, string name)
    {
        await Listen(player, "T0", "T1");
        await player.ClickAt(MenuManager.Instance.playButton.CanvasPosition);
        await player.UntilSees("PressTarget");
        await player.Wait(0.5);
        await player.Shot("tutorial-hats");
        await player.ClickAt(player.All<Highlight>().Last().CanvasPosition);
        Assert.Equal(CharacterManager.FedoraChoice, Prefs.GetInt(SavedPrefKeys.Hat));
        await Listen(player, "T2", "T3", "T4");

        await player.UntilSees("That's me!");
        // "Shirin" goes in as "Sh", which is refused, and then as "irin". The second part is typed
        // after the first, so the full name comes out only if the refusal left the field's text
        // alone.
        await player.Type(name[..2]);
        await player.Click("That's me!");
        await player.UntilSees("Your name should be more than 2 character!");
        await player.Wait(1.2);
        await player.Shot("tutorial-name-too-short");
        // The short name must be stopped before it counts as a name change on the server.
        Assert.Equal(0, world.Server.Profile(player.Profile.UserId).InternalProfile!.NameChanges);
        await player.Type(name[2..]);
        await player.Press(Key.Enter);

        await player.Hears("T5", name);
        await player.Wait(1);
        await player.Shot("tutorial-T05");
        Assert.Equal(name, player.Profile.InternalProfile!.Name);
        await Listen(player, "T6", "T7", "T8", "T9", "T10", "T11", "T12", "T13", "T14", "T15");
    }

    /// <summary>
    /// Sixteen taps win the match: eleven on card cells, two on the power-up and three on the bingo
    /// button. Calls 6 to 11 are not tapped at all.
    /// </summary>
    private static async Task WinTheLesson(Player player)
    {
        var match = GameController.Instance;
        var card = match.cardsManager.cardView[0];
        var taps = 0;

        await Listen(player, "T16");
        await Daub(0);
        await Listen(player, "T17", "T18");
        await Daub(1);
        await Tap(match.powerupManager);
        await Listen(player, "T20");
        await Daub(2, 3, 4);
        await Tap(card.bingoButton);
        await Listen(player, "T23", "T24");
        Assert.True(player.Sees("got a line!"));
        await Daub(5);
        await Tap(match.powerupManager);
        await Listen(player, "T26", "TW", "T27");
        await player.Wait(6);
        await player.Shot("tutorial-asleep");
        await Daub(12, 13);
        await Tap(card.bingoButton);
        await Listen(player, "T29", "T30");
        await Daub(14, 15, 16);
        Assert.Equal(16, MatchSteps.MatchState.currentNumberIndex);
        await Tap(card.bingoButton);
        Assert.Equal(TutorialManager.TutorialStep.S5, TutorialManager.StoredStep);
        await player.Wait(3);
        await player.Shot("tutorial-won");

        // Takes positions in the match's order of calls, not the numbers themselves: Daub(2, 3, 4)
        // taps the cells of the third, fourth and fifth numbers called, one after the other.
        async Task Daub(params int[] calls)
        {
            foreach (var call in calls)
                await Tap(card.CardNumbers[match.GetNumbers()[call]]);
        }

        // The hand must point inside the expected node, at a lit spot, with the speech bubble
        // clear of it. Only then is that spot clicked.
        async Task Tap(Node expected)
        {
            var spot = await player.UntilHandTaps();
            var thing = expected.CanvasBounds;
            Assert.True(thing.Contains(spot), $"The hand misses {expected}.");
            Assert.Contains(player.All<Highlight>(), light => light.CanvasBounds.Contains(spot));
            Assert.False(player.All<SpeechBubble>().Single().CanvasBounds.Overlaps(thing));

            // Clicks on the balls and on a wrong cell must do nothing: the hand stays where it was
            // and no number list opens. If the first cell is the expected one, the second serves
            // as the wrong one.
            await player.ClickAt(match.ballsManager.CanvasPosition);
            await player.ClickAt(card.cell.First(cell => cell != expected).CanvasPosition);
            await player.Wait(0.4);
            Assert.Equal(spot, await player.UntilHandTaps());
            Assert.False(player.Sees<ReadNumberItem>());

            await player.Shot($"tutorial-tap-{++taps:00}");
            await player.ClickAt(spot);
        }
    }

    /// <summary>
    /// Keeps the order and the repeats of the journal, so a step reported twice shows up twice:
    /// "Tutorial_Step:12" gives 12.
    /// </summary>
    private static IEnumerable<int> ReportedSteps()
    {
        var journal = File.ReadAllText(Path.Combine(App.DataFolder, "analytics", "design.jsonl"));
        return Regex.Matches(journal, @"Tutorial_Step:(\d+)").Select(step => int.Parse(step.Groups[1].Value));
    }

    /// <summary>
    /// The pictures are named by the line, padded to two places: "T0" gives tutorial-T00, "T16"
    /// gives tutorial-T16 and "TW" gives tutorial-T0W.
    /// </summary>
    private static async Task Listen(Player player, params string[] lines)
    {
        foreach (var line in lines)
        {
            await player.Hears(line);
            await player.Wait(1.2);
            await player.Shot($"tutorial-T{line[1..].PadLeft(2, '0')}");
        }
    }
}
