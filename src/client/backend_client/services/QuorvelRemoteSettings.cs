namespace QuorvelSdk.Internal;

/// <summary>The server's free key/value settings. The last copy is used until a newer one has arrived.</summary>
public sealed class QuorvelRemoteSettings(QuorvelClient client)
{
    private static readonly ULogger logger = LogManager.GetLogger<QuorvelRemoteSettings>();

    private long sequence;

    /// <summary>The id of the stored settings. Setting it starts a sync, and takes effect when that is done.</summary>
    public string CurrentId
    {
        get => QuorvelData.Instance.remoteSettingsId ?? QuorvelData.DefaultId;
        set => logger.Swallow(LogLevel.Warning, SyncAsync(value));
    }

    /// <summary>False on a first run and after a logout, until a sync has succeeded.</summary>
    public bool HasStoredCopy => QuorvelData.Instance.remoteSettings.HasValues;

    public Task SyncAsync() => SyncAsync(CurrentId);

    /// <summary>Fetches and stores the settings. Of overlapping syncs, only the last one started is stored.</summary>
    public async Task SyncAsync(string id)
    {
        var started = ++sequence;
        var settings = await client.ApiGetAsync<JObject?>(
            $"/api/general/remote-settings/{UrlPart.Segment(id)}"
        );
        if (started != sequence)
            return;

        QuorvelData.Instance.remoteSettingsId = id;
        QuorvelData.Instance.remoteSettings = settings ?? [];
        QuorvelData.Save();
    }

    public T? Get<T>(string key, T? defaultValue = default) =>
        QuorvelData.Instance.remoteSettings.TryGetValue(key, out var value)
            ? value.ToObject<T>()
            : defaultValue;

    public IEnumerable<(string Key, JToken Value)> GetAll() =>
        QuorvelData.Instance.remoteSettings.Properties().Select(setting => (setting.Name, setting.Value));
}
