namespace QuorvelSdk.Internal;

/// <summary>Sells through the backend's payment gateways, on a page in the system browser.</summary>
public sealed class Payments(QuorvelClient client)
{
    public string callbackUrl => Config.Instance.callbackUrlBase + "/payment";

    public Task<List<GatewayInfo>> GetSupportedGateways() =>
        client.ApiGetAsync<List<GatewayInfo>>("/api/payment/gateways");

    /// <summary>Payments that were made but not yet credited.</summary>
    public async Task<List<Payment>> GetPendingPayments() =>
        await client.ApiGetAsync<List<Payment>?>("/api/payment/pendings") ?? [];

    public async Task<Payment> LoadPayment(string paymentId) =>
        await client.ApiGetAsync<Payment>($"/api/payment/get/{UrlPart.Segment(paymentId)}");

    public async Task<bool> Consume(string? paymentId) =>
        await client.ApiGetAsync<bool>($"/api/payment/consume/{UrlPart.Segment(paymentId)}");

    /// <summary>Has the player pay for a product, unless an earlier payment for it is still unspent.</summary>
    public async Task<Payment> PurchaseItem(string sku, string? gateway = null)
    {
        var pending = await GetPendingPayments();
        if (pending.Find(payment => payment.Sku == sku) is { } unspent)
            return unspent;

        var request = new PaymentRequest(sku, callbackUrl, gateway);
        var started =
            await client.ApiPostAsync<PaymentWithUrl?>("/api/payment/request", request)
            ?? throw ApiException.UnknownError;
        await client.VisitInBrowserAsync(started.PaymentUrl);

        var verified = await client.ApiGetAsync<Payment?>(
            $"/api/payment/verify/{UrlPart.Segment(started.Id)}"
        );
        return verified switch
        {
            { State: PaymentState.Valid } => verified,
            // The gateway calls a payment off for good when the player cancels it on its page.
            { State: PaymentState.Invalid } => throw new ApiException(
                "purchase-cancelled",
                Phrases.Get("Purchase has been cancelled")
            ),
            _ => throw new ApiException("payment-failed", Phrases.Get("Payment failed")),
        };
    }

    public IQuorvelPurchaseModule CreatePurchaseModule() => new PaymentPurchaseModule(this);

    /// <summary>Presents web payments as one more market.</summary>
    public sealed class PaymentPurchaseModule(Payments payments) : IQuorvelPurchaseModule
    {
        public string Market => PurchaseReceipt.MARKET_QUORVEL;
        public bool IsToman => true;

        public async Task<PurchaseReceipt> PurchaseItem(string sku) =>
            (await payments.PurchaseItem(sku)).ToPurchaseReceipt();

        public Task<bool> ConsumeItem(PurchaseReceipt receipt) => payments.Consume(receipt.token);
    }
}
