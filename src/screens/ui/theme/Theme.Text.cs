namespace Bingo.UI;

/// <summary>
/// The parts that every screen is built from. A text argument is a phrase key; for anything else leave it
/// out and chain <c>Showing(value)</c>.
/// </summary>
public static partial class Theme
{
    /// <summary>Huge gilded letters, for the one thing that a screen celebrates.</summary>
    public static Label Display(string? phrase = null, float size = TypeSize.Display) =>
        Lettering(phrase, size)
            .Outlined(Tone.Gold.Edge)
            .Set(label => label.Gradient = new(Color.Hex("fffbd0"), Color.Hex("ffb81f")));

    /// <summary>White and outlined, as are <see cref="Heading"/> and <see cref="Label"/>: legible on anything.</summary>
    public static Label Title(string? phrase = null, float size = TypeSize.Title) => Label(phrase, size);

    public static Label Heading(string? phrase = null, float size = TypeSize.Heading) => Label(phrase, size);

    public static Label Label(string? phrase = null, float size = TypeSize.Label) =>
        Lettering(phrase, size).Outlined(Palette.Ink);

    /// <summary>Dark ink, for cream panels and cards.</summary>
    public static Label Body(string? phrase = null, float size = TypeSize.Body) =>
        Lettering(phrase, size).Tinted(Palette.Ink).Set(label => label.LineSpacing = 1.4f);

    /// <summary>Small and quiet, for cream panels and cards.</summary>
    public static Label Caption(string? phrase = null, float size = TypeSize.Caption) =>
        Body(phrase, size).Tinted(Palette.MutedInk);

    /// <summary>Small and quiet, for dark ground.</summary>
    public static Label Hint(string? phrase = null, float size = TypeSize.Caption) =>
        Body(phrase, size).Tinted(Palette.Lavender);

    private static Label Lettering(string? phrase, float size) =>
        new()
        {
            FontSize = size,
            MinFontSize = Math.Min(size, TypeSize.Smallest),
            Phrase = phrase,
        };
}
