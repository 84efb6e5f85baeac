/*
 * Checks what surrounds the cards during a match: the bingo banner, the players panel, chat,
 * settings, the question on leaving and the celebration at the end. Most tests enter through Join,
 * which seats a veteran with four normal cards and waits for the second call, while the
 * celebration runs in a local match. Expected values come from the static MatchState and are
 * compared with what the panels hold. The banner is read from its picture: WatchBanner is polled
 * while the match is played, and BarsOn counts the bars drawn on the badge.
 */
using Api;
using Api.Models;
using Bingo.View;
using SkiaSharp;
using static Tavorin.Journeys.Tests.MatchSteps;

namespace Tavorin.Journeys.Tests;

public class HudJourneys
{
    private static readonly string[] FourCards = ["normal", "normal", "normal", "normal"];

    /// <summary>
    /// Tests pick phrases by their place in this package, 1 and 6, so the list must hold at least
    /// seven, and those two must differ for the chat lines to be told apart.
    /// </summary>
    private static List<string> Phrases => ResourceManager.LoadChatPackage(0);

    [Fact]
    public async Task Bingos_show_on_the_banner_the_winners_board_and_the_players_panel()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var game = await Join(player, world);
            // Filled by WatchBanner as the match goes on, with the untranslated caption as the
            // key.
            var badges = new Dictionary<string, (int Bars, int White)>();
            await player.PlayUntil(player.Sees<WinnerElement>);
            await player.Wait(0.8);
            Assert.Contains(GameController.profiles![MatchState.bingos.First().userId].Name, player.Texts);
            await player.Shot("hud-bingo-banner");

            // The condition does work of its own: each check notes the banner then in view, so a
            // one-line banner that comes and goes on the way is remembered until the two-line one
            // ends the wait.
            await player.PlayUntil(() => WatchBanner(player, badges).ContainsKey("got two lines!"));
            // The first number is the bars found and the second is how many are white, so a badge
            // for two lines must show two bars, both white.
            Assert.Equal((1, 1), badges["got a line!"]);
            Assert.Equal((2, 2), badges["got two lines!"]);
            await player.Wait(0.8);
            await player.Shot("hud-bingo-banner-two-lines");
            await player.Click("players");
            await player.Wait(1.1);
            await player.Shot("hud-players-with-bingos");
            Assert.Equal(
                MatchState.bingos.Count,
                game.infoSlotManager.infoSlots.Count(slot => slot.isDoneBefore)
            );
            // A chip's bingoType counts from zero, so type 1 stands beside a bingo of 2 lines.
            // Comparing sets of player and lines leaves the order of rows and chips out of it.
            Assert.Equal(
                MatchState.bingos.Select(bingo => (bingo.userId, bingo.lines)).ToHashSet(),
                game.playersManager.playersInfo.SelectMany(row =>
                        row.Value.bingoes.Select(chip => (row.Key, (int)chip.bingoType + 1))
                    )
                    .ToHashSet()
            );

