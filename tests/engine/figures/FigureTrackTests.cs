/*
 * Checks how clips follow one another on a track: queueing, looping, interruption, time scales,
 * and handlers that change the track while it is being updated. The tests attach Listen to the
 * clips, move time on and compare Heard with the expected order. Clip lengths and the 0.125 s
 * frame are exact in binary, so times can be compared without tolerance.
 */
namespace Tavorin.Engine.Tests;

public class FigureTrackTests : FigureTestBase
{
    [Fact]
    public void Queued_clips_report_in_order_and_carry_over_the_spare_time()
    {
        Figure.PlayEmpty();
        Listen(Figure.Queue("slide"));
        var lift = Listen(Figure.Queue("lift"));
        Assert.Empty(Heard);

        // Slide takes 1 s, and the 0.25 s left over goes to lift within the same call.
        Figure.Advance(1.25f);

        Assert.Equal(
            ["slide started", "half", "last", "slide completed", "slide ended", "lift started"],
            Heard
        );
        Assert.Equal(0.25f, lift.Time);
    }

    [Fact]
    public void A_finished_clip_completes_once_and_holds_until_another_is_queued()
    {
        Listen(Figure.Play("lift"));
        // A finished clip with nothing behind it is completed but not ended; Ended waits for the
        // next clip to take over.
        Run(5);
        Assert.Equal(["lift started", "lift completed"], Heard);
        AssertHandAt(200, 100);

        Listen(Figure.Queue("slide"));
        Frame();
        Assert.Equal(["lift ended", "slide started"], Heard[2..]);
    }

    [Fact]
    public void A_loop_repeats_its_events_and_gives_way_at_the_end_of_a_round()
    {
        Listen(Figure.Play("slide", loop: true));
        Run(1.25);
        var next = Figure.Queue("lift");
        // This reaches 1.875 s, one frame short of the end of the second round, where lift may
        // start.
        Run(0.625);
        Assert.False(next.HasStarted);

        Frame();
        Assert.True(next.HasStarted);
        Assert.Equal(2, Heard.Count(heard => heard == "half"));
    }

    [Fact]
    public void An_interrupted_clip_never_completes_and_those_behind_it_never_start()
    {
        var slide = Listen(Figure.Play("slide"));
        Listen(Figure.Queue("raise"));
        // Added after Listen, so "half" is noted before the handler interrupts slide. Playing lift
        // also throws out the queued raise.
        slide.Event += _ => Listen(Figure.Play("lift"));

        Figure.Advance(1.5f);

        Assert.Equal(["slide started", "half", "slide ended", "lift started"], Heard);
    }

    [Fact]
    public void A_handler_may_refill_its_track_and_a_failing_one_stops_nothing()
    {
        var first = Figure.Play("lift");
        first.Started += () => throw new KeyNotFoundException("no such line");
        first.Completed += () =>
        {
            Figure.PlayEmpty();
            Listen(Figure.Queue("stretch"));
            // A failure here would be caught and logged like the exception above, so it is the
            // single error expected below that would reveal it.
            Assert.Empty(Heard);
        };

        // Lift takes 1 s and stretch 2 s, which just fills the run.
        Run(3);

        Assert.Equal(["stretch started", "stretch completed"], Heard);
        Assert.Contains("no such line", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(0.5f, 1, 0.25f)]
    [InlineData(0.5f, 3, 0.75f)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    public void Time_scales_multiply(float ofClip, float ofFigure, float expectedTime)
    {
        // The clip advances by the run times both scales: 0.5 * 0.5 * 3 = 0.75.
        var playback = Figure.Play("lift");
        (playback.TimeScale, Figure.TimeScale) = (ofClip, ofFigure);

        Run(0.5);

        Assert.Equal(expectedTime, playback.Time);
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_does_not_hold_up_the_queue()
    {
        Figure.Play("juggle", loop: true);
        var next = Figure.Queue("lift");
        Frame();

        Assert.True(next.HasStarted);
        Assert.Contains("juggle", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Swapping_the_data_from_a_handler_drops_the_old_clips()
    {
        Listen(Figure.Play("slide")).Event += _ => Figure.Data = "chest";
        Figure.Play("lift", track: 1);

        // Long enough for slide to complete at 1 s if the swap at 0.5 s had left it playing.
        Run(2);

        Assert.DoesNotContain("slide completed", Heard);
        Assert.Null(Figure.Playing(track: 1));
        Assert.Equal("figures/chest/1/box", Figure.SpriteOf("box")?.Path);
    }
}
