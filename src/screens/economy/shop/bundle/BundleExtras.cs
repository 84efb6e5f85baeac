using System.Globalization;

namespace Bingo.Economy;

/// <summary>The keys and orbs that come with a bundle's coins, a line each, with a plus before it.</summary>
/// <param name="size">The height of the type; the icons are a little larger.</param>
public sealed class BundleExtras(float size) : Widget
{
    private Node keysParent = null!;
    private Label keysTxt = null!;
    private Node orbsParent = null!;
    private Label orbsTxt = null!;

    /// <summary>A line whose item the bundle lacks is hidden.</summary>
    public void Show(SpecialOffer offer)
    {
        ShowExtra(keysParent, keysTxt, offer.Keys);
        ShowExtra(orbsParent, orbsTxt, offer.Orbs);
    }

    protected override Node Build()
    {
        keysParent = Line("icons/key", keysTxt = Theme.Title(size: size));
        orbsParent = Line("icons/orb", orbsTxt = Theme.Title(size: size));
        return new Column(spacing: size * 0.4f) { keysParent, orbsParent };
    }

    private Node Line(Sprite? icon, Label amount) =>
        new Row(spacing: size * 0.2f)
        {
            Theme.Title(size: size).Showing("+"),
            Theme.Icon(icon, size * 1.6f),
            amount,
        }.MirroredToReading();

    private static void ShowExtra(Node parent, Label amount, PrizeItem? item)
    {
        parent.Active = item is not null;
        amount.Value = (item?.amount ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
