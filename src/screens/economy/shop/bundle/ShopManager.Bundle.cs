namespace Bingo.Economy;

public sealed partial class ShopManager
{
    /// <summary>One bundle at most: the starter bundle for a new player, else the bundle of the week.</summary>
    partial void InitBundlePacks()
    {
        var offer = SpecialOffer.ForShop(
            Catalog.coinPackages,
            RemoteSettingsData.Instance.bundlePacks,
            Server.BingoProfile.CreatedAt,
            ZuvuvEzu.Utc,
            BundlePurchase.StarterWasBought
        );
        if (offer is null)
            return;
        InitHeader("Special Pack", 0, ShopType.Bundle, "Don't miss this special offer");
        AddSingleItemRow().Add(new BundleItem()).Init(new(offer.Package, offer.View));
    }
}
