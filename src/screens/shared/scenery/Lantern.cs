namespace Bingo.Shared;

/// <summary>A flickering lantern that sways on its cord. The node's origin is the hook in the ceiling.</summary>
public sealed class Lantern : Node
{
    private const float SwayDegrees = 1.3f;

    public Lantern(float drop, float seconds)
    {
        Add(new Image("theme/square").Tinted(Palette.Night.WithAlpha(0.7f)).Sized(5, drop).Pivoted(0.5f, 1));
        var glow = Add(Theme.Glow(400).At(0, -drop - 90));
        Add(new Image("home/lantern").Pivoted(0.5f, 1).At(0, -drop + 6));

        this.RotateTo(SwayDegrees, seconds, Ease.InOutSine).From(-SwayDegrees).Loops(type: LoopType.Yoyo);
        var flicker = new Curve(
            (0, 0),
            (0.2f, 0.7f),
            (0.3f, 0.3f),
            (0.55f, 1),
            (0.7f, 0.5f),
            (0.8f, 0.8f),
            (1, 0)
        );
        glow.AlphaTo(0.9f, seconds, flicker).From(0.6f).Loops();
    }
}
