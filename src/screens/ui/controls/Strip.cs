namespace Bingo.UI;

/// <summary>Art that stretches only sideways: its ends keep their shape at any height.</summary>
public class Strip(Sprite? sprite) : Image(sprite)
{
    protected override void OnLayout() => BorderScale = Height / (Sprite?.Size.Y ?? Height);
}
