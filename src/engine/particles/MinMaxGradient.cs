namespace Tavorin.Engine;

/// <summary>A colour of a particle effect: a constant, a gradient over time, or a random pick.</summary>
public sealed class MinMaxGradient
{
    private readonly Func<float, float, Color> evaluate;

    private MinMaxGradient(Func<float, float, Color> evaluate) => this.evaluate = evaluate;

    /// <summary>A gradient through stops in rising time.</summary>
    public static MinMaxGradient Through(params (float Time, Color Color)[] stops) =>
        new((time, _) => Sample(stops, time));

    public static MinMaxGradient Fade(Color from, Color to) => Through((0, from), (1, to));

    /// <summary>A random blend of two colours or gradients.</summary>
    public static MinMaxGradient Between(MinMaxGradient first, MinMaxGradient second) =>
        new((time, roll) => Color.Lerp(first.At(time, roll), second.At(time, roll), roll));

    public static MinMaxGradient OneOf(params Color[] colors) =>
        new((_, roll) => colors[Math.Min((int)(roll * colors.Length), colors.Length - 1)]);

    public static implicit operator MinMaxGradient(Color constant) => new((_, _) => constant);

    /// <inheritdoc cref="MinMax.At"/>
    public Color At(float time, float roll) => evaluate(time, roll);

    private static Color Sample((float Time, Color Color)[] stops, float time)
    {
        if (time <= stops[0].Time)
            return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
        }
        return stops[^1].Color;
    }
}
