namespace Tavorin.LocalServer;

/// <summary>
/// One client's numbered stream of frames in a room, which outlives its connections. Used only under the
/// room's lock.
/// </summary>
public sealed class RoomSession(string userId, string id)
{
    private readonly Queue<RoomMessage> unacknowledged = [];
    private ulong lastSent;
    private ulong lastReceived;

    public string UserId => userId;
    public string Id => id;
    public bool IsConnected => Connection is not null;

    internal SocketConnection? Connection { get; set; }
    internal DateTimeOffset DisconnectedAt { get; set; }

    public void Send(string data, bool reliable = true) =>
        Write(reliable ? RoomMessage.RELIABLE : RoomMessage.UNRELIABLE, data);

    internal void Ping() => Write(RoomMessage.PING, null);

    internal void Attach(SocketConnection connection)
    {
        Connection?.Close();
        Connection = connection;

        // The client ignores whatever is numbered below the newest frame it has seen, so the old go first.
        foreach (var frame in unacknowledged)
            connection.Send((frame with { Ack = lastReceived }).Serialize());
        Write(
            RoomMessage.CONFIG,
            new RoomConfig((int)SocketConnection.Timeout.TotalMilliseconds, id).Serialize()
        );
    }

    /// <summary>Takes a frame in, and returns its data unless it is a repeat or carries none.</summary>
    internal string? Receive(RoomMessage frame)
    {
        if (frame.Id <= lastReceived)
            return null;

        lastReceived = frame.Id;
        while (unacknowledged.TryPeek(out var oldest) && oldest.Id <= frame.Ack)
            unacknowledged.Dequeue();

        // A client that outlived a restart of the server is ahead of us, and deaf until we catch up.
        lastSent = Math.Max(lastSent, frame.Ack);
        return frame.Type is RoomMessage.RELIABLE or RoomMessage.UNRELIABLE ? frame.Data : null;
    }

    private void Write(char type, string? data)
    {
        var frame = new RoomMessage(type, ++lastSent, lastReceived, data);
        if (frame.IsReliable)
            unacknowledged.Enqueue(frame);
        Connection?.Send(frame.Serialize());
    }
}
