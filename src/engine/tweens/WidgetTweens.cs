namespace Tavorin.Engine;

/// <summary>The tweens of images and texts.</summary>
public static class WidgetTweens
{
    /// <summary>Tweens the alpha of the graphic's own colour; its children do not fade.</summary>
    public static ValueTween<float> AlphaTo(
        this Graphic graphic,
        float alpha,
        float seconds,
        Ease? ease = null
    ) => graphic.Animate(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, ease);

    public static ValueTween<Color> ColorTo(
        this Graphic graphic,
        Color color,
        float seconds,
        Ease? ease = null
    ) => new(graphic, () => graphic.Color, value => graphic.Color = value, Color.Lerp, color, seconds, ease);

    public static ValueTween<float> FillTo(
        this Image image,
        float amount,
        float seconds,
        Ease? ease = null
    ) => image.Animate(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, ease);

    /// <summary>Types a text out letter by letter.</summary>
    public static ValueTween<int> TypeOut(this Text text, string value, float seconds, Ease? ease = null) =>
        text.Count(
            0,
            value.Length,
            seconds,
            typed => text.Value = value[..Math.Clamp(typed, 0, value.Length)],
            ease ?? Ease.Linear
        );
}
