namespace QuorvelSdk.Internal;

/// <summary>The server's versioned catalog. The last copy is used until a newer one has arrived.</summary>
public sealed class CatalogManager
{
    private static readonly ULogger logger = LogManager.GetLogger<CatalogManager>();

    private readonly QuorvelClient client;
    private long sequence;
    private object? catalogCache;

    public CatalogManager(QuorvelClient client)
    {
        this.client = client;

        // A new build may be due a different catalog under the same version.
        if (QuorvelData.Instance.IsFirstOpenAfterUpdate())
        {
            Stored.version = 0;
            QuorvelData.Save();
        }
    }

    /// <summary>The id of the stored catalog. Setting it starts a sync, and takes effect when that is done.</summary>
    public string CurrentId
    {
        get => Stored.id ?? QuorvelData.DefaultId;
        set => logger.Swallow(LogLevel.Warning, SyncAsync(value));
    }

    public int CurrentVersion => Stored.version;

    /// <summary>False on a first run and after a logout, until a sync has succeeded.</summary>
    public bool HasStoredCopy => Stored.publicCatalog is { HasValues: true };

    private static CatalogItem<JObject, JObject> Stored => QuorvelData.Instance.catalog;

    public Task SyncAsync() => SyncAsync(CurrentId);

    /// <summary>Fetches a newer catalog, if any. Of overlapping syncs, only the last one started is stored.</summary>
    public async Task SyncAsync(string id)
    {
        var started = ++sequence;
        var heldVersion = id == CurrentId ? CurrentVersion : 0;
        var path = $"/api/general/catalog/{UrlPart.Segment(id)}?afterVersion={UrlPart.Value(heldVersion)}";
        var reply =
            await client.ApiGetAsync<CatalogItem<JObject, JObject>?>(path) ?? throw ApiException.UnknownError;
        if (started != sequence || reply.version == heldVersion)
            return;

        catalogCache = null;
        QuorvelData.Instance.catalog = reply;
        QuorvelData.Save();
    }

    /// <summary>The stored catalog as a typed document, converted once per sync.</summary>
    public T? Get<T>()
        where T : class
    {
        if (catalogCache is not T)
            catalogCache = Stored.publicCatalog?.ToObject<T>();
        return (T?)catalogCache;
    }
}
