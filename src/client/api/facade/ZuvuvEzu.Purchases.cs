namespace Api;

public sealed partial class ZuvuvEzu
{
    /// <summary>Installs the purchase module of this build's market.</summary>
    public void InitIap()
    {
        var market = MarketManager.Instance;
        logger.Info($"Initializing IAP for {market.CurrentMarket}");
        switch (market.CurrentMarket)
        {
            case Market.CafeBazaar:
                client.Purchases.InitWithCustomModule(
                    new CafeBazaarPurchaseModule(Authentication.UserId!, market.bazaarPublicKey)
                );
                break;
            case Market.Myket:
                client.Purchases.InitWithCustomModule(
                    new MyketPurchaseModule(Authentication.UserId!, market.myketPublicKey)
                );
                break;
            case Market.SibApp or Market.iApps or Market.GooglePlay or Market.AndroidDirect:
                client.Purchases.InitWithQuorvelPayment();
                break;
            case Market.InternalTest:
                client.Purchases.InitWithTestModule();
                break;
        }
    }

    public Task<PurchaseReceipt> PurchaseItem(string sku) => client.Purchases.PurchaseItem(sku);

    public async Task<bool> ConsumePurchasedItem(PurchaseReceipt receipt) =>
        await client.Purchases.ConsumeItem(receipt);

    public Task BuyCoinPackage(string sku) =>
        Buy(sku, Catalog.coinPackages.Select(package => package.sku), "buy-coin-package");

    public Task BuyBooster(string sku) =>
        Buy(sku, Catalog.boosters.Select(booster => booster.sku), "buy-booster");

    private async Task Buy(string sku, IEnumerable<string> skusOnSale, string path)
    {
        if (!skusOnSale.Contains(sku))
            throw new ApiException("purchase-failed", Phrases.Get("Purchase has been failed"));

        var receipt = await PurchaseItem(sku);
        UncreditedReceipts.Keep(path, receipt);
        await Credit(path, receipt);
    }

    /// <summary>
    /// Brings the server again the purchases paid for in an earlier run whose credit it never answered, through
    /// the store's module so that each is consumed once credited. A failure is logged and leaves sign-in be.
    /// </summary>
    private async Task CreditPaidPurchases()
    {
        if (UncreditedReceipts.All() is not { Count: > 0 } kept)
            return;
        try
        {
            InitIap();
        }
        catch (Exception error)
        {
            logger.Warning(error);
            return;
        }
        foreach (var (path, receipt) in kept)
            try
            {
                await Credit(path, receipt);
            }
            catch (ApiException failure)
            {
                logger.Warning(failure);
            }
    }

    private async Task Credit(string path, PurchaseReceipt receipt)
    {
        try
        {
            await PostAndMerge(path, receipt);
        }
        // The server has looked at the receipt and said no: bringing it again would change nothing. A server at
        // fault, a dead session or a request turned away for its timing may say yes another time.
        catch (ApiException refusal) when (refusal.StatusCode is >= 400 and < 500 and not (401 or 408 or 429))
        {
            UncreditedReceipts.Forget(receipt);
            throw;
        }
        UncreditedReceipts.Forget(receipt);

        // The player has been credited, so a failed consume must not fail the purchase.
        logger.Swallow(LogLevel.Warning, ConsumePurchasedItem(receipt));
    }
}
