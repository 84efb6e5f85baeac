/*
 * Asks how a pretend purchase should end and returns the answer as a task. Ask builds a dialog
 * around the product card made by Product, and its three buttons and its closing all try to
 * complete the same TaskCompletionSource. The first of them decides the result, and later tries
 * change nothing.
 */
using System.Globalization;

namespace Bingo.Economy;

/// <summary>
/// The local store's own question, standing in for an app store's payment sheet: pay, fail or cancel. Closing
/// it any other way cancels.
/// </summary>
public static class TestStoreSheet
{
    public static Task<BillingStatus> Ask(string sku)
    {
        var answer = new TaskCompletionSource<BillingStatus>();
        var dialog = Dialog
            .New()
            .AddTitle(Localize.Get("Test store"))
            .AddContent(Product(sku), recycle: true)
            .AddBody(Localize.Get("Nothing is charged here. How should this purchase end?"))
            .AddButton(
                Localize.Get("Fail"),
                () => answer.TrySetResult(BillingStatus.Failed),
                type: Dialog.ButtonType.Indifferent
            )
            .AddButton(
                Localize.Get("Pay"),
                () => answer.TrySetResult(BillingStatus.Success),
                type: Dialog.ButtonType.Accept
            )
            .AddButton(
                Localize.Get("Cancel"),
                () => answer.TrySetResult(BillingStatus.UserCancelled),
                type: Dialog.ButtonType.Reject
            )
            .Open();
        dialog.DrawOrder = Layers.StoreSheet;
        // Without this a dismissed dialog would leave the caller waiting for good. TrySetResult is
        // needed because a button may have answered already, and SetResult would then throw.
        dialog.OnBeforeClose = () => answer.TrySetResult(BillingStatus.UserCancelled);
        return answer.Task;
    }

    /// <summary>What is being bought and what it would cost, as the store would show it.</summary>
    private static Node Product(string sku)
    {
        var catalog = ZuvuvEzu.Instance.Catalog;
        // Find gives null when no entry has the sku, and the picture, name and price below depend
        // on that.
        var package = catalog.coinPackages.Find(each => each.sku == sku);
        var booster = catalog.boosters.Find(each => each.sku == sku);
        var single = BoosterItem.IsSingleBattery(sku);
        // A coin package wins, then the single battery; whatever is left is drawn as a battery
        // pack, even a sku the catalog does not hold.
        var (picture, name) =
            package is not null ? ("shop/coins_3", package.coins.ToString(CultureInfo.InvariantCulture))
            : single ? ("shop/battery", Localize.Get("One Battery"))
            : ("shop/battery_pack", Localize.Get("One Battery Pack"));
        // Falls through from package to booster to 0, so an unknown sku is priced at 0.
        var price = package?.toman ?? booster?.toman ?? 0;
        return new Node("TestStoreProduct")
        {
            Theme.Well(760, 190),
            Theme.Icon("shop/store_badge", 150).At(-290, 0),
            Theme.Icon(picture, 130).At(-130, 0),
            Theme
                .Heading(size: 46)
                .Showing(name)
                .Within(380)
                .Tinted(Palette.Ink)
                .Set(label => label.Outline = null)
                .At(150, 34),
            Theme.Body(size: 40).Showing(ShopItem.TomanPrice(price)).Within(380).At(150, -40),
        }
            .Sized(760, 190)
            .MirroredToReading();
    }
}
