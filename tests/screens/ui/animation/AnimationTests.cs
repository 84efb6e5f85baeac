/*
 * Exercises the animation helpers against the running clock: the sequence queue, the late-acting
 * button, movers and their groups, and the fader. Each test starts a motion, waits to a moment
 * inside it or past its end, and checks the state there. The waits add up, so changing one shifts
 * the later checkpoints of that test. What a motion leaves behind, such as scale, alpha or
 * visibility, is checked as well as the motion itself.
 */
using System.Numerics;

namespace Tavorin.Screens.Tests;

public class AnimationTests
{
    [Fact]
    public Task Queued_sequences_play_in_turn_until_the_queue_is_disposed() =>
        Launcher.Alone(async player =>
        {
            var (queue, played) = (new SequenceQueue(Stage.Root), new List<int>());
            queue.GetSequence().AppendInterval(1).AppendCallback(() => played.Add(1));
            await player.Frames(2);
            // This sequence has no interval of its own, so 2 would be noted before 1 if it did not
            // wait its turn.
            queue.GetSequence().AppendCallback(() => played.Add(2));
            queue.GetSequence().AppendInterval(1).AppendCallback(() => played.Add(3));

            await player.Wait(1.4);
            queue.GetSequence().AppendCallback(() => played.Add(4));
            // By now about 1.4 seconds have passed, and the third sequence is inside its interval,
            // due at about 2. Disposing must stop that running one and also drop the fourth, which
            // is still queued.
            queue.Dispose();
            await player.Wait(3);
            Assert.Equal([1, 2], played);
        });

    [Fact]
    public Task A_squashing_button_acts_late_and_once_for_two_quick_presses() =>
        Launcher.Alone(async player =>
        {
            var presses = 0;
            var button = Stage.Root.Add(new Button(() => presses++).Sized(200).With(new DoAfterAnimation()));
            await player.Frames(2);
            await player.Click(button);
            await player.Click(button);
            // Both presses are in, yet the action has not run, because the squash comes first. A
            // second later it has run once and the button is back at full scale.
            Assert.Equal(0, presses);
            await player.Wait(1);
            Assert.Equal((1, Vector2.One), (presses, button.Scale));
        });

    [Fact]
    public Task A_group_leaves_after_its_nested_group_and_comes_home() =>
        Launcher.Alone(async player =>
        {
            var exit = Stage.Root.Add(new Node().At(900, 0));
            TransformManager[] movers = [Mover(100), Mover(200), Mover(300)];
            // The first mover forms a nested group that has to leave before the other two may
            // start.
            var group = new TransitionHelper(movers[1..]) { preTransit = [new(movers[0])] };
            var arrivals = 0;

            // Here back() sends the movers out to the exit at 900, and transit brings them home.
            group.back();
            await player.Wait(0.8);
            // After 0.8 seconds the nested mover is still under way, so this one has not left 200.
            Assert.Equal(200, movers[1].Parent!.X);
            await player.Wait(2);
            Assert.Equal([900, 900, 900], movers.Select(mover => mover.Parent!.X));

            group.transit(true, () => arrivals++);
            await player.Wait(2);
            // Coming home concerns the group's own two movers; the nested one stays at 900. The
            // callback runs once for the group, not once per mover.
            Assert.Equal([900, 200, 300], movers.Select(mover => mover.Parent!.X));
            Assert.Equal(1, arrivals);

            // The manager moves the node it sits on, which is why the assertions read Parent. That
            // node also carries the TweenRunner.
            TransformManager Mover(float x) =>
                Stage
                    .Root.Add(new Node { new TweenRunner() }.At(x, 0))
                    .Add(
                        new TransformManager
                        {
                            path = [exit],
                            movementSpeed = [1],
                            movementCurve = [new Curve((0, 0), (1, 1))],
                        }
                    );
        });

    [Fact]
    public Task A_mover_can_resize_and_start_its_next_movement_as_one_ends() =>
        Launcher.Alone(async player =>
        {
            var node = Stage.Root.Add(new Node { new TweenRunner() });
            // The anchors serve both as path and as size: the first gives the place 300, 0 and the
            // scale 2, the second the place 0, 500.
            Node[] anchors =
            [
                Stage.Root.Add(new Node().At(300, 0).Scaled(2)),
                Stage.Root.Add(new Node().At(0, 500)),
            ];
            var mover = node.Add(
                new TransformManager
                {
                    path = anchors,
                    movementSpeed = [0.5f, 0.5f],
                    movementCurve = [Ease.OutBack, Ease.Linear],
                    size = anchors,
                    resizeSpeed = [0.2f],
                    resizeCurve = [Ease.Linear],
                }
            );

            mover.SetResize(0);
            // The second movement starts from inside the end callback of the first, so finishing
            // the first must not undo or stop it. Only the second hides the node, and the resize
            // to 2 has to outlast both.
            mover.SetMovement(
                0,
                deactivate: false,
                () => mover.SetMovement(1, deactivate: true, onEnd: null)
            );
            await player.Wait(1.5);
            Assert.Equal(
                (new Vector2(0, 500), new Vector2(2), false),
                (node.Position, node.Scale, node.Active)
            );
        });

    [Fact]
    public Task A_fader_shows_holds_and_hides() =>
        Launcher.Alone(async player =>
        {
            var picture = Stage.Root.Add(new Image("icons/coin") { Visible = false, Alpha = 0.8f });
            picture.Add(new ColorFader()).FadeInOut(inTime: 1, remainTime: 1, outTime: 1);

            // The waits are relative, so the checkpoints lie at 0.5, 1.5 and 2.5 seconds: halfway
            // in, holding and halfway out. The picture's own alpha of 0.8 is the peak, which makes
            // the halfway value 0.4.
            foreach (var (seconds, alpha) in new[] { (0.5, 0.4f), (1, 0.8f), (1, 0.4f) })
            {
                await player.Wait(seconds);
                Assert.True(picture.Visible);
                Assert.Equal(alpha, picture.Alpha, tolerance: 0.1f);
            }
            await player.Wait(1);
            // Once hidden, the picture has its alpha of 0.8 back, ready to be shown again.
            Assert.Equal((false, 0.8f), (picture.Visible, picture.Alpha));
        });

    [Fact]
    public Task A_fader_ignores_calls_while_busy_and_recovers_from_being_hidden() =>
        Launcher.Alone(async player =>
        {
            var picture = Stage.Root.Add(new Image("icons/coin"));
            var fader = picture.Add(new ColorFader());
            fader.FadeOut(1);
            // This call comes while the fade out is running and is dropped; otherwise the picture
            // would end up visible.
            fader.FadeIn(0.1f);
            await player.Wait(1.5);
            Assert.Equal((false, Color.White), (picture.Visible, picture.Color));

            fader.FadeIn(1);
            await player.Wait(0.5);
            picture.Active = false;
            // No frame passes between hiding and checking, so the fader must clean up at the
            // moment of deactivation, with the colour at full alpha again.
            Assert.Equal((false, Color.White), (fader.fading, picture.Color));
        });
}
