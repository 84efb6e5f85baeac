namespace QuorvelSdk;

/// <summary>The one backend client of the process: its services, the server's clock and its lifetime.</summary>
public sealed partial class QuorvelClient : Node
{
    private const string OldVersion = "OldVersion";

    private static readonly ULogger logger = LogManager.GetLogger<QuorvelClient>();
    private static QuorvelClient? instance;
    private static TimeSpan clockOffset;

    private TaskCompletionSource? foreground;

    private QuorvelClient() { }

    public static QuorvelClient Instance => instance ??= Create();

    /// <summary>The server's time, as far as the last clock sync could tell.</summary>
    public static DateTime Utc => Time.UtcNow + clockOffset;

    public static string Platform =>
        OperatingSystem.IsIOS() ? "ios"
        : OperatingSystem.IsAndroid() ? "android"
        : OperatingSystem.IsWindows() ? "windows"
        : OperatingSystem.IsMacOS() ? "macos"
        : "linux";

    /// <summary>Whether the services exist; they are made by <see cref="InitializeAsync"/>.</summary>
    public bool IsInitialized { get; private set; }

    public Authentication Authentication { get; set; } = null!;
    public UserManager UserManager { get; set; } = null!;
    public Leaderboard Leaderboard { get; set; } = null!;
    public QuorvelRemoteSettings RemoteSettings { get; set; } = null!;
    public CatalogManager CatalogManager { get; set; } = null!;
    public Notices Notices { get; set; } = null!;
    public EventPush EventPush { get; set; } = null!;
    public MatchMaking MatchMaking { get; set; } = null!;
    public Purchases Purchases { get; set; } = null!;
    public Payments Payments { get; set; } = null!;

    /// <summary>What to run when the client goes away; null afterwards.</summary>
    public List<Action>? DestroyCallbacks { get; private set; } = [];

    /// <summary>Loads the session, makes fresh services and checks the version. May be run again at any time.</summary>
    public async Task InitializeAsync()
    {
        QuorvelData.Load();
        CreateServices();
        await CheckVersionAsync();
        logger.Swallow(SyncTime());
    }

    public async Task SyncTime()
    {
        var sentAt = Time.UtcNow;
        var serverTime = await ApiGetAsync<DateTime>("/api/general/utc");
        if (serverTime.Kind == DateTimeKind.Local)
            serverTime = serverTime.ToUniversalTime();

        var receivedAt = Time.UtcNow;
        clockOffset = serverTime - (receivedAt - sentAt) / 2 - receivedAt;
    }

    /// <summary>Whether something waits for the player to come back to the game.</summary>
    public static bool AwaitsReturn => instance?.foreground is not null;

    /// <summary>Completes the next time the player comes back to the game, for instance from the browser.</summary>
    public Task WaitForComingToForground() => (foreground ??= new TaskCompletionSource()).Task;

    /// <summary>
    /// Takes the player as back in the game, for a browser that never showed up: the game never lost the
    /// player, and so can never have them back.
    /// </summary>
    public void EndWaitForForeground() => Interlocked.Exchange(ref foreground, null)?.SetResult();

    public RoomClient CreateRoomClient(string url) => new(this, url);

    public void Dispose() => Destroy();

    /// <summary>Opens a page that the server named, and completes when the player is back.</summary>
    internal Task VisitInBrowserAsync(string? url)
    {
        var back = WaitForComingToForground();
        App.OpenUrl(url);
        return back;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;

        if (IsInitialized)
            logger.Swallow(SyncTime());
        EndWaitForForeground();
    }

    protected override void OnDestroyed()
    {
        http.Dispose();
        if (IsInitialized)
            EventPush.Dispose();
        foreground = null;
        foreach (var callback in DestroyCallbacks?.ToArray() ?? [])
            logger.Swallow(callback);
        DestroyCallbacks = null;
    }

    private static QuorvelClient Create()
    {
        LogManager.SetLogLevel("QuorvelSdk.*", Config.Instance.logLevel);
        return Stage.Keep(new QuorvelClient());
    }

    private void CreateServices()
    {
        // A replaced push channel would otherwise go on reconnecting, out of everyone's reach.
        if (IsInitialized)
            EventPush.Dispose();

        Authentication = new Authentication(this);
        UserManager = new UserManager(this);
        Leaderboard = new Leaderboard(this);
        RemoteSettings = new QuorvelRemoteSettings(this);
        CatalogManager = new CatalogManager(this);
        Notices = new Notices(this);
        EventPush = new EventPush(this);
        MatchMaking = new MatchMaking(this);
        Purchases = new Purchases(this);
        Payments = new Payments(this);
        IsInitialized = true;
    }

    private async Task CheckVersionAsync()
    {
        string? verdict;
        try
        {
            var body = new { version = App.Version };
            verdict = await ApiPostAsync<string?>("/api/general/check-version", body, ignoreAuth: true);
        }
        catch (ApiException error) when (error.StatusCode == ClientErrors.NoUsableReply)
        {
            throw ApiException.ConnectionFailed;
        }

        if (verdict == OldVersion)
            throw ApiException.OldClientVersion;
    }
}
