using System.Text.RegularExpressions;

namespace Tavorin.Screens.Tests;

/// <summary>The screens take every colour from the palette, so that one meaning keeps one colour.</summary>
public class PaletteTests
{
    /// <summary>A colour made from numbers, a code, a mix or the engine's black; white and clear stay as they are.</summary>
    private static readonly Regex Made = new(
        @"new\s+Color\s*\(|\bColor\s*\.\s*(?:Hex|Lerp|Black)\b|\bColor\s+\w+\s*=\s*new\s*\(|\.Color\s*=\s*new\s*\("
    );

    [Theory]
    [InlineData("private static readonly Color Yellow = new(1, 0.92f, 0.016f);")]
    [InlineData("Caption.Color = isOff ? Color.Black.WithAlpha(0.6f) : Color.White;")]
    [InlineData("static readonly Color OwnBubble = Color.Lerp(Palette.Saffron, Color.White, 0.72f);")]
    [InlineData("var tint = new Color(1, 0, 0);")]
    [InlineData("label.Color = new(0.5f, 0.5f, 0.5f);")]
    [InlineData("Tint(Color.Hex(\"ff0000\"));")]
    public void A_colour_made_in_place_is_seen(string line) => Assert.Matches(Made, line);

    [Fact]
    public void No_screen_makes_a_colour_outside_the_palette()
    {
        var screens = Path.GetFullPath(Path.Combine(Content.Root, "..", "src", "screens"));
        var theme = Path.Combine(screens, "ui", "theme") + Path.DirectorySeparatorChar;
        var made =
            from file in Directory.GetFiles(screens, "*.cs", SearchOption.AllDirectories)
            where !file.StartsWith(theme, StringComparison.Ordinal)
            from line in File.ReadLines(file).Select((text, index) => (text, index))
            where !line.text.TrimStart().StartsWith("//") && Made.IsMatch(line.text)
            select $"{Path.GetRelativePath(screens, file)}:{line.index + 1}: {line.text.Trim()}";
        Assert.Empty(made);
    }
}
