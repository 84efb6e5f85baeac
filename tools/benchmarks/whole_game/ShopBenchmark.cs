namespace Tavorin.Benchmarks;

/// <summary>The shop's list of tiles, gliding up and down by the wheel, against the floor frame.</summary>
internal static class ShopBenchmark
{
    private const int Rounds = 20;
    private const int FramesPerRound = 20;
    private const float NotchesPerRound = 3;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartUp(game.World);
                await player.ReachMenu();
                await player.ClearMenu();
                await player.Click("Coins");
                await player.Wait(1.5);

                var floor = new FloorFrame(game.Window);
                List<double> frames = [];
                List<double> floorFrames = [];
                for (var round = 0; round < Rounds; round++)
                {
                    floorFrames.AddRange(floor.Time(FramesPerRound));
                    // Down and back, so that rows of tiles keep coming into view and leaving it.
                    var notches = round % 2 == 0 ? -NotchesPerRound : NotchesPerRound;
                    frames.AddRange(
                        await game.Record(async () =>
                        {
                            await player.Scroll(Vector2.Zero, notches);
                            await player.Frames(FramesPerRound - 1);
                        })
                    );
                }

                Report.Line("shop_floor_frame", Report.Median(floorFrames), "ms");
                Report.Line("shop_frame", Report.Median(frames), "ms");
                Report.Line("shop_frame_ratio", Report.Median(frames) / Report.Median(floorFrames), "x");
            }
        );
}
