/*
 * Follows the rating prompt that comes with the second win, and the gift for following that the
 * menu offers afterwards, down to the coins paid. Saved preferences decide what is offered, so the
 * helpers at the end plant them on the device before StartAgain reads them. Follow opens an
 * address, and the claim's outcome is awaited after Stage.AnnounceRoundTrip, which plays the
 * player's return to the game. The journeys then compare wallet, badge and button with what the
 * claim should have done.
 */
using Api;
using Bingo.Help;
using Bingo.Menu;
using Bingo.View;
using Newtonsoft.Json.Linq;
using QuorvelSdk.Internal;

namespace Tavorin.Journeys.Tests;

public class RateUsJourneys
{
    /// <summary>
    /// Covers a middling rating, the best one, and null for a player who dismisses the prompt with
    /// Escape. The prompt must count as done in all three cases.
    /// </summary>
    [Theory]
    [InlineData("Star3")]
    [InlineData("Star5")]
    [InlineData(null)]
    public async Task After_wins_the_prompt_comes_once_and_then_the_gift_for_following_pays_once(
        string? answer
    )
    {
        await using var world = await World.Start();
        foreach (var table in world.Server.Content.Catalog.tables)
            table.readDelay = 1;
        await world.Launch(async player =>
        {
            player.HasAccount(world, profile => profile.Keys = 100);
            // The second win, counted by the results, brings the prompt.
            player.SwitchOnWith(device =>
                HasFinishedTheTutorial(device).Remembers(SavedPrefKeys.WinRateUs, 1)
            );
            await player.StartAgain();
            await WinAMatch(player);
            // One win was planted on the device and one has just been played, which makes the two
            // that bring the prompt.
            Assert.Equal(2, Prefs.GetInt(SavedPrefKeys.WinRateUs));
            var prompt = await player.UntilSees<RateUsManager>();
            await player.Until(() => prompt.startsContainer.Active && prompt.yellowTxt.RawText != "");
            // One Quillo asks; the one at home steps aside until the answer.
            Assert.Single(player.All<CharacterManager>());
            Assert.False(player.Sees<HomeMascot>());
            await player.Wait(1.2);
            await player.Shot("rate-us");
            if (answer is null)
                await player.Press(Key.Escape);
            else
                await player.Click(answer);
            // The backing behind the prompt has to go as well, since the home mascot and the
            // Escape below are checked on the bare menu.
            await player.Until(() => !prompt.Active && !MenuManager.Instance.backpopUp.Active);
            Assert.Equal(1, Prefs.GetInt(SavedPrefKeys.RateUs));
            Assert.True(File.Exists(Path.Combine(App.DataFolder, "playerRate.dat")));
            // The digit at the end of the button's name gives the stars: for Star5, '5' - '0' is
            // 5, so one report with the question shown and 5 is expected. A dismissed prompt must
            // report nothing.
            Assert.Equal(answer is null ? [] : [(prompt.rand, answer[^1] - '0')], RatingsReported());
            // The test build's market has no rating page.
            Assert.Empty(player.Platform.OpenedAddresses);
            Assert.True(player.Sees<HomeMascot>());

            // Reaching the quit question with a single key shows that the prompt left nothing
            // behind on the back stack.
            await player.Press(Key.Escape);
            await player.Answer(Localize.Get("Do you want to quit?"), "No");

            var coins = player.Profile.Coins;
            await player.Click("Gift");
            await player.UntilSees<SocialMediaManager>();
            await player.Wait(0.6);
            await player.Shot("social-page");
            await player.Click("Follow");
            Assert.Equal(
                $"{Config.Instance.GetApiUrl()}/tavorin-social",
                player.Platform.OpenedAddresses[^1].AbsoluteUri
            );
            Stage.AnnounceRoundTrip();
            var gift = Localize.Get("You received # coins as a gift").Replace("#", "100");
            await player.Answer(gift, "Claim Coins", "social-gift");
            // Waits until the client's wallet agrees with the server's before comparing, so the
            // gift is known to be stored and not merely displayed.
            Assert.Equal(coins + 100, (await player.UntilWalletMatches(world)).Coins);
            Assert.Equal(1, world.Link().Opened("claim-free-reward"));
            // The badge on the page goes with the claim, and the button on the menu must be gone
            // once the page is closed.
            Assert.False(player.Sees("GiftBadge"));

            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees<SocialMediaManager>());
            Assert.False(player.Sees("Gift"));
        });

