/*
 * Checks the shared routines of Utils and the edge setters of a node. The routine tests start
 * several at once on one host and compare what is left after the waits; the edge test is plain
 * arithmetic without a running game.
 */
namespace Tavorin.Screens.Tests;

public class RoutineTests
{
    [Fact]
    public Task Real_time_routines_run_on_while_game_time_stands_still() =>
        Launcher.Alone(async player =>
        {
            var host = RoutineHost.GetNew("host");
            List<string> done = [];
            // With game time stopped, DoAfterTime cannot come due, while DoDelayed still does.
            Time.Scale = 0;
            host.StartRoutine(Utils.DoAfterTime(1, () => done.Add("game")));
            host.StartRoutine(Utils.DoDelayed(1, () => done.Add("real")));
            // A condition that already holds runs its action inside StartRoutine, before any
            // frame.
            host.StartRoutine(Utils.DoAfterCondition(() => done.Add("at once"), () => true));
            Assert.Equal(["at once"], done);

            await player.Wait(2);
            Assert.Equal(["at once", "real"], done);
        });

    [Fact]
    public Task Motions_end_exactly_on_their_targets_and_effects_where_they_began() =>
        Launcher.Alone(async player =>
        {
            var parent = RoutineHost.GetNew("host").Rotated(30);
            var (moved, shaken) = (parent.Add(new Node()), parent.Add(new Node().At(5, 6)));
            parent.StartRoutine(Utils.MoveAndRotateItem(moved, new(2, 3), 90, duration: 1, smooth: true));
            parent.StartRoutine(Utils.Shake(shaken));
            parent.StartRoutine(Utils.JollyEffect(shaken, 0.2f));

            await player.Wait(0.25);
            // At a quarter of the time an even pace would have reached 0.5; the smooth motion is
            // expected near 1, half of the way.
            Assert.InRange(moved.WorldPosition.X, 0.9f, 1.1f);
            await player.Wait(1);

            Assert.Equal(200, moved.CanvasPosition.X, tolerance: 0.01);
            // The requested 90 degrees are in world terms, so below a parent turned by 30 the
            // node's own rotation is 60.
            Assert.Equal(60, moved.Rotation);
            Assert.Equal((5f, 6f, 1f), (shaken.X, shaken.Y, shaken.Scale.X));
        });

    [Fact]
    public void Moving_one_edge_leaves_the_others()
    {
        var child = new Node().Sized(100).Add(new Node().Stretched(5));
        child.SetRight(10);
        child.SetBottom(20);
        // Stretched by 5 in a 100 square, the child measures 90 by 90. A right margin of 10 takes
        // 5 off the width and moves the centre by -2.5; a bottom margin of 20 takes 15 off the
        // height and moves it up by 7.5.
        Assert.Equal((85f, 75f, -2.5f, 7.5f), (child.Width, child.Height, child.X, child.Y));
    }
}
