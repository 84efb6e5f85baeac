namespace QuorvelSdk.Models;

/// <summary>Proof of a purchase, in the same form for every market.</summary>
public sealed class PurchaseReceipt
{
    public const string MARKET_CAFEBAZAAR = "cafebazaar";
    public const string MARKET_MYKET = "myket";
    public const string MARKET_TEST = "test";
    public const string MARKET_FAKE = "fake-market";
    public const string MARKET_QUORVEL = "quorvel";

    /// <summary>The application's package identifier.</summary>
    public string app = "";
    public string sku = "";

    /// <summary>The store's purchase token or the payment id; null in test receipts.</summary>
    public string? token;
    public string market = "";
    public JToken? metaData;
}

/// <summary>The backend's verdict on a receipt.</summary>
public record struct VerificationResult(bool consumed);
