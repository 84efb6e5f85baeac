namespace Api;

/// <summary>A store that charges nothing, for builds that run where there is no store app.</summary>
public sealed class LocalStoreBilling : IStoreBilling
{
    private readonly List<StorePurchase> unconsumed = [];
    private bool isBound;

    /// <summary>How operations end from now on; anything but success rehearses that failure.</summary>
    public BillingStatus Outcome { get; set; } = BillingStatus.Success;

    public IReadOnlyList<StorePurchase> Unconsumed => unconsumed;

    /// <summary>Lets the player decide each purchase by sku, as a store's own sheet would; without it all are paid.</summary>
    public Func<string, Task<BillingStatus>>? AskPlayer { get; set; }

    private BillingStatus Status => isBound ? Outcome : BillingStatus.ServiceNotBound;

    public void Init(string publicKey) => isBound = true;

    public async Task<StorePurchase> Purchase(string sku, string developerPayload)
    {
        var status = Status == BillingStatus.Success && AskPlayer is { } ask ? await ask(sku) : Status;
        if (status != BillingStatus.Success)
            throw new BillingException(status);

        var purchase = new StorePurchase(sku, $"local-{Guid.NewGuid():N}", developerPayload);
        unconsumed.Add(purchase);
        return purchase;
    }

    public Task Consume(string sku)
    {
        if (Status != BillingStatus.Success)
            return Task.FromException(new BillingException(Status));

        return unconsumed.Find(purchase => purchase.ProductId == sku) is { } owned && unconsumed.Remove(owned)
            ? Task.CompletedTask
            : Task.FromException(new BillingException(BillingStatus.Failed));
    }
}
