/*
 * Checks particles, trails, shines and liquids by running the test clock to a chosen moment and
 * then reading a particle count or the colour at a point. Emitter() builds the particle system
 * that the particle tests share, and each of them changes what it needs before Play(). Shapes are
 * red, so IsRed() tells whether one covers a point.
 */
using SkiaSharp;

namespace Tavorin.Engine.Tests;

public class EffectTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// A round of emission lasts one second. Rate 8 gives 4 in half a second and stops at 8 without
    /// looping. The burst comes at 0.5 s, so there is none at 0.25 s, and looping repeats it at 1.5
    /// and 2.5 s: 3 × 5 = 15. Rate 800 would give 2400, but the limit holds it at 50.
    /// </summary>
    [Theory]
    [InlineData(8, 0, false, 0.5, 4)]
    [InlineData(8, 0, false, 3, 8)]
    [InlineData(0, 5, false, 0.25, 0)]
    [InlineData(0, 5, false, 3, 5)]
    [InlineData(0, 5, true, 3, 15)]
    [InlineData(800, 0, true, 3, 50)]
    public void Particles_come_by_rate_and_burst_up_to_the_limit(
        float rate,
        int burst,
        bool loops,
        double seconds,
        int count
    )
    {
        var system = Emitter(new Emission(rate, Burst: new(0.5f, burst)));
        (system.Looping, system.MaxParticles) = (loops, 50);
        system.Play();
        Run(seconds);
        Assert.Equal(count, system.ParticleCount);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 300)]
    [InlineData(SimulationSpace.World, 0)]
    public void Only_local_particles_follow_their_emitter(SimulationSpace space, float x)
    {
        var system = Emitter(new Emission(Burst: new(0, 1)));
        system.SimulationSpace = space;
        system.Play();
        // The particle has to be born before the emitter moves, or it would start at 300 in both
        // spaces.
        Frame();
        system.X = 300;

        Assert.True(IsRed(ColorAt(x, 0)));
        Assert.False(IsRed(ColorAt(300 - x, 0)));
    }

    [Fact]
    public void Gravity_pulls_down_the_canvas_however_the_emitter_is_turned()
    {
        var system = Emitter(new Emission(Burst: new(0, 1))).Rotated(90);
        system.GravityModifier = 1;
        system.Play();
        Run(1.125);
        // Were gravity turned along with the emitter, the particle would have gone sideways and
        // missed this point.
        Assert.True(IsRed(ColorAt(0, -540)));
    }

    [Fact]
    public void An_effect_ends_only_when_its_last_particle_has_died()
    {
        var system = Emitter(new Emission(Burst: new(0, 1)));
        (system.StartLifetime, system.StopAction) = (2, StopAction.Destroy);
        system.Play();
        // Emission is over by now, but the particle lives for 2 seconds; only after 2.5 may the
        // system be gone.
        Run(1.5);
        Assert.False(system.IsDestroyed);
        Run(1);
        Assert.True(system.IsDestroyed);
    }

    [Fact]
    public void A_trail_marks_the_way_for_a_while()
    {
        var trail = Show(
            new Trail
            {
                StartColor = Red,
                EndColor = Red,
                Thickness = 80,
                Seconds = 1,
            }
        );
        trail.MoveXTo(400, 0.5f, Ease.Linear);
        Run(0.5);
        // The trail passes 250 at about 0.31 s. Its mark is some 0.19 s old here and 1.69 s at the
        // second check, past the one second it lasts.
        Assert.True(IsRed(ColorAt(250, 0)));
        Run(1.5);
        Assert.False(IsRed(ColorAt(250, 0)));
    }

    [Fact]
    public void A_shine_lights_only_its_image_and_only_while_it_sweeps()
    {
        var shine = Show(new Image("theme/circle").Sized(800).Tinted(Red)).Add(new Shine { Duration = 1 });
        // This point is about 425 from the centre, outside the circle of radius 400 but inside the
        // image's square, so light that ignored the shape would change it.
        var corner = ColorAt(170, 390);
        shine.Play();
        // Halfway through its second the sweep crosses the centre and adds green to the red; by
        // 1.5 s it is over.
        Run(0.5);
        Assert.True(ColorAt(0, 0).Green > 100);
        Assert.Equal(corner, ColorAt(170, 390));
        Run(1);
        Assert.True(IsRed(ColorAt(0, 0)));
    }

    [Theory]
    [InlineData(FillMode.BottomToTop, 0, 1)]
    [InlineData(FillMode.LeftToRight, 1, 0)]
    public void Liquid_stands_at_its_fill(FillMode mode, float x, float y)
    {
        Show(
            new Liquid("theme/circle") { FillAmount = 0.75f, FillMode = mode }
                .Sized(800)
                .Tinted(Red)
        );
        Run(0.5);
        // Three quarters of 800 is 600, so the surface stands at -400 + 600 = 200. The points lie
        // 30 to either side of it, which leaves room for waves.
        Assert.True(IsRed(ColorAt(170 * x, 170 * y)));
        Assert.False(IsRed(ColorAt(230 * x, 230 * y)));
    }

    private static bool IsRed(SKColor color) => color is { Red: > 200, Green: < 50 };

    /// <summary>
    /// A lifetime of 10 seconds outlasts the runs here, so no particle dies during a test unless
    /// the test shortens it. At size 120 a particle covers about 60 around its centre.
    /// </summary>
    private static ParticleSystem Emitter(Emission emission) =>
        Show(
            new ParticleSystem
            {
                Emission = emission,
                StartLifetime = 10,
                StartSize = 120,
                StartColor = Red,
                Renderer = { Material = "theme/circle" },
            }
        );
}
