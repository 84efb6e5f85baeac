using System.Globalization;
using Bingo.Analytics;

namespace Bingo.Economy;

/// <summary>A tile of the booster section: a battery for Quillo's hearing aid, sold through the store.</summary>
public sealed partial class BoosterItem : Widget
{
    private const string SingleMark = "single";

    private static readonly ULogger logger = LogManager.GetLogger<BoosterItem>();

    /// <summary>By kind: the single battery, then the pack.</summary>
    private static readonly Sprite?[] batterySprites = ["shop/battery", "shop/battery_pack"];

    private static readonly Sprite?[] frameSprites = ["shop/battery_frame", "shop/battery_pack_frame"];

    public BoosterPackage booster { get; private set; } = new();

    private bool IsSingle => IsSingleBattery(booster.sku);

    /// <summary>A single battery is sold under a sku that says so; any other booster is a pack.</summary>
    public static bool IsSingleBattery(string sku) => sku.Contains(SingleMark, StringComparison.Ordinal);

    public void Init(BoosterPackage booster)
    {
        this.booster = booster;
        buyButton.Name = booster.sku;
        var kind = IsSingle ? 0 : 1;
        batteryImage.Sprite = batterySprites[kind];
        batteryImage.SetNativeSize();
        frameImage.Sprite = frameSprites[kind];
        ShowTexts();
    }

    public void PurchasePack() => logger.Swallow(OverlayCanvas.WrapApiCall(Purchase));

    protected override void OnEnabled() => ShowTexts();

    private void ShowTexts()
    {
        titleTxt.Phrase = IsSingle ? "One Battery" : "One Battery Pack";
        hoursTxt.Value = booster.time.TotalHours.ToString(CultureInfo.InvariantCulture);
        buyButton.Label.Value = ShopItem.TomanPrice(booster.toman);
    }

    private async Task Purchase()
    {
        await ZuvuvEzu.Instance.BuyBooster(booster.sku);
        Dialog.OpenDefault(
            Localize.Get("Battery is changed, Quillo will help you more!"),
            Localize.Get("OK")
        );
        AnalyticsManager.Instance?.EcommercePurchase(booster.toman, booster.sku);
    }
}
