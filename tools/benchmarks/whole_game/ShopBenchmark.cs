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
                if (DrawProfile.Wanted)
                {
                    // Each section draws differently; the profile reads them all before the list is timed.
                    for (var step = 0; step <= 10; step++)
                    {
                        list.Offset = list.Range * step / 10;
                        await player.Frames(40);
                        DrawProfile.IfWanted($"shop at {step * 10}%", game.Window);
                    }
                    list.Offset = 0;
                    await player.Frames(40);
                }
                await ScrollPasses.Measure("shop", game, player, list, notchesPerRound: 3, passes: 4);
            }
        );
}
