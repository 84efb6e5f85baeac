namespace Bingo.Economy;

/// <summary>A price without its discount, struck through.</summary>
/// <param name="strike">The length of the stroke, which should cover the digits.</param>
public sealed class StruckPrice(float width, float fontSize, Color ink, float strike) : Widget
{
    /// <summary>How far the stroke climbs over its length, whatever the length.</summary>
    private const float StrikeRise = 25;

    public Label Label { get; private set; } = null!;

    protected override Node Build()
    {
        Label = Theme.Label(size: fontSize).Tinted(ink).Within(width);
        return new Node("StruckPrice")
        {
            Label,
            new Box(Palette.Pomegranate, 3) { HitTest = false }
                .Sized(strike, 8)
                .Rotated(-float.RadiansToDegrees(MathF.Atan(StrikeRise / strike))),
        }.Sized(width, fontSize * 1.3f);
    }
}
