namespace Tavorin.Engine;

/// <summary>The pictures of texts that share theirs, at the one density that the window now has.</summary>
internal static class SharedTextPictures
{
    private static readonly Dictionary<(string, Font, bool, float, TextInk), SKImage> kept = [];
    private static float keptDensity;

    public static SKImage Get(string value, Font font, bool bold, TextInk ink, float density)
    {
        // Not disposed, because hidden texts may still hold them.
        if (density != keptDensity)
            kept.Clear();
        keptDensity = density;

        var look = (value, font, bold, ink.Block.FontSize, ink with { Block = null! });
        if (!kept.TryGetValue(look, out var image))
            kept[look] = image = ink.Rasterise(density);
        return image;
    }
}
