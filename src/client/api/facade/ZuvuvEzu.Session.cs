namespace Api;

public sealed partial class ZuvuvEzu
{
    public const string evnt_receivedInboxPrize = PushEvents.InboxPrizeReceived;

    /// <summary>Connects, logs in and starts the session. It can be run again after any failure.</summary>
    /// <param name="ShouldSignUp">Asked on an unknown device: true makes an account, false uses Google.</param>
    /// <param name="segment">The segment known so far; the server may answer with another.</param>
    /// <param name="OnStatusChanged">Receives each stage as text for the player.</param>
    public async Task Initialize(
        Func<Task<bool>> ShouldSignUp,
        string segment,
        Action<string>? OnStatusChanged
    )
    {
        localCache = new TimedCache<string, JToken>(Config.Instance.dataFileName + ".bingo.localcache");
        localCache.Restore();
        CreateHandlers();

        await CreateClient(OnStatusChanged);
        Authentication.OnLogout += () => OnLogout?.Invoke();

        OnStatusChanged?.Invoke(Phrases.Get("Logging in"));
        await LogIn(ShouldSignUp);

        // What follows each reply is a frame's work of its own: the replies come close together, and their
        // handling at once held up one frame for a tenth of a second.
        await Frames.Next();
        OnStatusChanged?.Invoke(Phrases.Get("Starting session"));
        BingoProfile = await client.Post<BingoUserProfile>(
            $"{GeneralPath}/start-session",
            new StartSessionRequest(segment, App.Version)
        );
        await Frames.Next();
        await CreditPaidPurchases();

        var configuration = SyncConfiguration(BingoProfile.Segment ?? segment);
        var news = client.Notices.GetNewsAsync();
        var popUps = client.Notices.GetPopUpsAsync();
        OnStatusChanged?.Invoke(Phrases.Get("Loading data"));
        News = await news;
        PopUpNotices = await popUps;
        await configuration;
        await Frames.Next();
        OnStatusChanged?.Invoke(Phrases.Get("Ready!"));

        Social.Init();
        InboxMessageHandler.Init();
        TeamHandler.Init();
        await Frames.Next();
        client.EventPush.RegisterCallback<Dictionary<string, string>>(
            PushEvents.DevicePush,
            (_, data) => (DeviceServices.Push as LocalPushMessaging)?.Deliver(new("server", data))
        );
        client.EventPush.RegisterCallback<long>(
            evnt_receivedInboxPrize,
            (_, id) => OnInboxPrizeReceived?.Invoke(id)
        );
        client.EventPush.StartSocket();
    }

    public Task CreateClient(Action<string>? OnStatusChanged)
    {
        OnStatusChanged?.Invoke(Phrases.Get("Connecting"));
        return client.InitializeAsync();
    }

    private void CreateHandlers()
    {
        // The room of an earlier session would otherwise go on reconnecting with nobody listening.
        TeamHandler?.Disconnect();

        Social = new Social(this);
        TeamHandler = new TeamHandler(this);
        InboxMessageHandler = new InboxMessageHandler(this);
    }

    private async Task LogIn(Func<Task<bool>> shouldSignUp)
    {
        if (Authentication.IsLoggedIn || await Authentication.LoginWithUuidAsync())
            return;

        if (await shouldSignUp())
            await Authentication.SignUpAsync();
        else
            await Authentication.LoginWithGoogleAsync(null, throwExceptionIfNotLinked: true);
    }

    /// <summary>Refreshes the catalog and settings; the task waits for them only when no copy is stored.</summary>
    private Task SyncConfiguration(string segment)
    {
        var hasStoredCopy = client.CatalogManager.HasStoredCopy && RemoteSettings.HasStoredCopy;
        var syncs = ReadWhenSynced(
            Task.WhenAll(client.CatalogManager.SyncAsync(segment), RemoteSettings.SyncAsync(segment))
        );
        ConfigurationSynced = Settled(syncs);
        if (!hasStoredCopy)
            return syncs;

        logger.Swallow(LogLevel.Warning, syncs);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Reads the typed catalog and settings from their documents once they are in, each in a frame of its own:
    /// read where they were first used, they held up the menu's first frame.
    /// </summary>
    private async Task ReadWhenSynced(Task syncs)
    {
        await syncs;
        try
        {
            await Frames.Next();
            _ = Catalog;
            await Frames.Next();
            _ = RemoteSettingsData.Instance;
        }
        catch (Exception error)
        {
            // A document that does not read fails again, and is reported, where it is used.
            logger.Debug("The catalog or settings did not read ahead: {0}", error.Message);
        }
    }

    private static async Task Settled(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception)
        {
            // Whoever awaits the syncs themselves hears of the failure; this only tells that they are over.
        }
    }
}
