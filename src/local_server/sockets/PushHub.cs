/*
 * Keeps one mailbox per user, made at the first connection and never removed, so that events
 * outlive the sockets that carry them. Send numbers an event, stores it and queues it on the
 * user's open sockets; Attach replays what is stored to a new socket, and Receive strikes out what
 * a client acknowledges. One lock guards the mailboxes, their lists and the numbering.
 */
namespace Tavorin.LocalServer;

/// <summary>Pushes named events to players, and keeps each until it is acknowledged.</summary>
public sealed class PushHub(TimeProvider clock)
{
    private const int MaxUnacknowledged = 100;

    // Clients remember the last id per sender, so the numbering of a new run needs a new name.
    private readonly string sender = Guid.NewGuid().ToString("N");
    private readonly Lock gate = new();
    private readonly Dictionary<string, Mailbox> mailboxes = [];
    /// <summary>
    /// Shared by all users, so the ids one player sees rise but may have gaps.
    /// </summary>
    private long lastId;

    public bool IsOnline(string userId)
    {
        // An unknown user gives null, and null > 0 is false.
        lock (gate)
            return mailboxes.GetValueOrDefault(userId)?.Connections.Count > 0;
    }

    /// <summary>Players who have not connected yet are skipped: they load everything when they start.</summary>
    public void Send(string userId, string name, object data)
    {
        lock (gate)
        {
            if (!mailboxes.TryGetValue(userId, out var mailbox))
                return;

            var message = new EventPushMessage(sender, ++lastId, ack: true, name, JToken.FromObject(data));
            mailbox.Unacknowledged.Add(message);
            // One is added per call, so removing one is enough: the 101st pushes out the first,
            // which is then no longer replayed.
            if (mailbox.Unacknowledged.Count > MaxUnacknowledged)
                mailbox.Unacknowledged.RemoveAt(0);
            mailbox.Connections.ForEach(connection => connection.Send(message.Serialize()));
        }
    }

    /// <param name="userId">Null when the request carries no live token.</param>
    public async Task ServeAsync(HttpContext context, string? userId)
    {
        using var connection = await SocketConnection.AcceptAsync(context);
        if (connection is null)
            return;
        if (userId is null)
        {
            await connection.RefuseAsync(RoomCloseReason.Unauthorized, clock);
            return;
        }

        var mailbox = Attach(userId, connection);
        try
        {
            await connection.RunAsync(
                clock,
                () => connection.Send(EventPushSignals.Ping),
                text => Receive(mailbox, text)
            );
        }
        finally
        {
            // Only the connection goes; the mailbox keeps its events for the next one.
            lock (gate)
                mailbox.Connections.Remove(connection);
        }
    }

    private Mailbox Attach(string userId, SocketConnection connection)
    {
        // Joining and replaying under one hold of the lock means that a concurrent Send comes
        // wholly before or after, so no event is missed, doubled or out of order.
        lock (gate)
        {
            if (!mailboxes.TryGetValue(userId, out var mailbox))
                mailboxes[userId] = mailbox = new Mailbox([], []);

            mailbox.Connections.Add(connection);
            connection.Send(EventPushSignals.Timeout(SocketConnection.Timeout));
            mailbox.Unacknowledged.ForEach(message => connection.Send(message.Serialize()));
            return mailbox;
        }
    }

    private void Receive(Mailbox mailbox, string text)
    {
        if (text == EventPushSignals.Pong)
            return;

        var ack = EventAckMessage.Parse(text);
        // The sender must match too, or an acknowledgement of id 5 from an earlier run would
        // strike out this run's 5. One socket's acknowledgement counts for all of the user's.
        lock (gate)
            mailbox.Unacknowledged.RemoveAll(message => message.sender == ack.sender && message.id == ack.id);
    }

    private sealed record Mailbox(List<SocketConnection> Connections, List<EventPushMessage> Unacknowledged);
}
