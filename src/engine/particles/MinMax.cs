namespace Tavorin.Engine;

/// <summary>
/// A number of a particle effect: a constant (<c>40</c>), a random pick (<c>(20, 60)</c>), a curve over time,
/// or a random pick between two curves.
/// </summary>
public readonly record struct MinMax(float Min, float Max, Ease? MinCurve = null, Ease? MaxCurve = null)
{
    public static MinMax Along(Ease curve, float scale = 1) => new(scale, scale, curve, curve);

    public static MinMax Between(Ease low, Ease high) => new(1, 1, low, high);

    public static implicit operator MinMax(float constant) => new(constant, constant);

    public static implicit operator MinMax((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator MinMax(Ease curve) => Along(curve);

    /// <param name="time">From 0 to 1, over the particle's life or the effect's duration.</param>
    /// <param name="roll">From 0 to 1: where between the two bounds the pick falls.</param>
    public float At(float time, float roll) =>
        float.Lerp(Min * (MinCurve?.Evaluate(time) ?? 1), Max * (MaxCurve?.Evaluate(time) ?? 1), roll);
}
