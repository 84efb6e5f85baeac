/*
 * Plays the results screen from its first phase to the way back, for winners, losers and impatient
 * players. FinishedMatch makes up the end of a match from the player's own reward, the trophies of
 * the rivals and, through WithBingos, the player's bingos as pairs of kind and card. Show puts it
 * on screen; the tests then wait for a phase's caption, take a picture and read the figures off
 * its cards. Phases follow each other by themselves up to Claim and again up to Continue.
 */
using Bingo.View;

namespace Tavorin.Screens.Tests;

/// <summary>The results' phases, shown on a match's end that the test makes up.</summary>
public class ResultsPhaseTests
{
    [Fact]
    public Task A_winner_watches_every_phase_and_claims_six_prizes() =>
        Launcher.Alone(async player =>
        {
            // With 40 trophies against a best rival of 30 the player comes first, which the rank
            // phase names below.
            var match = new FinishedMatch(
                new()
                {
                    coins = 120,
                    keys = 3,
                    powerUps = 2,
                    trophies = 40,
                    xp = 64,
                },
                30,
                25,
                20,
                10,
                5,
                0,
                0,
                -10
            ).WithBingos((1, 0), (1, 1), (2, 0), (3, 0));
            await match.Show(player, underLights: () => ShotAfter(player, 2, "results-1-lights"));

            await player.UntilSees("Full card");
            await ShotAfter(player, 0.2, "results-2-badges");
            // The bingos are counted by kind: the two of kind 1, on cards 0 and 1, make "x2", and
            // kinds 2 and 3 have one each.
            Assert.Equal(
                ["x2", "x1", "x1"],
                player.All<EndGameBadge>().Select(badge => badge.countTxt.Reading)
            );
            await player.UntilSees("15");
            await player.Shot("results-3-trophies");
            await player.UntilSees("Keys");
            await ShotAfter(player, 0.8, "results-4-keys");
            Assert.True(player.Sees("40") && player.Sees("2"));
            await player.UntilSees("First!");
            await ShotAfter(player, 1.1, "results-5-rank");

            await player.UntilSees("Well played!");
            await ShotAfter(player, 1, "results-6-finish");
            await player.Click("Claim");
            await player.UntilSees<EndGameCurrency>();
            // The counters open at the balance before the prizes and run up to the one after:
            // 1,130 + 120 = 1,250 coins, 33 + 3 = 36 keys and 10 + 2 = 12 power-ups.
            Assert.Equal(["1,130", "33", "10"], Wallet(player));
            await player.UntilSees<CelebrationItem>();
            await ShotAfter(player, 1.25, "results-7-coins");
            await player.UntilSees("Puzzle pieces");
            await ShotAfter(player, 2, "results-8-puzzle");
            Assert.Equal(["1,250", "36", "12"], Wallet(player));

            await player.UntilSees("Continue");
            await ShotAfter(player, 1, "results-9-prizes");
            // Five of the six figures are the fields of the reward; the last is the puzzle piece,
            // which the reward does not list.
            Assert.Equal(["120", "3", "2", "40", "64", "1"], Prizes(player));
            await player.Click("Continue");
            Assert.True(match.WentBack);
        });

    [Fact]
    public Task A_loser_sees_the_ranking_and_goes_back_with_nothing_to_claim() =>
        Launcher.Alone(async player =>
        {
            // An empty WithBingos makes the player a loser, so the badges, the claim and the prize
            // cards all drop out.
            var match = new FinishedMatch(new() { trophies = -10 }, 45, 30, 25, 20, 10, 5, 0, 0).WithBingos();
            await match.Show(player);

            await player.Wait(1.2);
            await player.Shot("results-lost");
            Assert.True(player.Sees("-10"));
            Assert.False(player.Sees("Skip") || player.Sees("Claim") || player.Sees<EndGamePrize>());

            await player.Click("Ranking");
            await ShotAfter(player, 2, "results-ranking");
            // The open ranking covers the button beneath it. It is closed once by its own button
            // and once with Escape, and the final click on Continue works only if the second way
            // has closed it too.
            Assert.False(player.CanClick("Continue"));
            await player.Click("close");
            await player.Click("Ranking");
            await player.Wait(1);
            await player.Press(Key.Escape);
            await player.Click("Continue");
            Assert.True(match.WentBack);
        });

    [Theory]
    [InlineData(2, "Second!", "results-rank-second")]
    [InlineData(3, "Third!", "results-rank-third")]
    [InlineData(9, "Nineth!", "results-rank-ninth")]
    [InlineData(11, "11", "results-rank-eleventh")]
    public Task A_rank_is_named_on_its_badge(int rank, string caption, string shot) =>
        Launcher.Alone(async player =>
        {
            // Placing rank - 1 rivals at 50 above the player's 5 gives the wanted rank: two rivals
            // make him third. Rank 11 has no word of its own, so its badge shows the number.
            var match = new FinishedMatch(new() { trophies = 5 }, [.. Enumerable.Repeat(50, rank - 1)]);
            await match.WithBingos((1, 0)).Show(player);

            await player.UntilSees<RankBadgeEndGame>();
            await ShotAfter(player, 1, shot);
            Assert.True(player.Sees(caption));
            Assert.False(player.Sees("Keys"));
        });

    /// <summary>
    /// The same patience is used before both skips, so each half is cut off at its very start,
    /// shortly after it and well into it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.7)]
    [InlineData(2)]
    public Task Skipping_at_any_moment_ends_on_the_whole_prize_list(double patience) =>
        Launcher.Alone(async player =>
        {
            var match = new FinishedMatch(
                new()
                {
                    coins = 30,
                    trophies = 20,
                    xp = 18,
                },
                30,
                5
            )
            {
                PuzzleCapIsFull = true,
            };
            await match.WithBingos((3, 0)).Show(player);

            await player.Wait(patience);
            await player.Click("Skip");
            await player.UntilSees("Claim");
            await ShotAfter(player, 0.6, "results-skipped-finish");
            await player.Click("Claim");
            await player.Wait(patience);
            await player.Click("Skip");

            await player.UntilSees("Continue", seconds: 2);
            await ShotAfter(player, 1, "results-skipped-prizes");
            // Only prizes that were won get a card: keys and power-ups are zero here, and the full
            // puzzle cap leaves out the piece.
            Assert.Equal(["30", "20", "18"], Prizes(player));
            // The closing balance is the same as in the unskipped match although the coins differ,
            // so the prizes are already part of it and the opening figure is reckoned back from
            // it. A skip must still leave the counters at this end.
            Assert.Equal(["1,250", "36", "12"], Wallet(player));
            Assert.False(player.Sees("Claim") || player.Sees("Skip"));
        });

    private static async Task ShotAfter(Player player, double seconds, string name)
    {
        await player.Wait(seconds);
        await player.Shot(name);
    }

    /// <summary>
    /// These are the texts as displayed, with the thousands separator, in the order coins, keys,
    /// power-ups.
    /// </summary>
    private static IEnumerable<string> Wallet(Player player) =>
        player.All<EndGameCurrency>().Select(counter => counter.amountTxt.Reading);

    private static IEnumerable<string> Prizes(Player player) =>
        player.All<EndGamePrize>().Select(card => card.downTxt.Reading);
}
