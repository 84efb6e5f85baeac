namespace Tavorin.Engine;

public enum Shade
{
    None,
    Grey,

    /// <summary>Only the outline shows, as a dark shape.</summary>
    Silhouette,
}

/// <summary>The colour filters behind tints and shades, kept so that a frame need not make any.</summary>
internal static class ColorFilters
{
    private const int MostKept = 2048;

    private static readonly SKColor SilhouetteInk = new(0x1B, 0x14, 0x40);
    private static readonly Dictionary<(uint Tint, Shade Shade), SKColorFilter> kept = [];

    public static SKColorFilter? For(SKColor tint, Shade shade)
    {
        // Rounded to 64 levels a channel, so that a colour tween meets few new filters.
        var key = ((uint)tint | 0xFF030303, shade);
        if (key is (uint.MaxValue, Shade.None))
            return null;
        if (kept.TryGetValue(key, out var filter))
            return filter;
        if (kept.Count == MostKept)
            kept.Clear();
        return kept[key] = Create(new SKColor(key.Item1), shade);
    }

    private static SKColorFilter Create(SKColor tint, Shade shade)
    {
        if (shade == Shade.None)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
        if (shade == Shade.Silhouette)
            return SKColorFilter.CreateBlendMode(SilhouetteInk, SKBlendMode.SrcIn)!;
        float[] luminance = [0.3f * tint.Red / 255, 0.59f * tint.Green / 255, 0.11f * tint.Blue / 255, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. luminance, .. luminance, .. luminance, 0, 0, 0, 1, 0]);
    }
}
