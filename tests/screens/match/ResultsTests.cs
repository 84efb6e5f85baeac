/*
 * Drives the results screen of a finished match with simulated clicks and key presses. The tests
 * build a FinishedMatch from the player's prizes and the rivals, show it inside Launcher.Alone,
 * and judge it by what the player sees and, where reporting matters, by the lines that
 * AnalyticsRun collects. Recording has to begin before the match is shown, or early reports would
 * be missed. The WinRateUs preference is a second count of wins beside the analytics.
 */
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Screens.Tests;

public class ResultsTests
{
    /// <summary>
    /// Position 1 shows the top ranks and 0 the bottom ones. The list starts at the end farther
    /// from the player's row, so rank 7 travels from 0 to 0.65 and rank 11 from 1 to 0.45.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 1)]
    [InlineData(6, 7, 0, 0.65)]
    [InlineData(10, 11, 1, 0.45)]
    [InlineData(14, 15, 1, 0)]
    public Task Ties_rank_the_later_player_higher_and_the_list_scrolls_once_to_the_own_row(
        int tiedRivals,
        int rank,
        double from,
        double to
    ) =>
        Launcher.Alone(async player =>
        {
            // The player also has 10 trophies, so two rivals on 10 take the first two places and
            // leave rank 3; the other seventeen stay behind on 0.
            int[] rivals = [.. Enumerable.Range(0, 19).Select(seat => seat < tiedRivals ? 10 : 0)];
            var screen = await new FinishedMatch(new() { trophies = 10 }, rivals).Show(player);
            Assert.Equal(rank, screen.myplayerData.rank);

            await player.Click("Ranking");
            var list = await player.UntilSees<ScrollView>();
            await player.Until(() => list.Interactable);
            Assert.Equal(from, list.NormalizedPosition, 0.01);
            await player.Wait(1.1);
            Assert.Equal(to, list.NormalizedPosition, 0.01);

            // Another automatic scroll would move the list away from 0.2 within the two seconds of
            // waiting after it is reopened.
            list.NormalizedPosition = 0.2f;
            await player.Click("close");
            await player.Click("Ranking");
            await player.Wait(2);
            Assert.Equal(0.2, list.NormalizedPosition, 0.01);
        });

    [Fact]
    public Task A_double_claim_and_a_skip_report_the_match_once() =>
        Launcher.Alone(async player =>
        {
            var analytics = AnalyticsRun.Begin();
            var match = new FinishedMatch(new() { coins = 12, trophies = -5 }, 20).WithBingos((1, 0));
            await match.Show(player);
            analytics.Facade.SendSourceSink();
            var sources = analytics.Take();
            Assert.Contains(sources, report => report.Contains("Coins 12 GamePlay CoinsGame"));
            // A loss of 5 trophies is no earning, so it stays out of the source reports, though
            // the match report checked below still carries it.
            Assert.DoesNotContain(
                sources,
                report => report.Contains("Earn:Trophies") || report.Contains("TrophiesGame")
            );

            await player.Click("Skip");
            await player.Click("Claim");
            await player.Click("Claim");
            await player.Click("Skip");
            await player.UntilSees("Continue");

            Assert.Equal(1, Prefs.GetInt("WinRateUs"));
            Assert.Single(analytics.Take(), report => report.Contains("WinMatch Trophies -5"));
        });

    [Theory]
    [InlineData("while the bingos are counted", 1)]
    [InlineData("on the prize list", 1)]
    [InlineData("with nothing won", 0)]
    public Task Escape_leaves_the_results_as_Continue_does_and_reports_a_win_once(string moment, int wins) =>
        Launcher.Alone(async player =>
        {
            var analytics = AnalyticsRun.Begin();
            var match =
                wins > 0
                    ? new FinishedMatch(new() { coins = 12, trophies = 5 }, 20).WithBingos((1, 0))
                    : new FinishedMatch(new() { trophies = -10 }, 20);
            await match.Show(player);
            // The text picks the stage at which Escape is pressed; any other text waits for
            // Continue without claiming.
            if (moment == "while the bingos are counted")
                await player.UntilSees("One line");
            else if (moment == "on the prize list")
            {
                await player.Click("Skip");
                await player.Click("Claim");
                await player.Click("Skip");
                await player.UntilSees("Continue");
            }
            else
                await player.UntilSees("Continue");

            await player.Press(Key.Escape);
            await player.Until(() => match.WentBack, seconds: 1);

            Assert.False(player.Sees<Dialog>());
            Assert.Equal(wins, Prefs.GetInt("WinRateUs"));
            Assert.Equal(wins, analytics.Take().Count(report => report.Contains("WinMatch Trophies")));
        });

    [Fact]
    public Task A_tutorial_replay_offers_only_the_way_back() =>
        Launcher.Alone(async player =>
        {
            var analytics = AnalyticsRun.Begin();
            // The flag is static and the screen uses it up: it must be false after the showing, or
            // it would carry over to the next match.
            MenuManager.tutorialRepeat = true;
            await new FinishedMatch(new() { coins = 12, trophies = 30 }, 20).WithBingos((3, 0)).Show(player);

            await player.UntilSees("Continue", seconds: 1);

            Assert.False(MenuManager.tutorialRepeat);
            Assert.False(player.Sees("Claim") || player.Sees<EndGamePrize>());
            Assert.False(player.Sees("No prizes this time. Have some tea and try again!"));
            Assert.Empty(analytics.Take());
        });

    /// <summary>
    /// The wallet ends at 1,250, so it starts at that sum less the prize: 1,247 for 3 coins, 1,238
    /// for 12. A prize of 2000 would start below zero and is held at 0. One item flies per coin, up
    /// to five.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "1,247", 1)]
    [InlineData(12, 5, "1,238", 2)]
    [InlineData(2000, 5, "0", 2)]
    public Task Coins_fly_while_the_wallet_counts_up(int coins, int flying, string before, double seconds) =>
        Launcher.Alone(async player =>
        {
            await new FinishedMatch(new() { coins = coins }, 20).Show(player);
            await player.Click("Claim");
            await player.UntilSees<EndGameCurrency>();
            var counter = player.All<EndGameCurrency>().First().amountTxt;
            Assert.Equal(before, counter.Reading);

            await player.UntilSees<CelebrationItem>();
            await player.Wait(0.8);
            Assert.Equal(flying, player.All<CelebrationItem>().Count());
            // The 0.8 seconds already waited count towards the total, which leaves 0.2 or 1.2.
            await player.Wait(seconds - 0.8);
            Assert.Equal("1,250", counter.Reading);
        });
}
