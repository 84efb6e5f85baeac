namespace Tavorin.Engine;

public enum SimulationSpace
{
    /// <summary>Moves and turns with the emitter.</summary>
    Local,

    /// <summary>Stays with the canvas.</summary>
    World,
}

/// <summary>A <see cref="MinMax"/> for each axis.</summary>
public readonly record struct MinMaxVector(MinMax X = default, MinMax Y = default, MinMax Z = default)
{
    internal Vector3 At(in Particle particle) =>
        At(particle.Life, new(particle.Roll(RollFor.X), particle.Roll(RollFor.Y), particle.Roll(RollFor.Z)));

    internal Vector3 At(float time, Vector3 rolls) =>
        new(X.At(time, rolls.X), Y.At(time, rolls.Y), Z.At(time, rolls.Z));
}

/// <summary>Movement on top of a particle's own velocity.</summary>
/// <param name="Orbital">Degrees a second about each axis of the emitter.</param>
/// <param name="Radial">Speed away from the emitter.</param>
/// <param name="SpeedModifier">Multiplies the whole velocity.</param>
public sealed record VelocityOverLifetime(
    MinMaxVector Linear,
    MinMaxVector Orbital,
    MinMax Radial,
    MinMax SpeedModifier
)
{
    internal void Apply(ref Particle particle, float seconds)
    {
        var turn = Vector3.DegreesToRadians(Orbital.At(particle)) * seconds;
        if (turn != Vector3.Zero)
            particle.Position = Vector3.Transform(
                particle.Position,
                Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z)
            );

        var outwards = particle.Position == Vector3.Zero ? default : Vector3.Normalize(particle.Position);
        particle.Motion +=
            Linear.At(particle) + outwards * Radial.At(particle.Life, particle.Roll(RollFor.Orbit));
        particle.Motion *= SpeedModifier.At(particle.Life, particle.Roll(RollFor.Speed));
    }
}

/// <summary>Slows particles down.</summary>
/// <param name="Dampen">The share of the speed above <paramref name="Speed"/> that is lost in a 60th of a second.</param>
/// <param name="Drag">The rate at which all speed decays, per second.</param>
public sealed record VelocityLimit(MinMax Speed, float Dampen, MinMax Drag)
{
    private const float DampeningsPerSecond = 60;

    internal void Apply(ref Particle particle, float seconds)
    {
        var roll = particle.Roll(RollFor.Speed);
        var speed = particle.Velocity.Length();
        var excess = speed - Math.Max(0, Speed.At(particle.Life, roll));
        if (excess > 0)
            particle.Velocity *=
                1 - excess / speed * (1 - MathF.Pow(1 - Dampen, seconds * DampeningsPerSecond));
        particle.Velocity *= MathF.Exp(-Drag.At(particle.Life, roll) * seconds);
    }
}

/// <summary>A steady push, in canvas units per second squared.</summary>
/// <param name="Randomized">Picks anew every frame instead of once per particle, which makes it flutter.</param>
public sealed record ForceOverLifetime(
    MinMaxVector Force,
    SimulationSpace Space = SimulationSpace.Local,
    bool Randomized = false
)
{
    internal Vector3 On(in Particle particle, Random random) =>
        Randomized
            ? Force.At(particle.Life, new(random.NextSingle(), random.NextSingle(), random.NextSingle()))
            : Force.At(particle);
}
