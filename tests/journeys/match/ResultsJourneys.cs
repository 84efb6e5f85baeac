/*
 * Plays a two-card online match to its end and follows the results screen through timed shots. The
 * coin counter must still show the old balance when the claim is clicked, and the whole wallet
 * must show the server's balance once "Continue" appears.
 */
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public class ResultsJourneys
{
    [Fact]
    public async Task After_an_online_match_the_wallet_counts_up_to_what_the_server_paid()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            await player.FindMatch(world, ["normal", "normal"]);
            var game = await player.OpenMatch();
            await player.Until(() => MatchSteps.MatchState.started);
            // Read before any play, while the stored balance is still the one the counter has to
            // start from.
            var coinsBefore = world.Server.Profile(game.userId).Coins;

            await player.PlayUntil(player.Sees<EndGameManager>);
            // The delays add up, each starting after the shot before it: about 0.4, 2.8 and 4.5
            // seconds after the end screen appears.
            await ShotAfter(player, 0.4, "results-online-1-curtain");
            await ShotAfter(player, 2.4, "results-online-2-mascot");
            await ShotAfter(player, 1.7, "results-online-3-first-step");
            await player.UntilSees("Claim", seconds: 60);
            await ShotAfter(player, 1, "results-online-4-finish");
            await player.Click("Claim");
            // Has to follow the click directly, before the count-up changes the reading.
            Assert.Equal($"{coinsBefore}", game.Descendants<EndGameCurrency>().First().amountTxt.Reading);
            await player.UntilSees("Continue");
            await ShotAfter(player, 1, "results-online-5-prizes");

            var paid = world.Server.Profile(game.userId);
            Assert.Equal([$"{paid.Coins}", $"{paid.Keys}", $"{paid.PowerUps}"], Wallet(player));
            await player.Click("Continue");
            await player.UntilBackOut();
        });
    }

    private static async Task ShotAfter(Player player, double seconds, string name)
    {
        await player.Wait(seconds);
        await player.Shot(name);
    }

    /// <summary>
    /// Evaluated lazily, so the counters are read when the assertion walks the sequence.
    /// </summary>
    private static IEnumerable<string> Wallet(Player player) =>
        player.All<EndGameCurrency>().Select(counter => counter.amountTxt.Reading);
}
