/*
 * Tests work that is put off to later frames, through `FrameSlices` and through `Frames.Next`.
 * Each test starts the work, moves on with `Frame`, and compares `heard` after each stage. The
 * length and order of that list show which frame ran which step.
 */
namespace Tavorin.Engine.Tests;

/// <summary>Work cut into steps that later frames carry, so that no frame carries it all.</summary>
public sealed class FrameSpreadingTests : StageTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Slices_start_a_frame_later_and_a_failing_step_stops_none_of_the_others()
    {
        var steps = new Queue<Action>([
            () => heard.Add("one"),
            () => throw new FormatException("two"),
            () => heard.Add("three"),
        ]);
        // With no time to share, each frame takes one step.
        Show(new Node()).StartRoutine(FrameSlices.Run(steps, share: 0, done: () => heard.Add("done")));
        // A routine runs up to its first wait as soon as it starts, so an empty list shows that
        // the slices wait before taking a step.
        Assert.Empty(heard);

        Frame();
        Assert.Equal(["one"], heard);
        // The second frame takes the throwing step, which adds nothing, and the third adds
        // "three".
        Frame();
        Frame();
        Assert.Equal(["one", "three"], heard);
        Frame();
        Frame();
        Assert.Equal(["one", "three", "done"], heard);
        Assert.Equal(["FormatException: two"], TakeErrors());
    }

    [Fact]
    public void Slices_whose_queue_someone_else_emptied_end_at_once()
    {
        var steps = new Queue<Action>([() => heard.Add("one"), () => heard.Add("two")]);
        Show(new Node()).StartRoutine(FrameSlices.Run(steps, share: 0, done: () => heard.Add("done")));
        Frame();
        // The test takes "two" and runs it itself, so the routine resumes to an empty queue and
        // must still call `done`.
        steps.Dequeue()();
        Frame();

        Assert.Equal(["one", "two", "done"], heard);
    }

    [Fact]
    public void An_await_of_the_next_frame_resumes_in_it_and_one_made_then_waits_for_the_one_after()
    {
        Chain();
        Stage.RunPosted();
        Assert.Equal(["before"], heard);

        Frame();
        Assert.Equal(["before", "first"], heard);
        Frame();
        Assert.Equal(["before", "first", "second"], heard);

        async void Chain()
        {
            heard.Add("before");
            await Frames.Next();
            heard.Add("first");
            await Frames.Next();
            heard.Add("second");
        }
    }
}
