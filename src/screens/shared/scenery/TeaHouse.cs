namespace Bingo.Shared;

/// <summary>The home scene: the tea-house at dusk, its lanterns, and Quillo on the rug.</summary>
public sealed class TeaHouse(bool hasHost = true) : Widget
{
    protected override Node Build() =>
        new Node
        {
            new Image("home/room").Stretched(),
            Cloud(y: 215, scale: 0.8f, seconds: 34, delay: 0),
            Cloud(y: 90, scale: 1.1f, seconds: 46, delay: 9),
            ParticleItem.Playing(Stars).At(0, 250),
            // Inside the side buttons of the home screen, which stand beside them.
            new Lantern(drop: 505, seconds: 2.3f).At(-295, 960),
            new Lantern(drop: 530, seconds: 2.7f).At(295, 960),
            ParticleItem.Playing(Steam).At(-396, -250),
            ParticleItem.Playing(ParticleLooks.GlowMotes(1000, 900)).At(0, -120),
            new HomeMascot { Active = hasHost }.At(0, -138),
            new BallPile((23, "blue", -438, -596, 96), (74, "gold", -348, -630, 112)),
            new BallPile((56, "plum", 440, -600, 96), (19, "red", 350, -632, 112)),
        }.Stretched();

    private static ParticleData Stars =>
        ParticleLooks.Twinkle(440, 220) with
        {
            rateOverTime = 2,
            startSize = (26, 54),
        };

    private static ParticleData Steam =>
        ParticleLooks.GlowMotes(8, 4) with
        {
            rateOverTime = 5,
            startLifetime = (1.8f, 2.4f),
            startSpeed = (40, 56),
            startSize = (40, 64),
            startColor = Color.White.WithAlpha(0.3f),
            material = "particles/mote",
        };

    /// <summary>Crosses the window, fading at both ends so that it never reaches the frame.</summary>
    private static Image Cloud(float y, float scale, float seconds, float delay)
    {
        const float reach = 170;
        var cloud = new Image("home/cloud") { Opacity = 0 }
            .Scaled(scale)
            .At(-reach, y);
        cloud.MoveXTo(reach, seconds, Ease.Linear).Delayed(delay).Loops();
        cloud.FadeTo(1, seconds, new Curve((0, 0), (0.15f, 1), (0.85f, 1), (1, 0))).Delayed(delay).Loops();
        return cloud;
    }
}
