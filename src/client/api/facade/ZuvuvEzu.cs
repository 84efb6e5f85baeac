namespace Api;

/// <summary>The game's one door to the server: every screen asks it, and it holds the player's profile.</summary>
public sealed partial class ZuvuvEzu : Node
{
    private const string GeneralPath = "/extension/general";

    private static readonly ULogger logger = LogManager.GetLogger<ZuvuvEzu>();

    private TimedCache<string, JToken> localCache = null!;

    private ZuvuvEzu() => Name = nameof(ZuvuvEzu);

    public static ZuvuvEzu Instance => field ??= Create();

    /// <summary>The time by the server's clock; every countdown and expiry test uses it.</summary>
    public static DateTime Utc => QuorvelClient.Utc;

    // All of these are set by Initialize, which runs before any screen that reads them.
    public List<NoticeMessage> News { get; set; } = null!;
    public List<NoticeMessage> PopUpNotices { get; set; } = null!;
    public BingoUserProfile BingoProfile { get; set; } = null!;
    public Social Social { get; set; } = null!;
    public InboxMessageHandler InboxMessageHandler { get; set; } = null!;
    public TeamHandler TeamHandler { get; set; } = null!;

    /// <summary>
    /// Ends, never faulted, once this session's catalog and settings syncs are over, done or failed. Start-up
    /// waits for them only when it has no stored copies.
    /// </summary>
    public Task ConfigurationSynced { get; private set; } = Task.CompletedTask;

    /// <summary>Raised when the server no longer accepts the session.</summary>
    public Action? OnLogout { get; set; }

    /// <summary>Raised with the id of a prize that has arrived in the inbox.</summary>
    public Action<long>? OnInboxPrizeReceived { get; set; }

    public QuorvelClient client => QuorvelClient.Instance;
    public Authentication Authentication => client.Authentication;
    public Catalog Catalog => client.CatalogManager.Get<Catalog>()!;
    public QuorvelRemoteSettings RemoteSettings => client.RemoteSettings;

    private static ZuvuvEzu Create()
    {
        LogManager.SetLogLevel("Api.*", LogLevel.Trace);
        var api = new ZuvuvEzu();
        Stage.Keep(api);
        return api;
    }

    /// <summary>Answers from the response cache, or asks the server and keeps the answer across runs.</summary>
    private async Task<JToken> GetCached(string key, TimeSpan lifetime, string path)
    {
        if (localCache.GetOrDefault(key, null) is { } cached)
            return cached;

        var answer = await client.Get<JToken>(path);
        localCache.Set(key, answer, lifetime);
        localCache.Dump();
        return answer;
    }
}
