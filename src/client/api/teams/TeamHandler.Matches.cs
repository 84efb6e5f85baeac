/*
 * Runs a team's friendly matches as private invitations of Social. Inviting, accepting and
 * starting early first call Social and then send a room packet with the tracker id, so the room
 * hears of a change after the server has taken it. Loading, tracking and opening the terminal are
 * passed straight on to Social.
 */
namespace Api;

public sealed partial class TeamHandler
{
    /// <summary>Invites every member to a friendly match and announces it in the room.</summary>
    public async Task SendMatchRequest(IEnumerable<string> cardIds, string? sphereId)
    {
        var relations = await TeamMembers.Get();
        // Relations of any other status are not invited. The query is lazy and runs when
        // CreateInvitation copies the ids.
        var memberIds = relations
            .Where(relation => relation.Status == TeamMemberStatus.Member)
            .Select(member => member.UserId);
        var trackerId = await api.Social.CreateInvitation(cardIds, sphereId, memberIds, isPrivate: true);
        // The packet needs the new tracker id, so a failed invitation announces nothing.
        sendRoomPacket(
            TeamRoomMessageType.MatchInvite,
            new TeamRoomMessage.MatchInviteMessage { trackerId = trackerId, time = ZuvuvEzu.Utc }
        );
    }

    public async Task AcceptMatchRequest(string trackerId, IEnumerable<string> cardIds, string? sphereId)
    {
        await api.Social.AcceptInvitation(trackerId, cardIds, sphereId, isPrivate: true);
        SendMatchUpdate(trackerId);
    }

    public async Task<bool> EarlyStartMatch(string trackerId)
    {
        var started = await api.Social.EarlyStartInvitationMatch(trackerId, isPrivate: true);
        // A refused start changes nothing for the others, so no packet is sent.
        if (started)
            SendMatchUpdate(trackerId);
        return started;
    }

    public void SendMatchUpdate(string trackerId) =>
        sendRoomPacket(
            TeamRoomMessageType.MatchInviteUpdate,
            new TeamRoomMessage.MatchInviteUpdateMessage { trackerId = trackerId, time = ZuvuvEzu.Utc }
        );

    /// <summary>
    /// A zero wait asks for the present state instead of waiting for a change.
    /// </summary>
    public Task<BingoMatchMakingTracker> LoadMatchTracker(string trackerId) =>
        api.Social.Track(trackerId, TimeSpan.Zero);

    public Task<BingoMatchMakingTracker> TrackMatchRequest(
        string trackerId,
        Action<BingoMatchMakingTracker>? onChange
    ) => api.Social.TrackFriendlyMatch(trackerId, onChange);

    public Task<OnlineTerminal> GetTerminal(BingoMatchMakingTracker tracker) =>
        api.Social.GetTerminal(tracker);
}
