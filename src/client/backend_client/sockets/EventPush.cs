namespace QuorvelSdk.Internal;

/// <summary>Receives a pushed event with its data as it came.</summary>
public delegate void EventPushMessageHandler(string name, JToken? data);

/// <summary>Receives a pushed event with its data read as <typeparamref name="T"/>.</summary>
public delegate void EventPushMessageHandler<in T>(string name, T data);

/// <summary>The socket over which the server pushes named events to the player, each delivered once.</summary>
public sealed class EventPush(QuorvelClient client) : SocketChannel(client, logger), IDisposable
{
    private const int OnlineBatchSize = 100;

    private static readonly ULogger logger = LogManager.GetLogger<EventPush>();

    private readonly Dictionary<string, List<EventPushMessageHandler>> callbacks = [];

    /// <summary>The last event delivered from each sender.</summary>
    private readonly Dictionary<string, long> receviedIds = [];
    private TimeSpan pingTimeout = TimeSpan.FromMinutes(1);

    private protected override string Address => ToSocketAddress(Config.Instance.GetApiUrl() + "/ws/events");

    public void StartSocket()
    {
        if (IsRunning)
            return;

        logger.Debug("Starting event push socket");
        StartLoop();
    }

    public void StopSocket()
    {
        if (!IsRunning)
            return;

        StopLoop();
        logger.Debug("Stopped event push socket");
    }

    public void RegisterCallback(string name, EventPushMessageHandler? handler)
    {
        if (handler is null)
            return;

        callbacks.TryAdd(name, []);
        callbacks[name].Add(handler);
    }

    /// <summary>Adds a typed handler, which can only be removed by the event's name.</summary>
    public void RegisterCallback<T>(string name, EventPushMessageHandler<T>? handler)
    {
        if (handler is null)
            return;

        RegisterCallback(
            name,
            (_, data) =>
                handler(name, (data ?? throw new FormatException($"{name} has no data.")).ToObject<T>()!)
        );
    }

    public void UnRegisterCallback(string name, EventPushMessageHandler handler) =>
        callbacks.GetValueOrDefault(name)?.Remove(handler);

    public void UnRegisterCallbacks(string name) => callbacks.Remove(name);

    public void UnRegisterAllCallbacks() => callbacks.Clear();

    public async Task<List<(string UserId, bool IsOnline)>> CheckOnlineReceiversAsync(List<string> userIds)
    {
        var result = new List<(string, bool)>();
        foreach (var batch in userIds.Chunk(OnlineBatchSize))
        {
            var marks = await Client.ApiPostAsync<List<bool>>(
                "/api/general/events/check-online-receivers",
                batch
            );
            result.AddRange(marks.Select((isOnline, index) => (batch[index], isOnline)));
        }
        return result;
    }

    public void Dispose()
    {
        StopSocket();
        UnRegisterAllCallbacks();
    }

    private protected override void Prepare(WebSocketAdapter adapter) => adapter.readTimeout = pingTimeout;

    private protected override void OnReceived(WebSocketAdapter adapter, string text)
    {
        if (text == EventPushSignals.Ping)
        {
            adapter.Send(EventPushSignals.Pong);
            return;
        }

        logger.Trace("EventPush: Data received -> {0}", text);
        if (EventPushSignals.ReadTimeout(text) is { } timeout)
        {
            pingTimeout = timeout;
            return;
        }

        var message = EventPushMessage.Parse(text);
        if (message.id > receviedIds.GetValueOrDefault(message.sender))
            Deliver(message);

        // A repeat means that our last acknowledgement was lost, so it is acknowledged too.
        if (message.ack)
            adapter.Send(new EventAckMessage(message.sender, message.id).Serialize());
    }

    private void Deliver(EventPushMessage message)
    {
        receviedIds[message.sender] = message.id;
        if (message.name is not { } name || !callbacks.TryGetValue(name, out var handlers))
            return;

        foreach (var handler in handlers.ToArray())
            logger.Swallow(() => handler(name, message.data));
    }
}
