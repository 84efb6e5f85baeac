namespace Bingo.UI;

/// <summary>The game's particle effects. Each call makes a new record, free to be changed.</summary>
public static class ParticleLooks
{
    private static readonly Color Saffron = Palette.Spark.Saffron;
    private static readonly Color Cream = Palette.Spark.Cream;
    private static readonly Color Turquoise = Palette.Spark.Turquoise;
    private static readonly Color Pomegranate = Palette.Spark.Pomegranate;
    private static readonly Color Violet = Palette.Spark.Violet;
    private static readonly Color Leaf = Palette.Spark.Leaf;

    private static readonly Curve PopAndShrink = new((0, 0.2f), (0.15f, 1), (0.6f, 0.8f), (1, 0));
    private static readonly Curve SwellAndShrink = new((0, 0), (0.5f, 1), (1, 0));

    /// <summary>A look in the gold sparks of the board. Untinted particles are drawn in one batch; each change of
    /// tint would start another.</summary>
    public static ParticleData Gilded(ParticleData look) =>
        look with
        {
            material = "match/spark",
            startColor = Color.White,
        };

    /// <summary>The trail of gold sparks that a comet leaves. One record, made once, for it is made often.</summary>
    public static ParticleData GildedTrail { get; } = Gilded(SparkleTrail);

    /// <summary>Golden glints that fly out about 250 units and hang for a moment.</summary>
    public static ParticleData SparkleBurst =>
        new()
        {
            duration = 0.1f,
            burstsData = [0, 30],
            startLifetime = (0.6f, 1.1f),
            startSpeed = (450, 1150),
            startSize = (40, 100),
            startRotation = (-25, 25),
            startColor = MinMaxGradient.OneOf(Saffron, Saffron, Cream, Color.White),
            gravityModifier = 0.2f,
            limVelocityOverLifeTimeEnabled = true,
            drag = 4,
            sizeOverLifeTimeEnabled = true,
            size = PopAndShrink,
            rotationOverLifeTimeEnabled = true,
            angularVelocity = (-120, 120),
            material = "particles/glint",
        };

    /// <summary>A ring of coloured streaks.</summary>
    public static ParticleData Firework =>
        SparkleBurst with
        {
            burstsData = [0, 64],
            startSpeed = (1100, 1600),
            startSize = (20, 32),
            startColor = MinMaxGradient.OneOf(Saffron, Turquoise, Pomegranate, Cream),
            gravityModifier = 0.45f,
            renderMode = ParticleRenderMode.Stretch,
            lengthScale = 1,
            speedScale = 0.12f,
            material = "particles/mote",
        };

    /// <summary>A cannon of paper that shoots some 700 units up and flutters down.</summary>
    public static ParticleData Confetti =>
        new()
        {
            duration = 0.1f,
            burstsData = [0, 110],
            shape = ShapeType.Cone,
            startLifetime = (2.2f, 3.4f),
            startSpeed = (900, 2900),
            startSize = (30, 50),
            startRotation3D = true,
            startRotation = (0, 360),
            startColor = MinMaxGradient.OneOf(Saffron, Turquoise, Pomegranate, Violet, Leaf, Cream),
            flipRotation = 0.5f,
            gravityModifier = (0.7f, 1.1f),
            limVelocityOverLifeTimeEnabled = true,
            drag = 2.4f,
            forceOverLifeTimeEnabled = true,
            forceX = (-200, 200),
            rotationOverLifeTimeEnabled = true,
            angularVelocity = (180, 460),
            colorOverLifeTimeEnabled = true,
            color = MinMaxGradient.Through((0.8f, Color.White), (1, Color.White.WithAlpha(0))),
            textureSheetAnimationEnabled = true,
            numTilesX = 4,
            frameOverTime = (0, 0.99f),
            material = "particles/confetti",
        };

    /// <summary>Paper that keeps falling over the whole canvas; put it at the top edge.</summary>
    public static ParticleData ConfettiRain =>
        Confetti with
        {
            duration = 2.5f,
            looping = true,
            burstsData = [],
            rateOverTime = 26,
            shape = ShapeType.Box,
            scale = new(Stage.Width, 0, 0),
            startLifetime = (4, 5.5f),
            startSpeed = (-400, -100),
        };

    /// <summary>Embers of lamplight that drift up through an area without end.</summary>
    public static ParticleData GlowMotes(float width, float height) =>
        new()
        {
            duration = 5,
            looping = true,
            prewarm = true,
            playOnAwake = true,
            rateOverTime = 6,
            shape = ShapeType.Box,
            scale = new(width, height, 0),
            startLifetime = (3, 5),
            startSpeed = (15, 55),
            startSize = (18, 48),
            startColor = MinMaxGradient.OneOf(Saffron, Saffron, Cream, Turquoise),
            forceOverLifeTimeEnabled = true,
            forceX = (-12, 12),
            sizeOverLifeTimeEnabled = true,
            size = SwellAndShrink,
            material = new("particles/mote", Glows: true),
        };

    /// <summary>Glints that come and go on the spot, all over an area.</summary>
    public static ParticleData Twinkle(float width, float height) =>
        GlowMotes(width, height) with
        {
            duration = 1,
            startLifetime = (0.7f, 1.2f),
            startSpeed = 0,
            startSize = (36, 80),
            startColor = MinMaxGradient.OneOf(Cream, Color.White),
            material = "particles/glint",
        };

    /// <summary>Glints left behind by a node as it flies.</summary>
    public static ParticleData SparkleTrail =>
        SparkleBurst with
        {
            duration = 1,
            looping = true,
            playOnAwake = true,
            simulationSpace = SimulationSpace.World,
            burstsData = [],
            rateOverTime = 10,
            rateOverDistance = 4,
            radius = 22,
            startLifetime = (0.4f, 0.8f),
            startSpeed = (40, 220),
            startSize = (28, 72),
        };

    /// <summary>Copies of a picture, such as a coin, that hop up and fall away.</summary>
    public static ParticleData Fountain(ParticleMaterial material, int count = 10) =>
        new()
        {
            duration = 0.1f,
            burstsData = [0, count],
            shape = ShapeType.Cone,
            startLifetime = (0.8f, 1.1f),
            startSpeed = (600, 950),
            startSize = (52, 68),
            gravityModifier = 1.9f,
            sizeOverLifeTimeEnabled = true,
            size = new Curve((0, 0.4f), (0.15f, 1), (0.8f, 1), (1, 0)),
            rotationOverLifeTimeEnabled = true,
            angularVelocity = (-160, 160),
            material = material,
        };
}
