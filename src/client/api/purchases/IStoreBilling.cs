namespace Api;

/// <summary>A store's in-app billing. Its operations fail with a <see cref="BillingException"/>.</summary>
public interface IStoreBilling
{
    void Init(string publicKey);
    Task<StorePurchase> Purchase(string sku, string developerPayload);
    Task Consume(string sku);
}

/// <summary>The store's record of a purchase.</summary>
public sealed record StorePurchase(string ProductId, string PurchaseToken, string DeveloperPayload);

/// <summary>A billing operation that did not succeed.</summary>
public sealed class BillingException(BillingStatus status) : Exception($"The store answered {status}")
{
    public BillingStatus Status { get; } = status;
}

/// <summary>How a billing operation ended.</summary>
public enum BillingStatus
{
    UnknownError = -1,
    Success = 0,
    Failed = 1,
    ServiceNotBound = 2,
    RemoteException = 3,
    SendIntentException = 4,
    SignatureVerificationFailed = 5,
    UserCancelled = 6,
    VerificationError = 7,
    NotVerified = 8,
}
