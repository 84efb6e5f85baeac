/*
 * Weighs a stage full of running effects against the floor frame, and reports what each of its
 * frames allocates.
 */
using Bingo.UI;

namespace Tavorin.Benchmarks;

/// <summary>A celebration that never ends: confetti, motes, a glittering trail and a shine over a backdrop.</summary>
internal static class ParticleBenchmark
{
    public static void Run()
    {
        using var stage = new BareStage();
        var comet = new Trail { ParticleItem.Playing(ParticleLooks.SparkleTrail) };
        Stage.Root.With(
            new Image(FloorFrame.Backdrop).Stretched(),
            ParticleItem.Playing(ParticleLooks.GlowMotes(Stage.Width, Stage.Height)),
            ParticleItem.Playing(ParticleLooks.ConfettiRain with { prewarm = true }).At(Anchor.Top),
            new Image("icons/chest") { Shine.Every(0) }.Sized(400),
            comet.At(-400, -500)
        );
        // Keeps the trail moving, there and back, so that it is drawn in motion throughout the
        // measurement.
        comet.MoveXTo(400, seconds: 0.8f, Ease.InOutSine).Loops(type: LoopType.Yoyo);

        // The floor frame draws a different picture here, so the ratio is a cost in yardsticks and
        // not the engine's overhead.
        var costs = FrameMeter.Compare((null, new FloorFrame(stage.Window).Show), (null, stage.Loop.Frame));
        Report.Line("effects_frame_ratio", costs[1].Milliseconds / costs[0].Milliseconds, "x");
        Report.Line("effects_frame_allocation", costs[1].Bytes, "bytes");
    }
}
