namespace Tavorin.LocalServer;

/// <summary>
/// One client's numbered stream of frames in a room, which outlives its connections. Used only under the
/// room's lock.
/// </summary>
public sealed class RoomSession(string userId, string id)
{
    // A client that outlived the server's last run is ahead by what it heard then, which is never this much.
    private const ulong MostAheadOnResume = uint.MaxValue;

    private readonly Queue<RoomMessage> unacknowledged = [];
    private ulong lastSent;
    private ulong lastReceived;
    private ulong acknowledged;
    private ulong droppedUpTo;
    private bool wasBehindAtLastPing;

    public string UserId => userId;
    public string Id => id;
    public bool IsConnected => Connection is not null;

    internal SocketConnection? Connection { get; set; }
    internal DateTimeOffset DisconnectedAt { get; set; }

    public void Send(string data, bool reliable = true) =>
        Write(reliable ? RoomMessage.RELIABLE : RoomMessage.UNRELIABLE, data);

    /// <summary>Frames have been let go unacknowledged since the peer last caught up.</summary>
    private bool IsBehind => droppedUpTo > acknowledged;

    /// <summary>
    /// Pings the peer, and returns false in place of it when the peer was behind at the last ping too: it
    /// has had its chance to acknowledge with the pong, so it is not reading, or not saying so.
    /// </summary>
    internal bool Ping()
    {
        var stayedBehind = wasBehindAtLastPing && IsBehind;
        wasBehindAtLastPing = IsBehind;
        if (!stayedBehind)
            Write(RoomMessage.PING, null);
        return !stayedBehind;
    }

    internal void Attach(SocketConnection connection)
    {
        Connection?.Close();
        Connection = connection;
        wasBehindAtLastPing = false;

        // The client ignores whatever is numbered below the newest frame it has seen, so the old go first.
        foreach (var frame in unacknowledged)
            connection.Send((frame with { Ack = lastReceived }).Serialize());
        Write(
            RoomMessage.CONFIG,
            new RoomConfig((int)SocketConnection.Timeout.TotalMilliseconds, id).Serialize()
        );
    }

    /// <summary>Takes a frame in, and returns its data unless it is a repeat or carries none.</summary>
    /// <exception cref="InvalidDataException">The frame acknowledges what was never sent.</exception>
    internal string? Receive(RoomMessage frame)
    {
        if (frame.Id <= lastReceived)
            return null;

        // Such a peer would never count as behind, and so keep its connection however little it reads.
        var isFirst = lastReceived == 0;
        if (frame.Ack > lastSent && (!isFirst || frame.Ack > MostAheadOnResume))
            throw new InvalidDataException(
                $"Frame {frame.Id} acknowledges {frame.Ack}, beyond the {lastSent} sent."
            );

        lastReceived = frame.Id;
        acknowledged = Math.Max(acknowledged, frame.Ack);
        while (unacknowledged.TryPeek(out var oldest) && oldest.Id <= frame.Ack)
            unacknowledged.Dequeue();

        // A client that outlived a restart of the server is ahead of us, and deaf until we catch up. It says
        // so with its first frame, as that carries what it heard before.
        lastSent = Math.Max(lastSent, frame.Ack);
        return frame.Type is RoomMessage.RELIABLE or RoomMessage.UNRELIABLE ? frame.Data : null;
    }

    private void Write(char type, string? data)
    {
        var frame = new RoomMessage(type, ++lastSent, lastReceived, data);
        if (frame.IsReliable)
            unacknowledged.Enqueue(frame);

        // As the client does; what is dropped has gone out already, or is lost to a peer that stays away.
        if (unacknowledged.Count > RoomMessage.MaxUnacknowledged)
            droppedUpTo = unacknowledged.Dequeue().Id;
        Connection?.Send(frame.Serialize());
    }
}
