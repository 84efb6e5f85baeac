namespace Bingo.UI;

/// <summary>The thick glossy button with a caption.</summary>
public class GlossButton : TonedButton
{
    private const float UsualHeight = 130;
    private const float CaptionSize = 52;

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
        Tone = tone;
    }

    public override Image Plate { get; }
    public override Image Icon { get; }
    public Label Label { get; }

    protected override void Wear(Tone shown)
    {
        base.Wear(shown);
        Label.Outlined(shown.Edge);
    }

    protected override void OnLayout()
    {
        var zoom = Height / UsualHeight;
        var room = Width - 56 * Math.Min(zoom, 1);
        Plate.BorderScale = Math.Min(zoom * 0.93f, 1.3f);

        // Small buttons keep their captions larger than their height alone would give.
        var scale = zoom < 1 ? (1 + 2 * zoom) / 3 : zoom;
        content.Scale = new(Math.Min(scale, room / Math.Max(content.Width, 1)));
        content.Y = 10 * Plate.BorderScale;
    }
}
