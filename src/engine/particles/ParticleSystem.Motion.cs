/*
 * Ages, moves and turns the particles by one time step, and drops those whose lifetime is over.
 * Forces change the lasting velocity, from which each step builds a fresh motion that also carries
 * the velocity feature. Turning comes after moving, because rotation by speed reads that motion.
 */
using System.Runtime.InteropServices;

namespace Tavorin.Engine;

public partial class ParticleSystem
{
    private const float Gravity = 981;
    private const float TopSpeed = 1000;

    /// <summary>Where a particle's speed falls on the curves that go by speed.</summary>
    internal static float SpeedShare(in Particle particle) =>
        Math.Min(particle.Motion.Length() / TopSpeed, 1);

    /// <summary>A direction on the canvas, as seen from a turned or mirrored emitter.</summary>
    private static Vector3 FromCanvas(Vector3 direction, in Matrix3x2 frame)
    {
        // A flattened frame can have an axis of zero length, which would normalize to NaN.
        if (frame.GetDeterminant() == 0)
            return direction;
        var flat = new Vector2(direction.X, direction.Y);
        // Unit axes turn the direction without rescaling it. In an emitter turned by 90 degrees,
        // (0, -981) becomes (-981, 0).
        var across = Vector2.Normalize(new(frame.M11, frame.M12));
        var up = Vector2.Normalize(new(frame.M21, frame.M22));
        return new(Vector2.Dot(flat, across), Vector2.Dot(flat, up), direction.Z);
    }

    private void MoveParticles(float seconds)
    {
        var emitter = CanvasMatrix;
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        // Survivors slide down over the dead in place. The write index never passes the read
        // index, so no unread particle is overwritten, and birth order, which drawing relies on,
        // is kept.
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            Move(
                ref particle,
                SimulationSpace == SimulationSpace.World ? particle.BirthFrame : emitter,
                seconds
            );
            Turn(ref particle, seconds);
            all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    private void Move(ref Particle particle, in Matrix3x2 frame, float seconds)
    {
        var weight = Gravity * GravityModifier.At(particle.Life, particle.Roll(RollFor.Gravity));
        var push = FromCanvas(-Vector3.UnitY * weight, frame);
        if (ForceOverLifetime is { } force)
        {
            var extra = force.On(particle, random);
            push += force.Space == SimulationSpace.World ? FromCanvas(extra, frame) : extra;
        }

        particle.Velocity += push * seconds;
        VelocityLimit?.Apply(ref particle, seconds);
        // Starting again from the velocity keeps the feature's additions from piling up step after
        // step. The limit has already run, so it does not restrain them.
        particle.Motion = particle.Velocity;
        VelocityOverLifetime?.Apply(ref particle, seconds);
        particle.Position += particle.Motion * seconds;
    }

    private void Turn(ref Particle particle, float seconds)
    {
        var roll = particle.Roll(RollFor.Turn);
        var rate =
            (RotationOverLifetime?.At(particle.Life, roll) ?? 0)
            + (RotationBySpeed?.At(SpeedShare(particle), roll) ?? 0);
        // Without 3D rotation only Z turns; with it, all three axes turn at the same rate.
        particle.Rotation +=
            (StartRotation3D ? Vector3.One : Vector3.UnitZ) * rate * particle.TurnDirection * seconds;
    }
}
