/*
 * Follows a league round past its end: the wait for the announcement, the claim, the reveal of the
 * next tier's hero and the ways in which loading or claiming can fail. Each journey enters the
 * player into a round with a trophy count that decides the outcome, then moves the clock relative
 * to the round's EndTime and opens the league page. Balances and tiers are read from the server's
 * profile, so what the screen shows is checked against what was paid. WatchReveal samples the
 * animation frame by frame, and LeaguePrizesReported reads back the analytics the game wrote.
 */
using Api;
using Api.Models;
using Bingo.Leagues;
using Bingo.Menu;
using Newtonsoft.Json.Linq;

namespace Tavorin.Journeys.Tests;

public class LeagueCelebrationJourneys
{
    [Fact]
    public async Task A_winner_waits_for_the_announcement_claims_counts_up_and_meets_the_next_tier_hero()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world, Regular);
            var round = player.JoinsLeague(world, userId, trophies: 5000);
            var menu = await player.StartAgain();
            var page = await player.OpenLeague();

            // EndOffset before EndTime the play is over but the result is not yet out. Three
            // seconds into that gap the page must show Finished and the announcement countdown.
            await player.LeapTo(world, round.EndTime - round.EndOffset + TimeSpan.FromSeconds(3));
            await player.UntilSees(Localize.Get("Till announcing") + ":");
            Assert.Equal(LeagueManager.State.Finished, page.leagueState);
            await player.Shot("league-finished");

            // One second past EndTime the open page must bring up the celebration by itself,
            // without being opened again.
            await player.LeapTo(world, round.EndTime + TimeSpan.FromSeconds(1));
            var celebration = await player.UntilSees<LeagueCelebrationManager>();
            await player.UntilSees("Claim");
            await player.Wait(0.6);
            // The first place pays keys as well as coins, and both are shown before the claim.
            var shown = player
                .All<Text>()
                .Where(text => text.IsWithin(celebration))
                .Select(text => text.Reading);
            // The first set is the one that must be contained, so other texts in the celebration
            // do no harm.
            Assert.Superset(new HashSet<string> { "500", "30" }, shown.ToHashSet());
            await player.Shot("league-celebration-before");
            // Escape must not close the celebration while its prize is unclaimed.
            await player.Press(Key.Escape);
            Assert.True(celebration.ActiveInTree);

            await player.Click("Claim");
            Assert.Equal((15, true), await WatchReveal(player, celebration));
            // Read after the reveal, when the claim has been paid, so this is the total the wallet
            // has to count up to.
            var coins = world.Server.Profile(userId).Coins;
            Assert.Equal(1, world.Server.Profile(userId).League);
            Assert.Equal("tier_1", celebration.Hero.View!.skeletonData);
            Assert.Contains(
                celebration.Speech.ShownLine,
                LeagueSteps.HeroLines(1).greeting.Select(line => line.Shown(!Localize.IsRtl()))
            );
            // What is reported is what was shown and paid: the prize of the tier before the promotion.
            Assert.Equal([500f, 30f], LeaguePrizesReported());
            // The counter is shown with thousands separators, so "1,500" has to lose its comma
            // before it can equal 1500. The wait allows for the counting up.
            var wallet = menu.currencyItemsManager.currencyItems[0].currencyCountTxt;
            await player.Until(() => wallet.RawText.Replace(",", "") == $"{coins}");
            await player.Wait(1);
            await player.Shot("league-celebration-after");

            await player.Click("back");
            await player.Until(() => !celebration.ActiveInTree);
            await player.Click("back");
            await player.Until(() => !page.ActiveInTree);
            // A second opening of the page must find the prize already claimed: no celebration
            // within two seconds, and the page on the new tier.
            await player.OpenLeague();
            await player.Wait(2);
            Assert.False(player.Sees<LeagueCelebrationManager>());
            Assert.Equal("tier_1", page.leagueData[page.leaderboard.leagueLevel].skeletonData);
        });
    }

    [Fact]
    public async Task A_player_outside_the_prize_places_is_told_so_and_nothing_is_claimed()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world, Regular);
            // A single trophy leaves the player below the prize places, where 5000 in the other
            // journeys wins the first.
            var round = player.JoinsLeague(world, userId, trophies: 1);
            await player.LeapTo(world, round.EndTime + TimeSpan.FromMinutes(1));
            await player.StartAgain();
            // The next round is promoted now, and its button leads to the same page.
            await player.OpenLeague(fromPromotion: true);

            await player.UntilSees(Localize.Get("You didn't reach the top players, wait for next league!"));
            await player.Shot("league-no-prize");
            Assert.False(player.Sees<LeagueCelebrationManager>());
            Assert.Equal(0, world.Server.Profile(userId).League);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_claim_that_fails_is_tried_again_and_pays_once(bool answerLost)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world, profile => Regular(profile));
            var round = player.JoinsLeague(world, userId, trophies: 5000);
            await player.LeapTo(world, round.EndTime + TimeSpan.FromMinutes(1));
            // Taken before the claim, as the base for the one payment of 500 expected in the end.
            var coins = world.Server.Profile(userId).Coins;
            await player.StartAgain();
            Assert.True(await player.LeagueButtonShakes());
            await player.OpenLeague(fromPromotion: true);
            var celebration = await player.UntilSees<LeagueCelebrationManager>();
            await player.UntilSees("Claim");

            // The two cases fail on different sides: with the reply lost, the server can have paid
            // without the game knowing, while a stopped server has paid nothing. The game shows
            // the same offer to try again in both.
            if (answerLost)
                world.Link().LoseReplyTo("league/claim-prizes");
            else
                await world.StopServer();
            await player.Click("Claim");
            await player.UntilSees("Try again");
            await player.Wait(0.6);
            await player.Shot(answerLost ? "league-claim-lost" : "league-claim-offline");
            Assert.False(celebration.IsDone);
            if (!answerLost)
                await world.StartServer();

            await player.Click("Try again");
            await player.Until(() => celebration.IsDone, seconds: 10);
            var paid = world.Server.Profile(userId);
            // Both cases must end alike. A second payment after a lost reply would show as 1000
            // coins more instead of 500.
            Assert.Equal((coins + 500, 1), (paid.Coins, paid.League));

            // Claimed, the prize no longer calls: the button keeps still, also in the next menu.
            await player.Click("back");
            await player.Until(() => !celebration.ActiveInTree);
            await player.Click("back");
            await player.Until(() => !player.Sees<LeagueManager>());
            Assert.False(await player.LeagueButtonShakes());
            await player.ReopenMenu();
            Assert.False(await player.LeagueButtonShakes());
        });
    }

    [Fact]
    public async Task A_league_page_reopened_while_the_server_is_away_keeps_its_round_and_offers_to_try_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world, profile => Regular(profile));
            var round = player.JoinsLeague(world, userId, trophies: 300);
            await player.StartAgain();
            var page = await player.OpenLeague();
            await player.Until(() => page.leaderboard.Rows.Any(row => row.IsMyPlayer));
            await player.Click("back");
            await player.Until(() => !page.ActiveInTree);

            await world.StopServer();
            await player.Click("League");
            await player.UntilSees("Try again");
            // The reopened page is the same object, still holding the round and state of its last
            // good load although this one failed.
            Assert.Same(page, await player.UntilSees<LeagueManager>());
            Assert.Equal(round.Id, page.leagueGameEvent?.Id);
            Assert.Equal(LeagueManager.State.OnGoing, page.leagueState);
            // The server is still down, so the retry must fail as well and bring the offer back,
            // which Escape then dismisses.
            await player.Click("Try again");
            await player.UntilSees("Try again");
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees("Try again"));
            await player.Click("back");
            await player.Until(() => !page.ActiveInTree);

            await player.Click("League");
            await player.UntilSees("Try again");
            // The server returns while the offer is on screen, so the retry itself has to load the
            // board, with no reopening of the page.
            await world.StartServer();
            await player.Click("Try again");
            await player.Until(() =>
                page.leagueState == LeagueManager.State.OnGoing
                && page.leaderboard.Rows.Any(row => row.IsMyPlayer)
            );
        });
    }

    [Fact]
    public async Task A_board_that_fails_to_load_leads_to_no_prize_check_until_one_loads()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world, profile => Regular(profile));
            var round = player.JoinsLeague(world, userId, trophies: 5000);
            await player.LeapTo(world, round.EndTime + TimeSpan.FromMinutes(1));
            await player.StartAgain();
            // Only the board's request is cut and the rest of the server stays within reach, so
            // the page opens but cannot learn the player's place.
            world.Link().CutAt("league/leaderboard");
            var page = await player.OpenLeague(fromPromotion: true);
            await player.UntilSees("OK");
            Assert.False(player.Sees<LeagueCelebrationManager>());
            // The round's id must not be saved as LeagueId after a failed load. It is expected
            // there only at the end, once the board has loaded and the celebration has come up.
            Assert.NotEqual(round.Id, Prefs.GetString(SavedPrefKeys.LeagueId));

            await player.Click("OK");
            world.Link().Restore();
            await player.Click("back");
            await player.Until(() => !page.ActiveInTree);
            await player.OpenLeague();
            await player.UntilSees<LeagueCelebrationManager>();
            Assert.Equal(round.Id, Prefs.GetString(SavedPrefKeys.LeagueId));
        });
    }

    /// <summary>
    /// Follows the reveal to its end, a frame at a time, which a flip lasts six of.
    /// Returns the flips seen, and whether the hero was dark through each.
    /// </summary>
    private static async Task<(int Flips, bool Dark)> WatchReveal(
        Player player,
        LeagueCelebrationManager celebration
    )
    {
        var frame = celebration.Hero.Parent!;
        // The frame stands whole until the reveal; a flip opens it from nothing to nearly whole.
        var (flips, dark, open) = (0, true, true);
        // Fifteen flips of six frames take about 90 frames, so the limit of 600 is reached only by
        // a reveal that hangs, which then fails here instead of looping on.
        for (var frames = 0; !celebration.IsDone; frames++)
        {
            Assert.True(frames < 600, "The reveal did not come to its end.");
            await player.Frames();
            // A flip counts when the scale comes back to 0.85 after having been below it. Scales
            // of 1, 0.5, 0.2, 0.9, 1 make one flip: 0.5 closes the frame, 0.9 opens and counts it,
            // and the last 1 changes nothing because the frame is already open.
            if (frame.Scale.X < 0.85f)
                open = false;
            else if (!open)
            {
                (flips, open) = (flips + 1, true);
                // The colour is looked at once in each flip, as the frame reopens. A single hero
                // that is not black turns the result false for good.
                dark &= celebration.Hero.hero.Color == Color.Black;
                if (flips == 8)
                    await player.Shot("league-celebration-reveal");
            }
        }
        return (flips, dark);
    }

    /// <summary>
    /// Reads one JSON object from each line and keeps the order of the file, so the caller's
    /// comparison with 500 and 30 also fails on a swapped order or a prize reported twice.
    /// </summary>
    private static List<float> LeaguePrizesReported() =>
        [
            .. File.ReadLines(Path.Combine(App.DataFolder, "analytics", "design.jsonl"))
                .Select(JObject.Parse)
                .Where(line =>
                    (string?)line["kind"] == "resource" && (string?)line["data"]!["itemType"] == "LiveOps"
                )
                .Select(line => (float)line["data"]!["amount"]!),
        ];

    /// <summary>
    /// Puts the player at level 5 with the level-up prize set for level 10, out of reach for the
    /// journey. The profile must already have a LevelUpPrize, or the assignment throws.
    /// </summary>
    private static void Regular(BingoUserProfile profile) =>
        (profile.Level, profile.LevelUpPrize!.minLevel) = (5, 10);
}