        // A second launch on the same device, where the saved answer and the claimed gift must
        // both hold. The wait gives a late prompt time to show itself.
        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.Wait(3);
            Assert.False(player.Sees<RateUsManager>());
            Assert.False(player.Sees("Gift"));
        });
    }

    [Fact]
    public async Task A_failed_claim_keeps_the_gift_and_a_later_one_pays_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world);
            // With two wins and the prompt already answered, the gift is offered straight away and
            // no match needs to be played.
            player.SwitchOnWith(device =>
                HasWonTwiceAfterTheTutorial(device).Remembers(SavedPrefKeys.RateUs, 1)
            );
            await player.StartAgain();
            var coins = player.Profile.Coins;
            await player.Shot("home-gift-button");

            await player.Click("Gift");
            await player.UntilSees<SocialMediaManager>();
            // Stopped with the page already open, so it is the claim itself that fails.
            await world.StopServer();
            // Coming back with the server down, the client's own syncs fail too.
            player.ExpectError("QuorvelClient -> System.AggregateException");
            await player.Click("Follow");
            Stage.AnnounceRoundTrip();
            await player.UntilSees<Dialog>();
            // The first Escape closes the error dialog and the second the page. Badge and button
            // both stay, so the player can try again.
            await player.Press(Key.Escape);
            Assert.True(player.Sees("GiftBadge"));
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees<SocialMediaManager>());
            Assert.True(player.Sees("Gift"));

            await world.StartServer();
            // A return to the game without a new click on Follow must bring no dialog: the claim
            // that failed is neither paid nor reported again by itself.
            Stage.AnnounceRoundTrip();
            await player.Wait(1);
            Assert.False(player.Sees<Dialog>());
            await player.Click("Gift");
            await player.UntilSees<SocialMediaManager>();
            await player.Click("Follow");
            Stage.AnnounceRoundTrip();
            await player.Answer(
                Localize.Get("You received # coins as a gift").Replace("#", "100"),
                "Claim Coins"
            );
            Assert.Equal(coins + 100, (await player.UntilWalletMatches(world)).Coins);
            // Follow was pressed twice, yet the server has added 100 coins once.
            Assert.Equal(coins + 100, world.Server.Profile(userId).Coins);
        });
    }

    /// <summary>
    /// The gift can be unusable in two ways: the catalog has no entry for it, or the entry holds
    /// keys but no coins. Both must hide the button.
    /// </summary>
    [Theory]
    [InlineData("no reward")]
    [InlineData("no coins prize")]
    public async Task A_catalog_without_the_gift_offers_no_button_for_it(string fault)
    {
        await using var world = await World.Start();
        var rewards = world.Server.Content.Catalog.freeRewards;
        if (fault == "no reward")
            rewards.Remove("instagram");
        else
            rewards["instagram"] = [new() { type = Api.Models.ItemType.Keys, amount = 3 }];
        await world.Launch(async player =>
        {
            player.HasAccount(world);
            // The same device state brings the button in the journey above, so here the changed
            // catalog alone accounts for its absence.
            player.SwitchOnWith(device =>
                HasWonTwiceAfterTheTutorial(device).Remembers(SavedPrefKeys.RateUs, 1)
            );
            await player.StartAgain();
            await player.Wait(2);
            Assert.False(player.Sees("Gift"));
        });
    }

    /// <summary>
    /// Reads the ratings from the analytics log, one JSON object per line. An entry of kind design
    /// with the text Rate:2 and the value 5.0 becomes (2, 5); the value goes through float because
    /// it may be written with decimals. The log must exist even when no rating is expected, as
    /// File.ReadLines throws for a missing file.
    /// </summary>
    private static List<(int question, int stars)> RatingsReported() =>
        [
            .. File.ReadLines(Path.Combine(App.DataFolder, "analytics", "design.jsonl"))
                .Select(JObject.Parse)
                .Where(line => (string?)line["kind"] == "design")
                .Select(line => ((string)line["data"]!["text"]!, line["data"]!["value"]))
                .Where(line => line.Item1.StartsWith("Rate:"))
                .Select(line => (int.Parse(line.Item1.Split(':')[1]), (int)(float)line.Item2!)),
        ];

    /// <summary>
    /// Plays one normal match to its end and returns once the menu is back, which is where the
    /// prompt is awaited.
    /// </summary>
    private static async Task WinAMatch(Player player)
    {
        await player.SearchForMatch("normal");
        await player.UntilSees<GameController>();
        await player.PlayOutAndClaim();
        await player.UntilInMenu();
    }

    /// <summary>What this device remembers of a player who finished the tutorial and has yet to win.</summary>
    private static DeviceFolder HasFinishedTheTutorial(DeviceFolder device) =>
        device.Remembers(SavedPrefKeys.TutorialStep, 6).Remembers(SavedPrefKeys.MenuTutOf("FAQ"), 1);

    /// <summary>What this device remembers of a player who finished the tutorial and then won two matches.</summary>
    private static DeviceFolder HasWonTwiceAfterTheTutorial(DeviceFolder device) =>
        HasFinishedTheTutorial(device).Remembers(SavedPrefKeys.WinRateUs, 2);
}
