namespace Bingo.UI;

/// <summary>A ring of light that spreads from an impact and is gone.</summary>
public sealed class Shockwave() : Image("theme/ring")
{
    private const float Seconds = 0.45f;

    protected override void OnCreated()
    {
        this.Sized(280).Tinted(Palette.Cream);
        this.ScaleTo(2.2f, Seconds, Ease.OutCubic);
        this.AlphaTo(0, Seconds).Then(Destroy);
    }
}
