namespace Bingo.UI;

/// <summary>A square or round glossy button that carries only an icon.</summary>
public class IconButton : Pressable
{
    private readonly string shape;

    public IconButton(string shape, Sprite? icon, Tone tone, Action? onClick, float size)
        : base(onClick)
    {
        this.shape = shape;
        Name = Path.GetFileName(icon?.Path) ?? Name;
        Size = new(size, size * 1.05f);
        Plate = Face.Add(new Image { BorderScale = size / 150 }.Stretched());
        Icon = Face.Add(Theme.Icon(icon, size * (shape == "round" ? 0.56f : 0.66f)).At(0, size * 0.045f));
        Tone = tone;
    }

    public Image Plate { get; }
    public Image Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowEnabled(Interactable);
        }
    }

    protected override void ShowEnabled(bool enabled)
    {
        Plate.Sprite = (enabled ? Tone : Tone.Grey).Art(shape);
        Icon.Shade = enabled ? Shade.None : Shade.Grey;
    }
}
