namespace QuorvelSdk.Internal;

/// <summary>Buys through whichever market the game has installed.</summary>
public sealed class Purchases(QuorvelClient client)
{
    private IQuorvelPurchaseModule module = new FakeModule();

    public bool IsToman => module.IsToman;

    public void InitWithCustomModule(IQuorvelPurchaseModule module) => this.module = module;

    public void InitWithTestModule() => module = new TestPurchaseModule();

    public void InitWithQuorvelPayment() => module = client.Payments.CreatePurchaseModule();

    public Task<PurchaseReceipt> PurchaseItem(string sku) => module.PurchaseItem(sku);

    public Task<bool> ConsumeItem(PurchaseReceipt receipt) => module.ConsumeItem(receipt);

    public Task<VerificationResult> VerifyAsync(PurchaseReceipt receipt) =>
        client.ApiPostAsync<VerificationResult>("/api/general/purchases/verify", receipt);

    /// <summary>Stands in until a market is installed. No server accepts its receipts.</summary>
    public sealed class FakeModule : IQuorvelPurchaseModule
    {
        public string Market => PurchaseReceipt.MARKET_FAKE;
        public bool IsToman => false;

        public Task<PurchaseReceipt> PurchaseItem(string sku) =>
            Task.FromResult(PurchaseReceipt.CreateInvalidFakeReceipt());

        public Task<bool> ConsumeItem(PurchaseReceipt receipt) => Task.FromResult(false);
    }
}
