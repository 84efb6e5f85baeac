namespace Bingo.Menu;

/// <summary>One row of the corner menu: an icon, then its title in the direction that the language reads.</summary>
public sealed class MiscEntry : Pressable
{
    private readonly Row line;

    public MiscEntry(string title, Sprite? icon, Tone tone, Action onClick)
        : base(onClick)
    {
        Size = new(540, 136);
        line = new Row(spacing: 24)
        {
            new Image(tone.Art("round")).Sized(104, 109).With(Theme.Icon(icon, 70).At(0, 4)),
            Theme.Body(title).Within(366).Set(label => label.AlignsToReading = true),
        };
        Face.With(Theme.Card(Width, Height), line.At(0, 3));
    }

    protected override void OnEnabled() => line.InReadingOrder();
}
