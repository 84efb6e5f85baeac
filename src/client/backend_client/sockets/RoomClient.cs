namespace QuorvelSdk.Internal;

/// <summary>
/// A session in a match or team room. Frames are numbered and acknowledged, and the numbering outlives
/// each connection, so that reliable frames arrive exactly once however often the socket drops.
/// </summary>
public sealed class RoomClient : SocketChannel, IDisposable
{
    private static readonly ULogger logger = LogManager.GetLogger<RoomClient>();

    private readonly Queue<RoomMessage> sendQ = new();
    private string sessionId = Guid.NewGuid().ToString("N");
    private ulong sendId;
    private ulong recId;
    private int receiveTimeoutMs = 30_000;

    internal RoomClient(QuorvelClient client, string url)
        : base(client, logger)
    {
        Address = ToSocketAddress(url);
        client.DestroyCallbacks?.Add(Dispose);
    }

    /// <summary>The room has ended, and no reconnect follows.</summary>
    public Action? OnRoomNotFound { get; set; }
    public Action<RoomMessage>? OnMessage { get; set; }

    private protected override string Address { get; }

    public void Init()
    {
        logger.Info("Starting room socket");
        StartLoop();
    }

    /// <summary>While disconnected, a reliable frame waits for the next connection and any other is lost.</summary>
    public void Send(string data, bool reliable) => SendFrame(RoomMessage.Create(reliable, data));

    /// <inheritdoc cref="WebSocketAdapter.Defer"/>
    public Action Defer() => Adapter?.Defer() ?? (static () => { });

    public void Dispose()
    {
        OnConnect = null;
        OnDisconnect = null;
        OnMessage = null;
        if (IsRunning)
        {
            StopLoop();
            logger.Info("Stopping room socket");
        }
        Client.DestroyCallbacks?.Remove(Dispose);
    }

    private protected override void Prepare(WebSocketAdapter adapter)
    {
        adapter.headers[ApiHeaders.SessionId] = sessionId;
        adapter.readTimeout = TimeSpan.FromMilliseconds(receiveTimeoutMs);
    }

    private protected override void OnOpened(WebSocketAdapter adapter)
    {
        foreach (var frame in sendQ)
            adapter.Send((frame with { Ack = recId }).Serialize());
    }

    private protected override bool ShouldReconnect(string? closeReason)
    {
        switch (closeReason)
        {
            case RoomCloseReason.RoomNotFound:
                logger.Debug("RoomClient: Room not found");
                IsConnected = false;
                logger.Swallow(OnRoomNotFound);
                return false;
            case RoomCloseReason.Unauthorized:
                logger.Error("Unauthorized token");
                return false;
            default:
                return true;
        }
    }

    private protected override void OnReceived(WebSocketAdapter adapter, string text)
    {
        var frame = RoomMessage.Parse(text);
        logger.Trace("RoomClient: Data received -> {0}", text);
        if (frame.Id <= recId)
            return;

        recId = frame.Id;
        while (sendQ.TryPeek(out var oldest) && oldest.Id <= frame.Ack)
            sendQ.Dequeue();

        switch (frame.Type)
        {
            case RoomMessage.PING:
                SendFrame(new RoomMessage { Type = RoomMessage.PONG });
                break;
            case RoomMessage.CONFIG:
                Configure(RoomConfig.Parse(frame.Data ?? ""));
                break;
            case RoomMessage.RELIABLE or RoomMessage.UNRELIABLE:
                logger.Trace("RoomClient: Message ({0}) -> {1}", frame.Type, frame.Data);
                logger.Swallow(() => OnMessage?.Invoke(frame));
                break;
        }
    }

    private void SendFrame(RoomMessage frame)
    {
        frame = frame with { Id = ++sendId, Ack = recId };
        if (frame.IsReliable)
            sendQ.Enqueue(frame);
        if (sendQ.Count > RoomMessage.MaxUnacknowledged)
        {
            logger.Warning("RoomClient: Too many un-acked reliable messages, dropping the oldest one");
            sendQ.Dequeue();
        }

        var text = frame.Serialize();
        logger.Trace("RoomClient: Sending to socket -> {0}", text);
        if (IsConnected)
            Adapter?.Send(text);
    }

    private void Configure(RoomConfig config)
    {
        receiveTimeoutMs = config.TimeoutMs;
        if (config.SessionId == sessionId)
            return;

        logger.Warning("Different sessionId received: {0} (expected: {1})", config.SessionId, sessionId);
        sessionId = config.SessionId;
        sendId = 0;
        recId = 0;
        sendQ.Clear();
    }
}
