/*
 * Runs a purchase through the device's billing service. PurchaseItem awaits the store, hands the
 * result to the subclass's CreateReceipt, and turns a BillingException into an ApiException with a
 * phrase for the player. The base constructor initialises billing with the store's public key
 * before any purchase can start. The two subclasses supply only the market name and the receipt
 * factory.
 */
namespace Api;

/// <summary>Buys through a store's billing and turns the outcome into a receipt or an error for the player.</summary>
public abstract class StorePurchaseModule : IQuorvelPurchaseModule
{
    private readonly IStoreBilling billing = DeviceServices.Billing;
    private readonly string userId;

    protected StorePurchaseModule(string userId, string publicKey)
    {
        this.userId = userId;
        billing.Init(publicKey);
    }

    public abstract string Market { get; }

    public bool IsToman => true;

    public async Task<PurchaseReceipt> PurchaseItem(string sku)
    {
        try
        {
            // The payload joins a fresh GUID, 32 hex digits without hyphens, to the user id, so
            // two purchases of one sku by one player still differ. Both subclasses copy the
            // payload of the returned purchase into the receipt.
            return CreateReceipt(await billing.Purchase(sku, $"{Guid.NewGuid():N}-{userId}"));
        }
        catch (BillingException failure)
        {
            // Failed and unlisted statuses share the code "purchase-failed" and differ only in
            // their text, so by code a caller can tell apart only a cancellation.
            throw failure.Status switch
            {
                BillingStatus.Failed => new ApiException(
                    "purchase-failed",
                    Phrases.Get("Purchase has been failed")
                ),
                BillingStatus.UserCancelled => new ApiException(
                    "purchase-cancelled",
                    Phrases.Get("Purchase has been cancelled")
                ),
                _ => new ApiException(
                    "purchase-failed",
                    Phrases.Get("Purchase has been failed due to unknown error")
                ),
            };
        }
    }

    public async Task<bool> ConsumeItem(PurchaseReceipt receipt)
    {
        // The store is given just the sku. A failure here leaves as the billing service threw it,
        // without the translation PurchaseItem does.
        await billing.Consume(receipt.sku);
        return true;
    }

    protected abstract PurchaseReceipt CreateReceipt(StorePurchase purchase);
}

/// <summary>Purchases in the CafeBazaar store.</summary>
public sealed class CafeBazaarPurchaseModule(string userId, string rsaPublicKey)
    : StorePurchaseModule(userId, rsaPublicKey)
{
    public override string Market => PurchaseReceipt.MARKET_CAFEBAZAAR;

    protected override PurchaseReceipt CreateReceipt(StorePurchase purchase) =>
        PurchaseReceipt.CreateForCafeBazaar(
            purchase.ProductId,
            purchase.PurchaseToken,
            purchase.DeveloperPayload
        );
}

/// <summary>Purchases in the Myket store.</summary>
public sealed class MyketPurchaseModule(string userId, string publicKey)
    : StorePurchaseModule(userId, publicKey)
{
    public override string Market => PurchaseReceipt.MARKET_MYKET;

    protected override PurchaseReceipt CreateReceipt(StorePurchase purchase) =>
        PurchaseReceipt.CreateForMyket(purchase.ProductId, purchase.PurchaseToken, purchase.DeveloperPayload);
}
