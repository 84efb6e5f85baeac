using Bingo.Economy;

namespace Tavorin.Benchmarks;

/// <summary>The shop's list scrolled by the wheel from its first section to its last and back, against the floor frame.</summary>
internal static class ShopBenchmark
{
    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartAtHome(game.World);
                await player.Click("Shop tab");
                await player.Wait(1.5);
                var list = player.All<ShopManager>().Single().Descendants<ScrollView>().First();
                await ScrollPasses.Measure("shop", game, player, list, notchesPerRound: 3, passes: 4);
            }
        );
}
