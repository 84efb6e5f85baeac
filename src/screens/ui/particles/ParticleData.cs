/*
 * Holds one effect's settings as public fields, whose defaults let a look in ParticleLooks set
 * only what differs. ParticleItem.Init copies them into a running system, so a change made to a
 * record afterwards shows only at the next Init. Flags ending in Enabled decide whether the values
 * grouped with them are applied. Copying with "with" is shallow: both records share one burstsData
 * array, so give the copy a new array rather than changing an element.
 */
namespace Bingo.UI;

/// <summary>
/// The settings of one particle effect, in canvas units, seconds and degrees. Start from one of
/// <see cref="ParticleLooks"/> and change it with <c>with</c>; <see cref="ParticleSystem"/> tells what each does.
/// </summary>
public sealed record ParticleData
{
    public string name = "";
    public float duration = 1;
    public bool looping;
    public bool prewarm;
    public float startDelay;
    /// <summary>
    /// A MinMax takes one number or a pair, so 1 and (0.6f, 1.1f) both fit here.
    /// </summary>
    public MinMax startLifetime = 1;
    public MinMax startSpeed;
    public bool startSize3D;
    public MinMax startSize = 40;
    public bool startRotation3D;
    public MinMax startRotation;
    public float flipRotation;
    public MinMaxGradient startColor = Color.White;
    public MinMax gravityModifier;
    public SimulationSpace simulationSpace;
    public float simulationSpeed = 1;
    public bool playOnAwake;
    public int maxParticle = 200;
    public CullingMode cullingMode;
    public StopAction stopAction;

    /// <summary>
    /// When false, both rates and the burst are ignored together.
    /// </summary>
    public bool emissionEnabled = true;
    public MinMax rateOverTime;
    public MinMax rateOverDistance;

    /// <summary>Empty, or the time and the count of the one burst.</summary>
    public float[] burstsData = [];

    public bool shapeEnabled = true;
    public ShapeType shape;
    public Vector3 scale = Vector3.One;
    /// <summary>
    /// This and radiusThickness are applied only when shape is Sphere; scale is applied for each
    /// shape.
    /// </summary>
    public float radius = 10;
    public float radiusThickness = 1;

    public bool velocityOverLifeTimeEnabled;
    public MinMax linearX;
    public MinMax linearY;
    public MinMax linearZ;
    public MinMax orbitalX;
    public MinMax orbitalY;
    public MinMax orbitalZ;
    public MinMax speedModifier = 1;
    public MinMax radial;

    /// <summary>
    /// Must be true even if only drag is wanted, as in SparkleBurst, which leaves speed and dampen
    /// at their defaults.
    /// </summary>
    public bool limVelocityOverLifeTimeEnabled;
    public MinMax speed;
    public float dampen;
    public MinMax drag;

    public bool forceOverLifeTimeEnabled;
    public MinMax forceX;
    public MinMax forceY;
    public MinMax forceZ;
    public SimulationSpace space;
    public bool randomize;

    public bool colorOverLifeTimeEnabled;
    public MinMaxGradient color = Color.White;

    public bool sizeOverLifeTimeEnabled;
    public MinMax size = 1;

    public bool rotationOverLifeTimeEnabled;
    public MinMax angularVelocity;

    public bool rotationBySpeedEnabled;
    public MinMax angularVelocityBySpeed;

    public bool textureSheetAnimationEnabled;
    public int numTilesX = 1;
    public int numTilesY = 1;
    public int cycleCount = 1;
    public float startFrameMultiplier = 1;
    public MinMax startFrame;
    public MinMax frameOverTime = Ease.Linear;
    public SheetSpan animation;
    public SheetTime timeMode;

    public bool rendrerEnabled = true;
    public ParticleMaterial? material;
    public MaskInteraction maskInteraction;
    public Vector2 flip;
    public Vector2 pivot;
    public float minParticleSize;
    public float maxParticleSize = 1;

    /// <summary>The name of a <see cref="Layer"/>; empty leaves the effect in tree order.</summary>
    public string sortingLayer = "";
    /// <summary>
    /// Counts only when sortingLayer names a Layer and rendrerEnabled is true; otherwise the number
    /// is not used.
    /// </summary>
    public int orderInLayer;
    public ParticleSortMode sortMode;
    public ParticleRenderMode renderMode;
    public float lengthScale = 2;
    public float speedScale;
}