            // A click away from the panel must close it; that chat can be clicked again shows that
            // nothing is left lying over the buttons.
            await player.ClickAt(new Vector2(450, 0));
            await player.Until(() => !player.Sees<PlayerInfo>() && player.CanClick("chat"), seconds: 2);
        });
    }

    [Fact]
    public async Task Escape_closes_an_open_panel_before_it_asks_to_leave_the_match()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var game = await Join(player, world);
            (Func<Task> Open, string Sign)[] panels =
            [
                (() => player.Click("chat"), "Emotes"),
                (() => player.Click("settings"), "Announcer"),
                (() => player.Click("players"), "Players"),
                (() => player.ClickAt(game.ballsManager.CanvasPosition), "Called numbers"),
            ];
            // Each panel gets time to open before its sign is looked for, and time to close after
            // Escape. The sign doubles as the assertion's message, so a failure names the panel.
            foreach (var (open, sign) in panels)
            {
                await open();
                await player.Wait(1.1);
                Assert.True(player.Sees(sign), sign);
                await player.Press(Key.Escape);
                await player.Wait(1.1);
                Assert.False(player.Sees(sign) || player.Sees<Dialog>(), sign);
            }

            // At the master table a player without a line stands to lose 30 trophies.
            var question = Localize
                .Get("Are you sure you want to leave this game?\n Maybe you lose # cups")
                .Replace("#", "30");
            // With no panel open the same key now raises the question. A second Escape takes it
            // back and leaves the player in the match scene, and a third, answered with Yes,
            // leaves for good.
            await player.Press(Key.Escape);
            await player.Until(() => player.Texts.Contains(question), seconds: 2);
            await player.Wait(0.6);
            await player.Shot("hud-escape-leave");
            Assert.False(player.Sees("Do you want to quit?"));
            await player.Press(Key.Escape);
            await player.Wait(1.1);
            Assert.False(player.Sees<Dialog>());
            Assert.Equal(GameController.SceneName, Stage.SceneName);

            await player.Press(Key.Escape);
            await player.Click("Yes");
            await player.UntilBackOut();
            Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());
        });
    }

    [Fact]
    public async Task Two_players_chat_until_one_of_them_leaves()
    {
        await using var world = await World.Start();
        // Both games run side by side in one world and keep step through what they see: Bijan
        // waits for Anna's phrase, and later for her row to be marked as left. The device names
        // tell the two apart.
        await Task.WhenAll(
            world.Launch(
                async player =>
                {
                    await Join(player, world, OwnEveryEmote);
                    await player.Click("chat");
                    await player.Wait(0.5);
                    await player.Shot("hud-chat-phrases");
                    await player.Click(Phrases[6]);
                    await player.Wait(0.5);
                    await player.Click("chat");
                    await player.Click("Emotes");
                    await player.Wait(0.2);
                    await player.Shot("hud-chat-emotes");
                    await player.Click("serivane_hearts");

                    // Anna's stay is the time Bijan has to read her line, send his own two
                    // messages and check both emotes, so longer waits on his side need a longer
                    // one here.
                    await player.Wait(8);
                    await player.Click("settings");
                    await player.Click("Leave");
                    await player.Click("Yes");
                    await player.UntilBackOut();
                },
                device: "anna"
            ),
            world.Launch(
                async player =>
                {
                    var game = await Join(player, world);
                    await player.Click("players");
                    await player.UntilSees(Phrases[6]);
                    // The row is found by the line Anna has just sent and then kept, because it is
                    // the same row that must later turn to isLeft.
                    var anna = player
                        .All<PlayerInfo>()
                        .Single(row => row.Descendants<Label>().Any(IsAnnasLine));
                    await player.Wait(0.6);
                    await player.Click("players");
                    await player.Shot("hud-players-chat-line");

                    await Send(player, Phrases[1]);
                    await Send(player, "quillo_laugh", tab: "Emotes");
                    await player.Wait(1);
                    await player.Shot("hud-chat-bubbles");
                    // Sorting the names makes the order of the bubbles irrelevant. An emote that
                    // stands still gives null in place of a name and fails the check.
                    Assert.Equal(
                        ["hearts", "laugh"],
                        player.All<Figure>().Where(IsInBubble).Select(emote => emote.Playing()?.Name).Order()
                    );

                    await player.Click("players");
                    await player.Until(() => anna.isLeft);
                    await player.Shot("hud-players-one-left");
                    Assert.Single(game.playersManager.playersInfo.Values, row => row.isLeft);

                    static bool IsAnnasLine(Label label) => label.Reading == Phrases[6];
                    static bool IsInBubble(Figure figure) => figure.Closest<ChatPlayer>() is not null;
                },
                device: "bijan"
            )
        );
    }

    [Fact]
    public async Task Settings_mute_the_sound_and_give_way_to_the_chat()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // An empty inventory is what brings up the note about having no emotes later in this
            // test.
            await Join(player, world, profile => profile.Inventory.Clear());
            var audio = AudioManager.Instance!;
            await player.Click("settings");
            await player.Wait(0.6);
            await player.Click("announcer");
            await player.Wait(0.3);
            await player.Shot("hud-settings");
            // The order is music, announcer, effects. One click has muted the announcer alone;
            // after a second click on it and one on music, the next check expects the pair
            // swapped.
            Assert.Equal((false, true, false), (audio.IsMusicMute, audio.IsAnnouncerMute, audio.IsSfxMute));
            await player.Click("announcer");
            await player.Click("music");
            Assert.Equal((true, false, false), (audio.IsMusicMute, audio.IsAnnouncerMute, audio.IsSfxMute));
            await player.Click("sound");
            Assert.True(audio.IsSfxMute);

            await player.Click("chat");
            await player.Click("Emotes");
            await player.Wait(0.3);
            await player.Shot("hud-chat-no-emotes");
            Assert.True(player.Sees("No emotes yet"));
            // Settings are known to have closed by the absence of their sound switches; the steps
            // after this check the same exchange in the other direction.
            Assert.False(player.Sees<SoundSwitch>());

            await player.Click("settings");
            Assert.False(player.Sees("No emotes yet"));
            await player.UntilSees<SoundSwitch>();
        });
    }

    [Fact]
    public async Task The_end_of_a_match_is_celebrated_before_the_results()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var game = await player.OpenLocalMatch(world);
            player.Hurry(10);
            // Hurried play stops short of the end, either four places before the count of numbers
            // or once the player has three bingos of 3 lines. With 75 numbers, for example, the
            // first limit would be index 71, with three calls still to come.
            await player.PlayUntil(() =>
                MatchState.currentNumberIndex >= MatchState.numbers.Count - 4
                || MatchState.bingos.Count(bingo => bingo.userId == game.userId && bingo.lines == 3) >= 3
            );

            // The last stretch runs on the clock of the celebration, so that its end is seen as it comes.
            player.Hurry(1);
            await player.PlayUntil(player.Sees<EndGameManager>);
            await player.Wait(1.6);
            // The mascot is away 1.6 seconds into the celebration and back by 2.8, while the
            // results must still be held back. These waits follow the timing of the animation and
            // have to change along with it.
            Assert.False(game.characterManager.ActiveInTree);
            await player.Shot("hud-win-confetti");
            await player.Wait(1.2);
            Assert.True(game.characterManager.ActiveInTree);
            Assert.False(player.Sees<EndGamePlayerItem>());
            await player.Shot("hud-win-mascot");
            await player.UntilSees<EndGamePlayerItem>();
        });
    }

    /// <summary>
    /// The optional arrange step changes the profile as the veteran is set up, before the match is
    /// found, so the match starts with the changed inventory.
    /// </summary>
    private static async Task<GameController> Join(
        Player player,
        World world,
        Action<BingoUserProfile>? arrange = null
    )
    {
        await player.StartAsVeteran(world, arrange);
        await player.FindMatch(world, FourCards);
        var game = await player.OpenMatch();
        // The index counts from zero, so 1 means that the second number has been called.
        await player.Until(() => MatchState.currentNumberIndex >= 1);
        return game;
    }

    private static readonly string[] BannerCaptions = ["got a line!", "got two lines!", "got the full card!"];

    /// <summary>Notes the bars on the badge of the banner in view, by its caption.</summary>
    private static Dictionary<string, (int Bars, int White)> WatchBanner(
        Player player,
        Dictionary<string, (int Bars, int White)> seen
    )
    {
        // Between banners there is nothing to note and the dictionary goes back unchanged, which
        // lets this be called at any moment of the match.
        if (player.All<WinnerElement>().SingleOrDefault() is not { } banner)
            return seen;
        var texts = banner.Descendants<Text>().Select(text => text.Reading).ToList();
        // Captions are compared in translation but stored untranslated. Single demands that the
        // banner carries exactly one of the three.
        var caption = BannerCaptions.Single(phrase => texts.Contains(Localize.Get(phrase)));
        var badge = (Image)banner.Descendants<Shine>().Single().Parent!;
        // TryAdd keeps the first sighting of a caption, so later banners with the same words don't
        // overwrite it.
        seen.TryAdd(caption, BarsOn(badge.Sprite!));
        return seen;
    }

    /// <summary>
    /// Counts the bars down the middle of a badge's face, which fills the middle half of its height, and how
    /// many of them are white. A bar is whatever stands out of the face with an edge above and below.
    /// </summary>
    private static (int Bars, int White) BarsOn(Sprite badge)
    {
        const float Step = 0.1f;
        using var pixels = SKBitmap.FromImage(badge.Raster(new Vector2(2), new Vector2(2)));
        // Reads one pixel column through the centre, from a quarter of the height down for half of
        // it: in a picture 80 high, rows 20 to 59.
        var column = Enumerable
            .Range(pixels.Height / 4, pixels.Height / 2)
            .Select(y => pixels.GetPixel(pixels.Width / 2, y))
            .ToList();
        var (edges, white) = (0, 0);
        for (var y = 1; y < column.Count; y++)
        {
            // A soft edge spreads over several pixels, so a run of steps counts once, where it
            // begins. Brightness 0.3, 0.3, 0.6, 1, 1, 0.6, 0.3 has steps at 2 and 3 and again at 5
            // and 6: two edges, which make one bar.
            if (IsEdge(y) && !IsEdge(y - 1))
                edges++;
            if (IsWhite(column[y]) && !IsWhite(column[y - 1]))
                white++;
        }
        // A bar has an upper and a lower edge, hence the halving; an odd edge left over is dropped
        // by the whole-number division.
        return (edges / 2, white);

        // The test for y above zero comes first because the loop also asks about the pixel before
        // the first step, where there is no earlier one to compare.
        bool IsEdge(int y) => y > 0 && Math.Abs(Luma(column[y]) - Luma(column[y - 1])) > Step;
        static float Luma(SKColor colour) =>
            (0.2126f * colour.Red + 0.7152f * colour.Green + 0.0722f * colour.Blue) / 255;
        // The weakest channel decides, so a pale yellow of 255, 255, 200 is bright but not white.
        static bool IsWhite(SKColor colour) =>
            Math.Min(colour.Red, Math.Min(colour.Green, colour.Blue)) > 235;
    }

    /// <summary>
    /// Begins with the chat button, so the panel must be closed when this is called; the pause lets
    /// it open before the tab is chosen.
    /// </summary>
    private static async Task Send(Player player, string message, string tab = "Phrases")
    {
        await player.Click("chat");
        await player.Wait(0.45);
        await player.Click(tab);
        await player.Click(message);
    }

    /// <summary>
    /// Replaces the inventory outright, so whatever else the veteran owned is gone for that match.
    /// </summary>
    private static void OwnEveryEmote(BingoUserProfile profile) =>
        profile.Inventory = [
            .. ResourceManager
                .LoadEmoteIdPackage(0)
                .Select(id => new InventoryItem { type = InventoryItemType.Emote, id = id }),
        ];
}
