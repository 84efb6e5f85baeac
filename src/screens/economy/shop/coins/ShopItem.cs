using System.Globalization;
using Bingo.Analytics;

namespace Bingo.Economy;

/// <summary>A tile of the "Coins Packs" section, which sells one coin package through the store.</summary>
public sealed partial class ShopItem : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<ShopItem>();

    private readonly ShopItemData icons = ShopItemData.Coins;

    public CoinPackage coinPackage { get; private set; } = new();

    /// <summary>The coins that the package would hold without its discount.</summary>
    public static long OldCoins(CoinPackage package) =>
        package.coins - (long)MathF.Round(package.discount / 100f * package.coins, MidpointRounding.ToEven);

    /// <summary>"45000 Tomans": the price in tomans whatever the market, its digits ungrouped.</summary>
    public static string TomanPrice(int toman) =>
        ("# " + Localize.Get("Tomans")).Replace("#", toman.ToString(CultureInfo.InvariantCulture));

    /// <param name="size">The edge of the picture when its icon id has no row.</param>
    public void Init(CoinPackage coinPackage, int size)
    {
        this.coinPackage = coinPackage;
        buyButton.Name = coinPackage.sku;
        var row = icons.Find(coinPackage.iconId);
        packImage.Sprite = row?.sprite ?? icons.rows[^1].sprite;
        packImage.Size = new(row?.size ?? size);
        ShowTexts();
        gleam.LoopDelay = Random.Shared.Next(5, 10);
        gleam.Loops = true;
        gleam.Play();
        foreach (var star in stars)
            star.LoopShine();
    }

    public void ShopPack() => logger.Swallow(OverlayCanvas.WrapApiCall(Purchase));

    /// <summary>Again whenever the tile is shown, so that its words follow a change of language.</summary>
    protected override void OnEnabled() => ShowTexts();

    private void ShowTexts()
    {
        coinsTxt.Value = coinPackage.coins.ToString(CultureInfo.InvariantCulture);
        buyButton.Label.Value = TomanPrice(coinPackage.toman);
        var discounted = coinPackage.discount > 0;
        badge.Active = discounted || coinPackage.badge != CoinPackage.BadgeType.None;
        if (badge.Active)
            badge.Label.Phrase = discounted ? "Discount" : coinPackage.badge.ToString();
        (discountTag.Active, oldCoins.Active) = (discounted, discounted);
        LayStars(discounted);
        discountTxt.Value = Localize.Get("% {0}", coinPackage.discount);
        oldCoinsTxt.Value = OldCoins(coinPackage).ToString(CultureInfo.InvariantCulture);
    }

    private async Task Purchase()
    {
        await ZuvuvEzu.Instance.BuyCoinPackage(coinPackage.sku);
        Dialog.OpenDefault(
            Localize.Get("Your purchase is successful"),
            Localize.Get("Claim Coins"),
            () => MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false)
        );
        var analytics = AnalyticsManager.Instance;
        analytics?.EcommercePurchase(coinPackage.toman, coinPackage.sku);
        analytics?.EarnVirtualCurrency("Coins", coinPackage.coins);
        analytics?.AddSource(
            AnalyticsManager.ResourceEventType.IAP,
            new("Coins", coinPackage.coins, "IAP", $"{coinPackage.iconId}Pack")
        );
    }
}
