/*
 * Builds one wallet counter: a pill with the currency's icon, the balance and a plus sign, and
 * over it a glint and the label for changes. The whole counter is a single button that leads to
 * the shop for its currency. The two labels stay reachable as properties, because the animations
 * in the other half of the class drive them.
 */
namespace Bingo.Economy;

public sealed partial class CurrencyItem
{
    public Label currencyCountTxt { get; private set; } = null!;
    public Label decreaseTxt { get; private set; } = null!;

    /// <summary>
    /// Coins are the default, so any other shop type would also get the coin.
    /// </summary>
    private string IconPath =>
        type switch
        {
            ShopManager.ShopType.Keys => "icons/key",
            ShopManager.ShopType.Orbs => "icons/orb",
            _ => "icons/coin",
        };

    protected override Node Build()
    {
        // The glint lies over the icon alone, so drawn after the rest it looks the same, and leaves the rest still.
        var glint = new StarShineItem(size: 56).At(-98 - 20, 22);
        glint.LoopShine();

        var counter = new Node
        {
            new CachedBranch
            {
                Theme.Pill(254, 72).At(13, 0),
                Theme.Icon(IconPath, 92).At(-98, 0),
                (currencyCountTxt = Theme.Label(size: 42).Within(124).At(10, 0)),
                new Image("theme/round_green")
                    .Sized(56, 59)
                    .At(104, 0)
                    .With(Theme.Icon("icons/plus", 34).At(0, 2)),
            }.Stretched(),
            glint,
            (decreaseTxt = Theme.Heading().At(12, 0).Hidden()),
        };
        return Theme.Pressable(counter.Sized(284, 100), GoToShop).Silent().Named(type.ToString());
    }
}
