namespace Tavorin.Engine;

/// <summary>One live particle. It moves in three dimensions and is seen flat on, so that swirls have depth.</summary>
internal struct Particle
{
    /// <summary>The emitter's place on the canvas at birth, which a particle in world space stays with.</summary>
    public Matrix3x2 BirthFrame;
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The velocity of the last step, with all that features added to it.</summary>
    public Vector3 Motion;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 Rotation;
    public float TurnDirection;
    public Vector2 Size;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Seed;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Life => Age / Lifetime;

    /// <summary>A random number from 0 to 1 that stays the same for this particle and purpose.</summary>
    public readonly float Roll(RollFor purpose) => Seed * (1 + 37 * (int)purpose) % 1;
}

/// <summary>Keeps a particle's random picks apart, so that the fastest is not always the largest.</summary>
internal enum RollFor
{
    X,
    Y,
    Z,
    Speed,
    Orbit,
    Gravity,
    Turn,
    Size,
    Color,
    Frame,
    Row,
}
