namespace Tavorin.LocalServer;

public abstract partial class Room
{
    // Longer than any match, so that a player who drops out of one can always resume.
    private static readonly TimeSpan SessionLifetime = TimeSpan.FromMinutes(15);

    // A game that starts again comes back under a new session. Each session left behind is fed every frame
    // until it expires, so a client that named a new one at each connection would make the room keep them all.
    private const int MostSessionsPerUser = 4;

    /// <summary>Serves one websocket request for as long as its connection lasts.</summary>
    /// <param name="room">Null when the address names none.</param>
    /// <param name="userId">Null when the request carries no live token.</param>
    public static async Task ServeAsync(Room? room, HttpContext context, string? userId, TimeProvider clock)
    {
        using var connection = await SocketConnection.AcceptAsync(context);
        if (connection is null)
            return;

        var sessionId = context.Request.Headers[ApiHeaders.SessionId].ToString();
        if (userId is null || sessionId.Length == 0 || sessionId.ContainsAny(';', '='))
            await connection.RefuseAsync(RoomCloseReason.Unauthorized, clock);
        else if (room is null)
            await connection.RefuseAsync(RoomCloseReason.RoomNotFound, clock);
        else
            await room.ServeAsync(connection, userId, sessionId, clock);
    }

    /// <summary>Cuts every connection without a word. The sessions stay, so the clients resume.</summary>
    public void CutConnections()
    {
        lock (Gate)
        {
            foreach (var session in sessions.ToList())
                session.Connection?.Abort();
        }
    }

    private async Task ServeAsync(
        SocketConnection connection,
        string userId,
        string sessionId,
        TimeProvider clock
    )
    {
        if (Enter(connection, userId, sessionId, clock.GetUtcNow(), out var refusal) is not { } session)
        {
            await connection.RefuseAsync(refusal!, clock);
            return;
        }

        await connection.RunAsync(
            clock,
            () => WhileCurrent(Ping),
            text => WhileCurrent(() => Receive(session, text))
        );
        WhileCurrent(Leave);

        // The session stays, so a peer that has fallen behind may come back and catch up.
        void Ping()
        {
            if (session.Ping())
                return;
            Leave();
            connection.Close(RoomCloseReason.Unacknowledged);
        }

        void Leave()
        {
            session.Connection = null;
            session.DisconnectedAt = clock.GetUtcNow();
            OnDisconnected(session);
        }

        // A connection that has been replaced no longer speaks for its session.
        void WhileCurrent(Action action)
        {
            lock (Gate)
            {
                if (session.Connection == connection)
                    action();
            }
        }
    }

    private RoomSession? Enter(
        SocketConnection connection,
        string userId,
        string sessionId,
        DateTimeOffset now,
        out string? refusal
    )
    {
        lock (Gate)
        {
            sessions.RemoveAll(idle => !idle.IsConnected && now - idle.DisconnectedAt > SessionLifetime);
            var session = sessions.Find(known => known.UserId == userId && known.Id == sessionId);
            var isResuming = session is not null;
            refusal = isClosed ? RoomCloseReason.RoomNotFound : Refusal(userId, isResuming);
            if (refusal is not null)
                return null;

            if (session is null)
            {
                LetGoOfLeftSessions(userId);
                sessions.Add(session = new RoomSession(userId, sessionId));
            }
            session.Attach(connection);
            OnConnected(session, isResuming);
            return session;
        }
    }

    /// <summary>Makes room for one more session of the user by forgetting the oldest that nobody holds.</summary>
    private void LetGoOfLeftSessions(string userId)
    {
        var own = sessions.FindAll(known => known.UserId == userId);
        foreach (var left in own.Where(known => !known.IsConnected).Take(own.Count - MostSessionsPerUser + 1))
            sessions.Remove(left);
    }

    private void Receive(RoomSession session, string text)
    {
        if (session.Receive(RoomMessage.Parse(text)) is { } data)
            OnMessage(session, data);
    }
}
