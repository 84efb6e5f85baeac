/*
 * Builds a button from a stretched plate and a centred icon, both scaled from one size. Tone is
 * set last because its setter at once repaints Plate and Icon, which must exist by then.
 */
namespace Bingo.UI;

/// <summary>A square or round glossy button that carries only an icon.</summary>
public class IconButton : TonedButton
{
    public IconButton(string shape, Sprite? icon, Tone tone, Action? onClick, float size)
        : base(shape, onClick)
    {
        Name = Path.GetFileName(icon?.Path) ?? Name;
        Size = new(size, size * 1.05f);
        Plate = Face.Add(new Image { BorderScale = size / 150 }.Stretched());
        Icon = Face.Add(Theme.Icon(icon, size * (shape == "round" ? 0.56f : 0.66f)).At(0, size * 0.045f));
        Tone = tone;
    }

    public override Image Plate { get; }
    public override Image Icon { get; }
}
