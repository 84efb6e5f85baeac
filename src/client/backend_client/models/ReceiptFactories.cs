namespace QuorvelSdk.Models;

/// <summary>Makes this application's receipts for each market.</summary>
public static class ReceiptFactories
{
    extension(PurchaseReceipt)
    {
        public static PurchaseReceipt CreateForCafeBazaar(
            string sku,
            string? token,
            string? developerPayload
        ) =>
            Create(
                PurchaseReceipt.MARKET_CAFEBAZAAR,
                sku,
                token,
                new JObject { ["payload"] = developerPayload }
            );

        public static PurchaseReceipt CreateForMyket(string sku, string? token, string? developerPayload) =>
            Create(PurchaseReceipt.MARKET_MYKET, sku, token, new JObject { ["payload"] = developerPayload });

        public static PurchaseReceipt CreateForTestMarket(string sku) =>
            Create(PurchaseReceipt.MARKET_TEST, sku);

        public static PurchaseReceipt CreateInvalidFakeReceipt() =>
            Create(PurchaseReceipt.MARKET_FAKE, "fake-sku", $"fake-{Guid.NewGuid():N}");

        public static PurchaseReceipt CreateForQuorvelPayment(Payment payment) =>
            Create(PurchaseReceipt.MARKET_QUORVEL, payment.Sku, payment.Id, payment.UserId);

        public static PurchaseReceipt CreateForCustomMarket(
            string market,
            string sku,
            string? token,
            JToken? metaData
        ) => Create(market, sku, token, metaData);
    }

    public static PurchaseReceipt ToPurchaseReceipt(this Payment payment) =>
        PurchaseReceipt.CreateForQuorvelPayment(payment);

    private static PurchaseReceipt Create(
        string market,
        string sku,
        string? token = null,
        JToken? metaData = null
    ) =>
        new()
        {
            app = Package.Identifier,
            sku = sku,
            token = token,
            market = market,
            metaData = metaData,
        };
}
