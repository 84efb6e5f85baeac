/*
 * Builds the power-up bar: the sphere on the left, the energy gauge beside it and the orb count on
 * the right. The whole bar is one Pressable that asks GameController to place the power-up, and it
 * is also kept as powerupButton, so it exists only after Build. The sphere is a node of its own,
 * so it can wobble without moving the rest.
 */
namespace Bingo.View;

public sealed partial class PowerupManager
{
    /// <summary>The sphere's art is 900 units wide.</summary>
    private const float SphereScale = 0.26f;

    /// <summary>From the foot of any frame up to the middle of its glass.</summary>
    private const float GlassHeight = 375;
    private const float SphereX = -268;

    private readonly Node sphere = new Node("Sphere").At(SphereX, 4);
    /// <summary>
    /// Pivoted at its foot, so a taller frame grows upwards only and the glass stays centred,
    /// whichever of the heights SetType picks.
    /// </summary>
    private readonly Image frameImage = new Image().Pivoted(0.5f, 0).At(0, -GlassHeight);
    private readonly Image nextPowerUpIcon = Theme.Icon(null, 330);
    private readonly Image emptyPowerUp = new Image("spheres/glass").Tinted(Palette.MutedInk);
    private readonly Image readyRays = Theme.Rays(340).At(SphereX, 4).Hidden();
    private readonly Bar gauge = Theme.Bar(420, 80, Tone.Plum).At(66, 0);
    private readonly ParticleItem particleSystem = new(BoardLooks.SphereSparks);

    public Pressable powerupButton { get; private set; } = null!;
    public Liquid liquidImage { get; } = new("spheres/liquid") { WaveHeight = 18, FillAmount = 0 };
    public Label orbsTxt { get; } = Theme.Label(size: 42).Within(96);
    public Vector2 SphereWorldPosition => sphere.WorldPosition;

    protected override Node Build()
    {
        gauge.Label.FontSize = TypeSize.Caption;
        gauge.Label.Outlined(Palette.Ink);
        // Drawn at 900 * 0.26 = 234 units across. The order of the children matters: the icon lies
        // over the liquid, the tinted glass with its cross covers both when no orbs are left, and
        // the frame goes on top.
        var vessel = new Image("spheres/glass")
            .Scaled(SphereScale)
            .With(
                liquidImage,
                nextPowerUpIcon,
                emptyPowerUp.With(Theme.Icon("icons/close", 220)),
                frameImage
            );
        var orbs = Theme.Icon("icons/orb", 100).At(332, 6).With(orbsTxt.At(8, -40));
        // The rays share the sphere's position and come first, so they shine from behind it.
        var bar = new Node { readyRays, gauge, orbs, sphere.With(vessel, particleSystem) }.Sized(784, 180);
        return powerupButton = Theme.Pressable(bar, () => GameController.Instance.PutPowerUp()).Silent();
    }
}
