/*
 * Checks timed changes to a node (moves, scales, shakes, counts and sequences of them) by stepping
 * a simulated clock and reading the node afterwards. The constructor shows one hidden node, on
 * which the tests build their tweens. Run and Frame move time on, while callbacks made by Note put
 * a name and the current time into heard, so that order and timing are compared together.
 */
using System.Reflection;

namespace Tavorin.Engine.Tests;

public class TweenTests : StageTest
{
    private readonly List<string> heard = [];
    private readonly Node node;

    public TweenTests() => node = Show(new Node().Hidden());

    [Fact]
    public void From_applies_at_once_and_events_follow_the_delay()
    {
        // The delay holds back the motion but not From. After 1 s the tween is 0.5 s into its 1 s,
        // and the default ease has covered 0.75 of the way: 20 + 0.75 * 80 = 80, where a linear
        // one would give 60.
        node.MoveXTo(100, 1)
            .From(20)
            .Delayed(0.5f)
            .OnStart(Note("start"))
            .Then(Note("done"))
            .OnKill(Note("kill"));
        Assert.Equal(20, node.X);
        Run(1);
        Assert.Equal(80, node.X);
        Run(1);
        Assert.Equal(100, node.X);
        Assert.Equal(["start 0.5", "done 1.5", "kill 1.5"], heard);
    }

    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    public void Tweens_and_sequences_loop_alike(LoopType type, float midway, float atEnd)
    {
        node.MoveXTo(100, 1, Ease.Linear).Loops(2, type);
        new Sequence(node)
            .Append(node.MoveYTo(50, 0.5f, Ease.Linear))
            .Append(node.MoveYTo(100, 0.5f, Ease.Linear))
            .Loops(2, type);
        // 1.25 s is a quarter into the second round: Restart stands at 25 again, Yoyo is on its
        // way back at 75. The sequence drives Y and must agree with the plain tween on X.
        Run(1.25);
        Assert.Equal(new Vector2(midway), node.Position);
        Run(1);
        Assert.Equal(new Vector2(atEnd), node.Position);
    }

    [Fact]
    public void A_sequence_starts_on_the_next_update_and_misses_nothing_in_a_long_frame()
    {
        var sequence = new Sequence(node)
            .AppendCallback(Note("first"))
            .Append(node.MoveXTo(10, 0.1f))
            .Join(node.ScaleTo(2, 0))
            .AppendInterval(0.07f)
            .AppendCallback(() => heard.Add($"at {node.X}"))
            .Append(node.MoveXTo(30, 0.1f));
        Assert.False(sequence.HasStarted);

        // The steps last 0.1 + 0.07 + 0.1 = 0.27 s, so this one frame must run them all in order;
        // the middle callback has to see X at 10, before the last move.
        Frame(0.3);
        Assert.Equal(["first 0.3", "at 10"], heard);
        Assert.Equal((30f, 2f, false), (node.X, node.Scale.X, sequence.IsAlive));
    }

    [Fact]
    public void Killing_pausing_and_destroying_stop_short_of_completion()
    {
        var doomed = Show(new Node());
        doomed.MoveXTo(100, 1).Then(Note("doomed done")).OnKill(Note("doomed"));
        node.MoveXTo(100, 1, Ease.Linear).Then(Note("done"));
        var sequence = new Sequence(node);
        sequence.AppendCallback(sequence.Kill).AppendCallback(Note("after the kill"));

        Run(0.25);
        node.PauseTweens();
        // The kill is reported by the next frame, 0.125 s later, hence 0.375 below.
        doomed.Destroy();
        Run(0.25);
        node.ResumeTweens();
        Run(0.25);
        node.KillTweens();
        Run(1);

        // Two linear stretches of 0.25 s, with the pause between them not counted, make 50.
        Assert.Equal(50, node.X);
        Assert.Equal(["doomed 0.375"], heard);
    }

    [Fact]
    public void Jolts_end_at_rest_and_counts_end_exactly()
    {
        var counted = 0L;
        node.ShakeScale(0.5f);
        node.PunchPosition(new(40, 0), 0.5f);
        // This end value has no exact float or double, so interpolation alone would miss it.
        node.Count(0, long.MaxValue - 1, 0.5f, value => counted = value);
        Frame();
        Assert.NotEqual(0, node.X);
        Run(1);
        Assert.Equal((Vector2.One, Vector2.Zero, long.MaxValue - 1), (node.Scale, node.Position, counted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jolt_that_interrupts_another_still_ends_at_rest(bool killFirst)
    {
        // A rest place other than zero shows whether the second jolt returns to it or to the
        // displaced spot where it began.
        node.X = 7;
        node.PunchPosition(new(40, 0), 0.5f);
        Frame();
        if (killFirst)
            node.KillTweens();
        node.ShakePosition(0.5f, 40);
        Run(1);
        Assert.Equal(new Vector2(7, 0), node.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_and_a_curve_peaks_at_its_key()
    {
        var curve = new Curve((0, 0), (0.3f, 1.4f), (1, 1));
        // Reflection picks up an ease added later, provided that the public static fields of Ease
        // hold eases.
        var named = typeof(Ease).GetFields(BindingFlags.Public | BindingFlags.Static);
        foreach (var ease in named.Select(field => (Ease)field.GetValue(null)!).Append(curve))
            Assert.Equal((0, 1), (MathF.Round(ease.Evaluate(0), 5), MathF.Round(ease.Evaluate(1), 5)));
        Assert.Equal(1.4f, Enumerable.Range(0, 101).Max(step => curve.Evaluate(step / 100f)), 0.001);
    }

    private Action Note(string what) =>
        () => heard.Add(FormattableString.Invariant($"{what} {Time.RealElapsed}"));
}
