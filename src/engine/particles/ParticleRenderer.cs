namespace Tavorin.Engine;

/// <summary>What a particle looks like. A path converts to one: <c>material = "icons/coin"</c>.</summary>
/// <param name="Glows">Adds its light to what is behind, instead of covering it.</param>
public sealed record ParticleMaterial(Sprite? Sprite, bool Glows = false)
{
    public static implicit operator ParticleMaterial(string path) => new(Sprite.Load(path));
}

public enum ParticleRenderMode
{
    Billboard,

    /// <summary>Drawn out along its way, like a spark.</summary>
    Stretch,
}

public enum ParticleSortMode
{
    YoungestInFront,
    OldestInFront,
}

/// <summary>How a system's particles are drawn.</summary>
public sealed class ParticleRenderer
{
    public ParticleMaterial? Material { get; set; }
    public MaskInteraction MaskInteraction { get; set; }
    public ParticleRenderMode Mode { get; set; }
    public ParticleSortMode SortMode { get; set; }

    /// <summary>The share of particles that are mirrored on each axis.</summary>
    public Vector2 Flip { get; set; }

    /// <summary>Moves the picture off the particle's centre, in particle sizes.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>The limits of a particle's size, as shares of the canvas's height.</summary>
    public float MinSize { get; set; }
    public float MaxSize { get; set; } = 1;

    /// <summary>A stretched particle is this many times its size long, plus so many seconds of its way.</summary>
    public float LengthScale { get; set; } = 2;
    public float SpeedScale { get; set; }

    internal SKBlendMode Blend => Material is { Glows: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>From the unit square around the origin to the space that the particle moves in.</summary>
    internal Matrix3x2 Place(in Particle particle, Vector2 size)
    {
        size = Vector2.Min(Vector2.Max(size, new(MinSize * Stage.Height)), new(MaxSize * Stage.Height));
        var angles = Vector3.DegreesToRadians(particle.Rotation);
        if (Mode == ParticleRenderMode.Stretch)
        {
            size.X =
                size.X * LengthScale
                + new Vector2(particle.Motion.X, particle.Motion.Y).Length() * SpeedScale;
            angles = new(0, 0, MathF.Atan2(particle.Motion.Y, particle.Motion.X));
        }

        var tumble = new Vector2(MathF.Cos(angles.Y), MathF.Cos(angles.X));
        var mirror = new Vector2(
            particle.Roll(RollFor.X) < Flip.X ? -1 : 1,
            particle.Roll(RollFor.Y) < Flip.Y ? -1 : 1
        );
        return Matrix3x2.CreateTranslation(Pivot)
            * Matrix3x2.CreateScale(size * tumble * mirror)
            * Matrix3x2.CreateRotation(angles.Z)
            * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y);
    }
}
