namespace Bingo.Economy;

/// <summary>
/// The turn of the wheel, one 0.02 s step at a time: fast and slowing for a fixed time, then creeping on to
/// the prize. It counts its own steps, so it lasts the same however the frames fall.
/// </summary>
public sealed class WheelSpin
{
    public const float StepSeconds = 1f / StepsPerSecond;
    private const int StepsPerSecond = 50;

    private readonly float initialStep;
    private readonly float finalStep;
    private readonly float firstPhaseSeconds;
    private readonly float target;
    private readonly float segmentWidth;
    private float step;
    private int stepsTaken;
    private bool creeping;
    private float creepDistance;
    private float creepStartStep;

    /// <param name="target">The wheel angle, in degrees, that brings the prize under the pointer.</param>
    public WheelSpin(
        float target,
        int segments,
        float initialStep = 50,
        float finalStep = 5,
        float firstPhaseSeconds = 4
    )
    {
        (this.initialStep, this.finalStep, this.firstPhaseSeconds) = (
            initialStep,
            finalStep,
            firstPhaseSeconds
        );
        this.target = Normalised(target);
        segmentWidth = 360f / Math.Max(segments, 1);
        step = initialStep;
    }

    /// <summary>The wheel's angle in degrees, in [0, 360).</summary>
    public float Angle { get; private set; }

    public bool HasArrived { get; private set; }

    /// <summary>Seconds of steps taken.</summary>
    public float Seconds => (float)stepsTaken / StepsPerSecond;

    /// <summary>How far the slowing has gone in the first phase: 0 at the start, 1 at its end.</summary>
    public float Slowing => Math.Clamp((step - initialStep) / (finalStep - initialStep), 0, 1);

    public bool IsInFirstPhase => !creeping && !HasArrived && Seconds < firstPhaseSeconds;

    /// <summary>Takes one step, or lands on the target when it is within a step.</summary>
    public Tick Step()
    {
        if (HasArrived)
            return Tick.Arrived;
        if (!creeping && Seconds >= firstPhaseSeconds)
        {
            creeping = true;
            (creepDistance, creepStartStep) = (Distance(Angle, target), step);
        }

        if (creeping)
        {
            var left = Distance(Angle, target);
            if (left <= step)
            {
                (Angle, HasArrived) = (target, true);
                return Tick.Arrived;
            }
            step = Lerp(0.15f, creepStartStep, creepDistance > 0 ? left / creepDistance : 1);
        }

        var passed = Turn();
        stepsTaken++;
        if (!creeping)
            step = Lerp(initialStep, finalStep, Seconds / firstPhaseSeconds);
        return passed ? Tick.PassedPin : Tick.Turned;
    }

    /// <summary>The shortest way round from one angle to another, in degrees from 0 to 180.</summary>
    public static float Distance(float from, float to)
    {
        var apart = Math.Abs(Normalised(to) - Normalised(from));
        return Math.Min(apart, 360 - apart);
    }

    public static float Normalised(float degrees) => ((degrees % 360) + 360) % 360;

    private bool Turn()
    {
        Angle = Normalised(Angle + step);
        return Angle % segmentWidth <= step;
    }

    private static float Lerp(float from, float to, float share) =>
        from + (to - from) * Math.Clamp(share, 0, 1);

    public enum Tick
    {
        Turned,
        PassedPin,
        Arrived,
    }
}
