using System.Globalization;

namespace Bingo.Economy;

/// <summary>The red star on a bundle that says how much it takes off: "%60".</summary>
public sealed class DiscountSticker(float size) : Widget
{
    private Label discountTxt = null!;

    public void Show(int discount) =>
        discountTxt.Value = "%" + discount.ToString(CultureInfo.InvariantCulture);

    protected override Node Build()
    {
        discountTxt = Theme.Label(size: size * 0.28f).Outlined(Tone.Red.Edge).Within(size * 0.78f);
        return new Image("shop/discount").Sized(size).With(discountTxt);
    }
}
