/*
 * Takes members out of a team and lets them in, and holds the checks and notices that the rest of
 * the class shares. Leave and Kick open their own transaction; Admit and the helpers rely on their
 * caller's. People in the team's room learn of a change from its packets, others from a push or an
 * inbox message.
 */
namespace Tavorin.LocalServer;

public sealed partial class Teams
{
    /// <summary>A leader who leaves is followed by the longest-standing real player; without one the team ends.</summary>
    private bool Leave(string userId, long teamId) =>
        store.Transact(() =>
        {
            var team = store.GetJoinedBy(userId, teamId);
            rooms.Evict(teamId, userId);
            // Must precede the search for an heir, or the leaver could be found as their own
            // successor.
            store.Unrelate(teamId, userId);
            if (team.LeaderUserId == userId)
            {
                // MembersOf lists the oldest first. With a simulated player, then B, then C
                // remaining, B takes over.
                if (
                    store.MembersOf(teamId).Find(member => !players.IsSimulated(member.UserId))
                    is not { } heir
                )
                {
                    Dissolve(team);
                    return true;
                }
                HandOver(team, heir.UserId);
            }
            rooms.Announce(teamId, TeamRoomMessageType.MemberLeave, userId);
            return true;
        });

    private bool Kick(string userId, long teamId, string memberId) =>
        store.Transact(() =>
        {
            var team = store.GetLedBy(userId, teamId);
            // A leader cannot be kicked, which would leave the team led by a non-member. Someone
            // who only waits to join is not a member, so the answer is false.
            if (memberId == userId || !Withdraw(memberId, teamId, TeamMemberStatus.Member))
                return false;

            Write(memberId, InboxMessageType.TeamKick, team);
            // Asks whether the player is in the room, so it has to come before Evict.
            TellIfNotInRoom(memberId, team);
            rooms.Announce(teamId, TeamRoomMessageType.MemberLeave, memberId);
            rooms.Evict(teamId, memberId);
            return true;
        });

    private void Admit(string userId, Team team)
    {
        RequireFreeSeat(team);
        // Deletes every relation the player has, so it must run before the new membership is
        // stored, and callers must make sure that the player has no team.
        WithdrawEverywhere(userId);
        store.Relate(team.Id, userId, TeamMemberStatus.Member);
        rooms.Announce(team.Id, TeamRoomMessageType.MemberJoin, userId);
        Admitted?.Invoke(team.Id, userId);
    }

    /// <summary>A player who finds a team stops waiting on all others.</summary>
    private void WithdrawEverywhere(string userId)
    {
        foreach (var relation in store.RelationsOf(userId))
        {
            store.Unrelate(relation.TeamId, userId);
            TellLeader(store.Get(relation.TeamId));
        }
    }

    private void RequireFreeToJoin(string userId, int minLevel)
    {
        if (store.TeamOf(userId) is not null)
            throw Refusals.AlreadyInTeam;

        // The stricter minimum counts: a team's 5 and a general 8 require level 8. Simulated
        // players are exempt.
        var level = Math.Max(minLevel, content.Settings.teamMinLevel);
        if (players.Get(userId).Level < level && !players.IsSimulated(userId))
            throw Refusals.LevelTooLow(level);
    }

    private void RequireFreeSeat(Team team)
    {
        if (store.MembersOf(team.Id).Count >= content.Catalog.team.capacity)
            throw Refusals.TeamFull;
    }

    private void Write(string userId, InboxMessageType type, Team team) =>
        inbox.SendMessage(userId, type, new InboxMessageData.TeamData { teamId = team.Id });

    private void TellLeader(Team team) =>
        pushes.Send(team.LeaderUserId, PushEvents.TeamMembersChanged, team.Id);

    private void Tell(string userId, Team team) =>
        pushes.Send(userId, PushEvents.UserMembershipsChanged, team.Id);

    // The push makes a client drop its room, and could overtake the packet that explains why.
    private void TellIfNotInRoom(string userId, Team team)
    {
        if (!rooms.IsListening(team.Id, userId))
            Tell(userId, team);
    }
}
