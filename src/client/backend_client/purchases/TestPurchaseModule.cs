namespace QuorvelSdk.Internal;

/// <summary>The market of internal builds, where everything is free.</summary>
public sealed class TestPurchaseModule : IQuorvelPurchaseModule
{
    public string Market => PurchaseReceipt.MARKET_TEST;
    public bool IsToman => false;

    public Task<PurchaseReceipt> PurchaseItem(string sku) =>
        Task.FromResult(PurchaseReceipt.CreateForTestMarket(sku));

    public Task<bool> ConsumeItem(PurchaseReceipt receipt) => Task.FromResult(true);
}
