using Bingo.Menu;

namespace Bingo.Economy;

public sealed partial class WOFManager
{
    /// <summary>Where the screen rests, off to the side, before it slides in and after it slides out.</summary>
    private const float SlideFrom = 2000;

    private const float LampRing = 452;
    private const float LampGap = 15;
    private const float RaysSize = 1200;
    private const float WheelScale = 0.98f;

    /// <summary>How far from the hub the rim's art is opaque, and how far its shadow reaches.</summary>
    private const float RimRadius = 488;
    private const float RimReach = 510;

    /// <summary>
    /// How far from the hub the face's dark ground reaches: to just under the segments' ends, since the rim's
    /// shine shows in the band between them and the gold.
    /// </summary>
    private const float FaceBack = 378;

    /// <summary>How far from the hub the face's shade and gloss reach.</summary>
    private const float ShadeRadius = 395;

    /// <summary>How far from the hub the face reaches, pins included.</summary>
    private const float FaceRadius = pinRadius + 24;

    /// <summary>Where each ring of lamps starts, in degrees clockwise from the top, and which way it counts.</summary>
    private static readonly (float From, float Each)[] LampRuns =
    [
        (135, -LampGap),
        (-30, LampGap),
        (150, LampGap),
        (255, LampGap),
    ];

    /// <summary>The spin button's beat: a quick squeeze, a smaller one, then a rest, in width and in height.</summary>
    private readonly Curve[] animCurvesShake =
    [
        new((0, 1), (0.1f, 0.2f), (0.26f, 1), (0.38f, 0.55f), (0.52f, 1), (1, 1)),
        new((0, 1), (0.1f, 0.5f), (0.26f, 1), (0.38f, 0.75f), (0.52f, 1), (1, 1)),
    ];

    private readonly Node[] lightContainers = [.. LampRuns.Select((_, i) => new Node($"Lamps{i}"))];
    private Node popUpPanel = null!;
    private Node wheelFrame = null!;
    private Node wheel = null!;
    private Node segmentContainer = null!;
    private Figure indicatorArrow = null!;
    private IconButton backButton = null!;
    private GlossButton spinButton = null!;
    private Pressable centreButton = null!;
    private WheelLamps lamps = null!;

    protected override Node Build()
    {
        lamps = new WheelLamps(this, lightContainers);
        spinButton = Theme.Button("Spin", Tone.Green, Rotate).Sized(460, 150).Named("SpinWheel");
        spinButton.Label.FontSize = 64;
        spinButton.Label.Outlined(Tone.Green.Edge);
        spinButton.Plate.Add(Shine.Every(3));
        centreButton = Theme.Pressable(new Image("wheel/hub").Sized(230), Rotate).Named("WheelHub");
        backButton = Theme.BackButton(() => Menu.CloseWOFPanel()).Named("WheelBack");
        popUpPanel = new Node("WheelPanel")
        {
            // The rim covers the beams' heart, and a glow there, so only a ring of beams is drawn: on a software
            // driver each pixel covered costs, seen or not. Soft as they are, half the pixels show them as well,
            // and leave room among the textures that the driver keeps for the menu behind.
            new TurningBranch(
                "Sunbeams",
                outerRadius: RaysSize / 2,
                innerRadius: RimRadius * WheelScale - 8,
                detail: 0.5f
            )
            {
                new Image("theme/rays").Sized(RaysSize).Tinted(Palette.Saffron),
            }
                .With(new Spin(degreesPerSecond: -14))
                .At(0, 60),
            new CachedBranch("Title") { Theme.Ribbon("Wheel of Fortune", 820, Tone.Red) }.At(0, 690),
            BuildWheel().Scaled(WheelScale).At(0, 60),
            spinButton.At(0, -620),
        };
        return new Node("WheelOfFortune")
        {
            popUpPanel.Scaled(0),
            backButton.At(Anchor.TopLeft, 90, -90),
        }.Stretched();
    }

    private Node BuildWheel()
    {
        segmentContainer = new Node("Segments");
        // The face only turns while it spins, so it turns as one picture. Its own dark ground, which the rim
        // showed through its seams, leaves the rim to draw only what the face does not cover.
        wheel = new TurningBranch("Wheel", outerRadius: FaceRadius)
        {
            new Image("wheel/face_back"),
            segmentContainer,
        };
        indicatorArrow = new Figure(FigureData.Load("wheel_pointer"));
        return wheelFrame = new Node("WheelFrame")
        {
            // Still, but shown only where the face leaves them to be seen.
            new TurningBranch("Rim", outerRadius: RimReach, innerRadius: FaceBack - 16)
            {
                new Image("wheel/rim"),
            },
            wheel,
            new TurningBranch("Shade", outerRadius: ShadeRadius) { new Image("wheel/face_shade") },
            new Node("LampRing").With(lightContainers),
            // The axle, which the centre button covers until it sinks away at the spin.
            new Image("wheel/hub").Sized(150),
            centreButton,
            indicatorArrow.At(0, 505),
        }.Sized(1000);
    }

    private static void PlaceLamp(Light lamp, int container, int index)
    {
        var (from, each) = LampRuns[container % LampRuns.Length];
        var degrees = (from + each * index) * MathF.PI / 180;
        lamp.Position = LampRing * new Vector2(MathF.Sin(degrees), MathF.Cos(degrees));
    }
}
