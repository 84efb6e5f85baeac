/*
 * Rebuilds the floor frame's picture from engine nodes, so that the ratio of the two frames shows
 * the engine's own cost.
 */
namespace Tavorin.Benchmarks;

/// <summary>What the engine adds: the floor frame against the same picture made of tweened nodes.</summary>
internal static class NodeBenchmark
{
    public static void Run()
    {
        using var stage = new BareStage();
        Stage.Root.Add(new Image(FloorFrame.Backdrop).Stretched());
        for (var i = 0; i < FloorFrame.Movers; i++)
        {
            // Sprite 0 has its home at x -405 and swings from -485 to -325, as in the floor frame.
            // Durations grow from 1 to 2.99 seconds, so the sprites drift out of step.
            var home = FloorFrame.Home(i);
            Stage
                .Root.Add(
                    new Image(FloorFrame.Mover)
                        .Sized(FloorFrame.MoverSize)
                        .At(home.X - FloorFrame.Swing, home.Y)
                )
                .MoveXTo(home.X + FloorFrame.Swing, seconds: 1 + i / 100f, Ease.InOutSine)
                .Loops(type: LoopType.Yoyo);
        }

        var costs = FrameMeter.Compare((null, new FloorFrame(stage.Window).Show), (null, stage.Loop.Frame));
        var (floor, nodes) = (costs[0], costs[1]);
        Report.Line("floor_frame", floor.Milliseconds, "ms");
        Report.Line("node_frame", nodes.Milliseconds, "ms");
        Report.Line("node_frame_ratio", nodes.Milliseconds / floor.Milliseconds, "x");
        Report.Line("node_frame_allocation", nodes.Bytes, "bytes");
    }
}
