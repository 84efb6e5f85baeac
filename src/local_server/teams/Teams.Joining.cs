/*
 * Moves a player between no relation, a waiting request or invitation, and membership of a team.
 * The entry methods run inside store.Transact, so the status they check cannot change before they
 * act on it. AddPending starts a wait, Withdraw ends one, and Admit makes the membership. A player
 * with a team has nothing waiting, because new waits are refused to members and the old ones are
 * cleared when a team is joined or founded.
 */
namespace Tavorin.LocalServer;

public sealed partial class Teams
{
    /// <summary>Raised when an invitation or a request begins to wait for its answer.</summary>
    public event Action? AnswerAwaited;

    /// <summary>Raised inside the transaction that made a player a member of a team.</summary>
    public event Action<long, string>? Admitted;

    /// <summary>A public team, or one that has invited the player, admits at once.</summary>
    public bool RequestToJoin(string userId, long teamId) =>
        store.Transact(() =>
        {
            var team = store.Get(teamId);
            RequireFreeToJoin(userId, team.MinLevel);
            if (team.Public || store.StatusOf(teamId, userId) == TeamMemberStatus.Invite)
            {
                // An invitation still stands at this point; Admit removes it with the player's
                // other waiting relations and tells the leader.
                Admit(userId, team);
                return true;
            }

            AddPending(userId, team, TeamMemberStatus.Request);
            TellLeader(team);
            return true;
        });

    internal bool RespondToRequest(string userId, long teamId, JoinRequestAnswer answer) =>
        store.Transact(() =>
        {
            var team = store.GetLedBy(userId, teamId);
            // Withdraw also serves as the check: it fails unless a request is waiting. A waiting
            // request implies that the player has no team, so Admit needs no further check of
            // that.
            if (!Withdraw(answer.targetUserId, teamId, TeamMemberStatus.Request))
                throw Refusals.NoSuchJoinRequest;

            if (answer.accept)
                Admit(answer.targetUserId, team);
            Write(
                answer.targetUserId,
                answer.accept ? InboxMessageType.TeamRequestAccept : InboxMessageType.TeamRequestReject,
                team
            );
            Tell(answer.targetUserId, team);
            return true;
        });

    internal bool RespondToInvite(string userId, long teamId, bool accept) =>
        store.Transact(() =>
        {
            var team = store.Get(teamId);
            if (!Withdraw(userId, teamId, TeamMemberStatus.Invite))
                throw Refusals.NoSuchInvitation;

            if (accept)
            {
                // The leader chose this player, so the team's own minimum level does not apply.
                RequireFreeToJoin(userId, minLevel: 0);
                Admit(userId, team);
            }
            else
            {
                TellLeader(team);
            }
            return true;
        });

    private bool CancelRequest(string userId, long teamId) =>
        store.Transact(() =>
        {
            if (!Withdraw(userId, teamId, TeamMemberStatus.Request))
                return false;
            TellLeader(store.Get(teamId));
            return true;
        });

    private bool Invite(string userId, long teamId, string guestId) =>
        store.Transact(() =>
        {
            var team = store.GetLedBy(userId, teamId);
            if (!players.Exists(guestId))
                throw Refusals.UnknownPlayer;
            if (store.TeamOf(guestId) is not null)
                throw Refusals.PlayerHasTeam;
            // The two sides have asked for each other, so the invitation counts as accepting the
            // request. The nested Transact takes Gate again on the same thread, which Lock
            // permits.
            if (store.StatusOf(teamId, guestId) == TeamMemberStatus.Request)
                return RespondToRequest(userId, teamId, new JoinRequestAnswer(guestId, accept: true));

            AddPending(guestId, team, TeamMemberStatus.Invite);
            Tell(guestId, team);
            return true;
        });

    private bool CancelInvite(string userId, long teamId, string guestId) =>
        store.Transact(() =>
        {
            var team = store.GetLedBy(userId, teamId);
            if (!Withdraw(guestId, teamId, TeamMemberStatus.Invite))
                return false;
            Tell(guestId, team);
            return true;
        });

    private void AddPending(string userId, Team team, TeamMemberStatus status)
    {
        // Waiting reserves no seat, so Admit checks for one again when the answer comes.
        RequireFreeSeat(team);
        // The player's own row is not counted, since Relate replaces it. With a capacity of 10 and
        // 10 waiting, a player among them counts 9 others and may ask again, while a newcomer
        // counts 10 and is refused.
        var others = store
            .RelationsOf(team.Id)
            .Count(relation => relation.Status != TeamMemberStatus.Member && relation.UserId != userId);
        if (others >= content.Catalog.team.pendingCapacity)
            throw Refusals.TooManyPending;

        store.Relate(team.Id, userId, status);
        AnswerAwaited?.Invoke();
    }

    /// <summary>
    /// Removes the relation only if it has exactly this status, so cancelling a request cannot end
    /// a membership.
    /// </summary>
    private bool Withdraw(string userId, long teamId, TeamMemberStatus status)
    {
        if (store.StatusOf(teamId, userId) != status)
            return false;
        store.Unrelate(teamId, userId);
        return true;
    }
}
