namespace Tavorin.Benchmarks;

/// <summary>The home screen at rest, with all that moves on it, against the floor frame.</summary>
internal static class MenuBenchmark
{
    private const int Rounds = 20;
    private const int FramesPerRound = 20;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                await player.StartUp(game.World);
                await player.ReachMenu();

                var floor = new FloorFrame(game.Window);
                List<double> frames = [];
                List<double> floorFrames = [];
                for (var round = 0; round < Rounds; round++)
                {
                    floorFrames.AddRange(floor.Time(FramesPerRound));
                    frames.AddRange(await game.Record(() => player.Frames(FramesPerRound)));
                }

                Report.Line("menu_floor_frame", Report.Median(floorFrames), "ms");
                Report.Line("menu_frame", Report.Median(frames), "ms");
                Report.Line("menu_frame_ratio", Report.Median(frames) / Report.Median(floorFrames), "x");
            }
        );
}
