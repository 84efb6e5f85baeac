using Bingo.Economy;

namespace Tavorin.Benchmarks;

/// <summary>The shop's list scrolled by the wheel from its first section to its last and back, against the floor frame.</summary>
internal static class ShopBenchmark
{
    private const int Passes = 4;
    private const int MostRounds = 400;
    private const int FramesPerRound = 20;
    private const float NotchesPerRound = 3;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartUp(game.World);
                await player.ReachMenu();
                await player.ClearMenu();
                await player.Click("Shop tab");
                await player.Wait(1.5);
                var list = player.All<ShopManager>().Single().Descendants<ScrollView>().First();

                var floor = new FloorFrame(game.Window);
                FrameSamples frames = new();
                List<double> floorFrames = [];
                // Down is a negative turn of the wheel.
                var (direction, passes) = (-1f, 0);
                for (var round = 0; round < MostRounds && passes < Passes; round++)
                {
                    floorFrames.AddRange(floor.Time(FramesPerRound));
                    frames.Add(
                        await game.Record(async () =>
                        {
                            await player.Scroll(Vector2.Zero, direction * NotchesPerRound);
                            await player.Frames(FramesPerRound - 1);
                        })
                    );
                    var atEnd = direction < 0 ? list.Offset >= list.Range - 1 : list.Offset <= 1;
                    if (atEnd)
                        (direction, passes) = (-direction, passes + 1);
                }
                if (passes < Passes)
                    throw new InvalidOperationException(
                        $"The shop's list did not reach its ends ({passes} passes)."
                    );

                Report.Line("shop_rounds", frames.Milliseconds.Count / FramesPerRound, "rounds");
                Report.Frames("shop", frames, floorFrames);
            }
        );
}
