using System.Globalization;

namespace Bingo.Economy;

/// <summary>
/// One prize segment of the wheel: a coloured wedge with the prize's icon and amount. It stands at its place on
/// the wheel with its top pointing outwards, so that the wedge's tip meets the hub.
/// </summary>
/// <param name="colour">Which of the wedge colours it wears; neighbours take turns.</param>
public sealed class WOFItem(int colour) : Widget
{
    /// <summary>How far the wedge's tip lies below the segment's own place, which is this far from the hub.</summary>
    private const float TipBelow = WOFManager.radius;

    private const float WedgeHalfHeight = 192;

    private static readonly string[] Wedges = ["red", "blue", "gold", "teal"];

    private Image icon = null!;
    private Label amount = null!;

    /// <summary>The icon of each <see cref="ItemType"/>, by its value.</summary>
    public static Sprite?[] sprites { get; } =
    [
        "icons/coins",
        "icons/key",
        "icons/orb",
        "icons/gift",
        "icons/trophy",
        "icons/card",
        Kinds.SphereIcon(0),
    ];

    public void Init(PrizeItem prizeItem)
    {
        icon.Sprite = sprites.ElementAtOrDefault((int)prizeItem.type);
        amount.Value = prizeItem.amount.ToString(CultureInfo.InvariantCulture);
    }

    protected override Node Build()
    {
        icon = new Image { PreserveAspect = true }.Sized(112);
        amount = Theme.Title(size: 56).Outlined(Palette.Ink).Within(170);
        return new Node
        {
            new Image($"wheel/wedge_{Wedges[colour % Wedges.Length]}").At(0, WedgeHalfHeight - TipBelow),
            Theme.Glow(170, Palette.Cream.WithAlpha(0.35f)).At(0, -78),
            icon.At(0, -78),
            amount.At(0, 24),
        };
    }
}
