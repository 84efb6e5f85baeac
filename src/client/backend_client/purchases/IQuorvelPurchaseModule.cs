namespace QuorvelSdk.Internal;

/// <summary>A market through which the player buys.</summary>
public interface IQuorvelPurchaseModule
{
    /// <summary>The market's name in receipts.</summary>
    string Market { get; }

    /// <summary>Whether prices are in tomans rather than cents.</summary>
    bool IsToman { get; }

    Task<PurchaseReceipt> PurchaseItem(string sku);

    /// <summary>Tells the store that a purchase has been credited, so that it can be made again.</summary>
    Task<bool> ConsumeItem(PurchaseReceipt receipt);

    /// <summary>Display prices by sku, for markets that set their own.</summary>
    Task<Dictionary<string, string>> GetPriceTags() => Task.FromResult<Dictionary<string, string>>([]);
}
