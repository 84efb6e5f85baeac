/*
 * Checks the effects that repeat until they are stopped: fading, scaling, traversing, turning,
 * wobbling and the star's glint. The first group takes its phase from the game's elapsed time and
 * not from the moment an effect was added, which keeps coins of equal speed in step. The other
 * tests look at how an effect moves, stops, rests or behaves after being hidden. Most of them put
 * the effect on an image through Coin.
 */
using System.Numerics;

namespace Tavorin.Screens.Tests;

public class LoopingEffectTests
{
    [Fact]
    public Task Effects_of_one_speed_move_in_step_whenever_they_were_added() =>
        Launcher.Alone(async player =>
        {
            var fading = Coin(
                new FadeEffect
                {
                    minAlpha = 0.2f,
                    maxAlpha = 0.6f,
                    speed = 0.5f,
                }
            );
            await player.Wait(0.7);
            var growing = Coin(
                new ScaleEffect
                {
                    minScale = new(1),
                    maxScale = new(3, 1),
                    speed = 0.5f,
                }
            );
            // The coin is placed after the effect was added, and the swing still starts from X =
            // 10.
            var swinging = Coin(new TraverseEffect { moveVector = new(100, 0), speed = 0.5f }).At(10, 0);
            var passing = Coin(
                new TraverseEffect
                {
                    moveVector = new(100, 0),
                    speed = 0.5f,
                    pingPong = false,
                }
            );

            // A quarter of the way out, then a quarter of the way back.
            foreach (var (time, share) in new[] { (4.5, 0.25f), (6.5, 0.75f) })
            {
                // Elapsed time times speed gives the phase: 4.5 * 0.5 = 2.25 is 0.25 into an
                // outward run, and 6.5 * 0.5 = 3.25 is 0.25 into a return, leaving 0.75.
                await player.Until(() => Time.Elapsed >= time);
                Assert.Equal(0.2f + 0.4f * share, fading.Alpha, tolerance: 0.02f);
                Assert.Equal(1 + 2 * share, growing.Scale.X, tolerance: 0.1f);
                Assert.Equal(10 + 100 * share, swinging.X, tolerance: 5f);
                // Without pingPong each run starts again from the beginning, so both moments give
                // 25.
                Assert.Equal(25, passing.X, tolerance: 5f);
            }
        });

    [Fact]
    public Task A_rotator_turns_by_the_frame() =>
        Launcher.Alone(async player =>
        {
            var coin = Coin(new Rotator());
            await player.Frames(50);
            // That is 0.1 degrees a frame, and the tolerance allows for one frame more or less.
            Assert.Equal(-5, coin.Rotation, tolerance: 0.15f);
        });

    [Fact]
    public Task A_wobble_ends_upright_and_does_not_resume_when_shown_again() =>
        Launcher.Alone(async player =>
        {
            var wobble = new RotatorEffect();
            var coin = Coin(wobble);
            // Waiting for a clear tilt makes sure that the return to 0 comes from the stop.
            await player.Until(() => coin.Rotation < -8);
            wobble.StopRotate();
            await player.Frames(3);
            Assert.Equal(0, coin.Rotation);

            wobble.StartRotate();
            await player.Until(() => coin.Rotation > 8);
            var angle = coin.Rotation;
            coin.Active = false;
            coin.Active = true;
            await player.Frames(3);
            // Hiding ends the wobble without straightening the coin, so it keeps the angle it had.
            Assert.Equal(angle, coin.Rotation);
        });

    [Fact]
    public Task A_star_glints_and_rests_again_and_again() =>
        Launcher.Alone(async player =>
        {
            var star = Stage.Root.Add(new StarShineItem());
            star.LoopShine();
            // A second call while the loop is running must not disturb its rhythm of glint and
            // rest.
            star.LoopShine();

            for (var lap = 0; lap < 2; lap++)
            {
                await player.Until(() => star.Scale.X > 0.75f, seconds: 4);
                await player.Wait(4);
                // Four seconds after the glint the star is at rest, shrunk to nothing but still
                // turned. The last wait of the lap then requires it to grow again.
                Assert.Equal(Vector2.Zero, star.Scale);
                Assert.InRange(star.Rotation, -180, -100);
                await player.Until(() => star.Scale.X > 0, seconds: 5);
            }
        });

    /// <summary>
    /// Returns the image and not the effect, so tests can read the alpha, scale and position it is
    /// given.
    /// </summary>
    private static Image Coin(Behaviour effect) => Stage.Root.Add(new Image("icons/coin").With(effect));
}
