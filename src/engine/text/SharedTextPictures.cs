namespace Tavorin.Engine;

/// <summary>
/// The pictures of texts that share theirs, at the one density that the window now has. A picture made at an
/// earlier density goes once the last text that holds it lets it go.
/// </summary>
internal static class SharedTextPictures
{
    private static readonly Dictionary<(string, Font, bool, float, TextInk), SKImage> kept = [];

    /// <summary>How many texts hold each picture, current or left from an earlier density.</summary>
    private static readonly Dictionary<SKImage, int> holders = new(ReferenceEqualityComparer.Instance);

    /// <summary>Pictures of an earlier density that texts still hold.</summary>
    private static readonly HashSet<SKImage> retired = new(ReferenceEqualityComparer.Instance);
    private static float keptDensity;

    /// <summary>The picture for a text that looks so; the caller holds it until it hands it back to <see cref="Release"/>.</summary>
    public static SKImage Get(string value, Font font, bool bold, TextInk ink, float density)
    {
        if (density != keptDensity)
            Retire();
        keptDensity = density;

        var look = (value, font, bold, ink.Block.FontSize, ink with { Block = null! });
        if (!kept.TryGetValue(look, out var image))
            kept[look] = image = ink.Rasterise(density);
        holders[image] = holders.GetValueOrDefault(image) + 1;
        return image;
    }

    public static void Release(SKImage image)
    {
        if (!holders.TryGetValue(image, out var count))
            return;
        if (count > 1)
            holders[image] = count - 1;
        else
        {
            holders.Remove(image);
            if (retired.Remove(image))
                image.Dispose();
        }
    }

    /// <summary>Lets go of the pictures of another density: at once those that no text holds, the rest when let go.</summary>
    private static void Retire()
    {
        foreach (var image in kept.Values)
            if (holders.ContainsKey(image))
                retired.Add(image);
            else
                image.Dispose();
        kept.Clear();
    }
}
