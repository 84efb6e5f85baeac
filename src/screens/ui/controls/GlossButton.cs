namespace Bingo.UI;

/// <summary>The thick glossy button with a caption.</summary>
public class GlossButton : TonedButton
{
    private const float UsualHeight = 130;
    private const float CaptionSize = 52;
    private const float NoteSize = 32;

    /// <summary>How much of the two lines' heights is leading that they may share.</summary>
    private const float SharedLeading = 0.04f;

    private readonly Row content;

    public GlossButton(string? phrase, Tone tone, Action? onClick = null, Sprite? icon = null)
        : base("button", onClick)
    {
        Name = phrase ?? Name;
        Size = new(420, UsualHeight);
        Plate = Face.Add(new Image().Stretched());
        Icon = Theme.Icon(icon, 76).Set(image => image.Active = icon is not null);
        Label = Theme.Label(phrase, CaptionSize);
        content = Face.Add(new Row(spacing: 12) { Icon, Label }.MirroredToReading());
        Note = Face.Add(Theme.Label(null, NoteSize).Hidden());
        Tone = tone;
    }

    public override Image Plate { get; }
    public override Image Icon { get; }
    public Label Label { get; }

    /// <summary>A smaller line under the caption, such as the unit of a price. Hidden until given a phrase.</summary>
    public Label Note { get; }

    public GlossButton Noted(string phrase)
    {
        (Note.Phrase, Note.Active) = (phrase, true);
        return this;
    }

    protected override void Wear(Tone shown)
    {
        base.Wear(shown);
        Label.Outlined(shown.Edge);
        Note.Outlined(shown.Edge);
    }

    protected override void OnLayout()
    {
        var zoom = Height / UsualHeight;
        var room = Width - 56 * Math.Min(zoom, 1);
        Plate.BorderScale = Math.Min(zoom * 0.93f, 1.3f);

        // Small buttons keep their captions larger than their height alone would give.
        var scale = zoom < 1 ? (1 + 2 * zoom) / 3 : zoom;
        content.Scale = new(Math.Min(scale, room / Math.Max(content.Width, 1)));
        var middle = 10 * Plate.BorderScale;
        if (!Note.Active)
        {
            content.Y = middle;
            return;
        }

        // The note keeps its size as long as it fits: it is small already.
        Note.Scale = new(Math.Min(1, (Width - 40) / Math.Max(Note.Width, 1)));
        var (upper, lower) = (content.Height * content.Scale.Y, Note.Height * Note.Scale.Y);
        var both = (upper + lower) * (1 - SharedLeading);
        content.Y = middle + (both - upper) / 2;
        Note.Y = middle - (both - lower) / 2;
    }
}
