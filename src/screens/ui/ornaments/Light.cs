/*
 * Draws a round lamp whose lit look, a wide glow with a cream disc on it, is one child that starts
 * hidden and is switched by Turn.
 */
namespace Bingo.UI;

/// <summary>A fairground lamp.</summary>
public sealed class Light : Image
{
    private readonly Image OnImage;

    public Light(float size = 36)
        : base("theme/circle")
    {
        (Size, Color) = (new(size), Tone.Gold.Edge);
        OnImage = Add(Theme.Glow(size * 3.2f, Palette.Saffron).Hidden());
        OnImage.Add(Theme.Icon("theme/circle", size * 0.86f).Tinted(Palette.Cream));
    }

    public void Turn(bool on) => OnImage.Active = on;
}
