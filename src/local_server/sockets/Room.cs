namespace Tavorin.LocalServer;

/// <summary>A place whose members exchange packets over resumable sessions. Hooks run under <see cref="Gate"/>.</summary>
public abstract partial class Room
{
    private readonly List<RoomSession> sessions = [];
    private bool isClosed;

    /// <param name="gate">A lock shared with the state that the room's hooks reach into.</param>
    protected Room(Lock? gate = null) => Gate = gate ?? new Lock();

    protected Lock Gate { get; }

    /// <summary>Those connected, and those that may still come back.</summary>
    protected IReadOnlyList<RoomSession> Sessions => sessions;

    /// <summary>Sends to every session of one user.</summary>
    public void SendTo(string userId, string data, bool reliable = true) =>
        Broadcast(data, reliable, session => session.UserId == userId);

    public void Broadcast(string data, bool reliable = true, Func<RoomSession, bool>? where = null)
    {
        lock (Gate)
        {
            foreach (var session in sessions.Where(where ?? (_ => true)))
                session.Send(data, reliable);
        }
    }

    /// <summary>Shows a user out, after whatever has been sent to them.</summary>
    public void Evict(string userId, string reason = RoomCloseReason.RoomNotFound) =>
        Drop(session => session.UserId == userId, reason);

    /// <summary>Ends the room for everybody, after whatever has been sent.</summary>
    public void Close()
    {
        lock (Gate)
        {
            isClosed = true;
            Drop(_ => true, RoomCloseReason.RoomNotFound);
        }
    }

    /// <summary>The close reason with which to turn the user away, or null to let them in.</summary>
    /// <param name="isResuming">The user comes back to a session that the room still holds.</param>
    protected abstract string? Refusal(string userId, bool isResuming);

    protected abstract void OnMessage(RoomSession session, string data);

    protected virtual void OnConnected(RoomSession session, bool isResuming) { }

    protected virtual void OnDisconnected(RoomSession session) { }

    private void Drop(Predicate<RoomSession> which, string reason)
    {
        lock (Gate)
        {
            foreach (var session in sessions.FindAll(which))
            {
                session.Connection?.Close(reason);
                session.Connection = null;
                sessions.Remove(session);
            }
        }
    }
}
