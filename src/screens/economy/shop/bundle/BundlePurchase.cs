using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>Buys a bundle through the store, for its tile in the shop and for the menu's promotion alike.</summary>
public static class BundlePurchase
{
    private static readonly ULogger logger = LogManager.GetLogger(nameof(BundlePurchase));

    /// <summary>The starter bundle has been credited: every view of it closes its offer.</summary>
    public static event Action<SpecialOffer>? StarterBought;

    public static bool StarterWasBought => Prefs.GetInt(SavedPrefKeys.StarterPurchased) == 1;

    /// <summary>Starts the purchase, or says that the offer is over.</summary>
    /// <param name="onClaimed">Runs when the player closes the dialog that confirms the purchase.</param>
    public static void Buy(SpecialOffer offer, Action? onClaimed = null)
    {
        if (offer.End < ZuvuvEzu.Utc)
        {
            ShowExpired();
            return;
        }
        MenuManager.Current?.shopManager.Init();
        logger.Swallow(OverlayCanvas.WrapApiCall(() => Purchase(offer, onClaimed)));
    }

    public static void ShowExpired() =>
        OverlayCanvas.Instance.ShowToast(Localize.Get("Purchase time is expired!"), Vector2.Zero);

    private static async Task Purchase(SpecialOffer offer, Action? onClaimed)
    {
        var package = offer.Package;
        await ZuvuvEzu.Instance.BuyCoinPackage(package.sku);
        // Now, not when the dialog closes: a player who quits with it open has the bundle all the same.
        if (offer.IsStarter)
            RecordStarterBought(offer);
        Dialog.OpenDefault(
            Localize.Get("Your purchase is successful"),
            Localize.Get("Claim"),
            () =>
            {
                MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
                onClaimed?.Invoke();
            }
        );
        Report(offer);
    }

    private static void RecordStarterBought(SpecialOffer offer)
    {
        Prefs.SetInt(SavedPrefKeys.StarterPurchased, 1);
        Prefs.SetString(SavedPrefKeys.BundleSpecialOffer, SpecialOffer.ShortDate(offer.End));
        Prefs.Save();
        StarterBought?.Invoke(offer);
    }

    /// <summary>Tells analytics of the money, the coins and each extra item that the bundle holds.</summary>
    public static void Report(SpecialOffer offer)
    {
        if (AnalyticsManager.Instance is not { } analytics)
            return;
        var package = offer.Package;
        analytics.EcommercePurchase(package.toman, package.sku);
        analytics.EarnVirtualCurrency("Coins", package.coins);
        analytics.AddSource(
            AnalyticsManager.ResourceEventType.IAP,
            new("Coins", package.coins, "IAP", $"{package.iconId}Pack")
        );
        if (offer.Keys is { } keys)
            analytics.AddSource(AnalyticsManager.ResourceEventType.ConvertKeys, Source(keys));
        if (offer.Orbs is { } orbs)
        {
            analytics.AddSource(AnalyticsManager.ResourceEventType.ConvertOrbs, Source(orbs));
            analytics.EarnVirtualCurrency("PowerUps", orbs.amount);
        }
        if (offer.Keys is { } earned)
            analytics.EarnVirtualCurrency("Keys", earned.amount);
    }

    private static AnalyticsManager.ResourceEventData Source(PrizeItem item) =>
        new(item.type.ToString(), item.amount, "IAP", $"{item.type}Pack");
}
