/*
 * Serves a team's chat over its members' connections. OnMessage parses each packet and either
 * replays history, lists who is online, or lets Record store it in a transaction and then
 * broadcasts the result. Broadcasts reach only the sessions in listeners, which a session joins in
 * CatchUp and leaves when it reconnects, disconnects or is dismissed. Presence is told per user,
 * not per session.
 */
using static Api.Models.TeamRoomMessage;
using Kind = Api.Models.TeamRoomMessageType;

namespace Tavorin.LocalServer;

/// <summary>One team's chat. Whatever a member says is numbered, signed by the server and sent to all.</summary>
public sealed class TeamRoom(long teamId, TeamStore store, TeamLog log, TeamDonations donations)
    : Room(store.Gate)
{
    private const int MaxTextLength = 160;

    // A connection hears nothing until it has had its history: a newer packet would make it drop that.
    private readonly HashSet<RoomSession> listeners = [];

    internal bool IsListening(string userId) => listeners.Any(session => session.UserId == userId);

    internal void Deliver(TeamRoomPacket packet) => Broadcast(packet.Serialize(), where: listeners.Contains);

    internal void Dismiss(string userId)
    {
        // Removed before Evict, so that OnDisconnected finds nothing to remove and sends no
        // MemberDisconnect.
        listeners.RemoveWhere(session => session.UserId == userId);
        Evict(userId);
    }

    // "Not found" is the reason on which a client reloads its team and learns that it has none.
    protected override string? Refusal(string userId, bool isResuming) =>
        store.TeamOf(userId) == teamId ? null : RoomCloseReason.RoomNotFound;

    /// <summary>
    /// A session that comes back must ask for history again before it hears broadcasts.
    /// </summary>
    protected override void OnConnected(RoomSession session, bool isResuming) => listeners.Remove(session);

    protected override void OnDisconnected(RoomSession session)
    {
        // Remove runs first, so IsListening sees only the user's other sessions: closing one of
        // two tells nobody.
        if (listeners.Remove(session) && !IsListening(session.UserId))
            Deliver(Presence(Kind.MemberDisconnect, session.UserId));
    }

    protected override void OnMessage(RoomSession session, string data)
    {
        var packet = TeamRoomPacket.Parse(data);
        if (packet.message is _RequestHistoryMessage request)
            CatchUp(session, request.afterId);
        else if (packet.type == Kind._RequestOnlineStatus)
            SendOnlineMembers(session);
        else if (store.Transact(() => Record(session.UserId, packet)) is { } recorded)
            Deliver(recorded);
    }

    /// <summary>Null for what a member may not say.</summary>
    private TeamRoomPacket? Record(string userId, TeamRoomPacket packet)
    {
        // The user id for sender, asker and donor comes from the session, not from the packet. A
        // null text or id fails its length pattern; 160 characters pass, 161 end in default.
        switch (packet.message)
        {
            case TextMessage { text.Length: <= MaxTextLength } line:
                line.sender = userId;
                return log.Append(teamId, packet.type, line);
            case StickerMessage { sitckerId.Length: <= MaxTextLength } sticker:
                sticker.sender = userId;
                return log.Append(teamId, packet.type, sticker);
            case MatchInviteMessage { trackerId.Length: <= MaxTextLength } invitation:
                return log.Append(teamId, packet.type, invitation);
            case DonateRequestMessage { item: { } item }:
                return donations.Request(teamId, userId, item);
            case DonateUpdateMessage donation:
                return donations.Give(teamId, userId, donation.donatePacketId);
            default:
                return null;
        }
    }

    private void CatchUp(RoomSession session, long afterId)
    {
        foreach (var packet in log.History(teamId, afterId))
            session.Send(packet.Serialize());

        // Told before the session is added, so the newcomer does not receive its own arrival; a
        // user's second connection is not announced.
        if (!IsListening(session.UserId))
            Deliver(Presence(Kind.MemberConnect, session.UserId));
        listeners.Add(session);
    }

    private void SendOnlineMembers(RoomSession session)
    {
        if (!listeners.Contains(session))
            return;

        foreach (var userId in listeners.Select(listener => listener.UserId).Distinct())
            session.Send(Presence(Kind.MemberConnect, userId).Serialize(), reliable: false);
    }

    /// <summary>
    /// Takes a number from the log's sequence without being kept, so presence does not return with
    /// the history.
    /// </summary>
    private TeamRoomPacket Presence(Kind kind, string userId) =>
        log.Number(kind, new MemberEventMessage { userId = userId });
}
