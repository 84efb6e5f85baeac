using System.Collections.Concurrent;

namespace Tavorin.Engine;

/// <summary>System font families in order of preference. A character that none has comes from any font that does.</summary>
public sealed class Font(params string[] families)
{
    /// <summary>Glyphs are measured at this size and scaled, so that widths do not depend on hinting.</summary>
    private const float MeasuringSize = 100;

    private readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> faces = new();

    public static Font Default { get; set; } = new("Noto Sans", "Noto Sans Arabic", "DejaVu Sans");

    public IReadOnlyList<string> Families => families;

    public bool Covers(int character) => GlyphFor(character, bold: false).Id != 0;

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    internal Glyph GlyphFor(int character, bool bold) =>
        glyphs.GetOrAdd((character, bold), static (key, font) => font.Find(key.Character, key.Bold), this);

    private Glyph Find(int character, bool bold)
    {
        foreach (var family in families)
        {
            var face = faces.GetOrAdd(
                (family, bold),
                key => SKFontManager.Default.MatchFamily(key.Family, Style(key.Bold))
            );
            if (face is not null && Measure(face, character) is { Id: not 0 } glyph)
                return glyph;
        }
        return Measure(
            SKFontManager.Default.MatchCharacter(null, Style(bold), null, character) ?? SKTypeface.Default,
            character
        );
    }

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static Glyph Measure(SKTypeface face, int character)
    {
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}

/// <param name="Advance">The width at a font size of 1.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
