/*
 * Gives the simulated players a team life: Start founds their teams in one transaction, then arms
 * a one-shot timer. When it fires, AnswerAll walks the pending invitations and requests under the
 * store's gate, and Answer settles those whose deciding side is simulated. Another round runs only
 * after an AnswerAwaited event arms the timer again.
 */
namespace Tavorin.LocalServer;

/// <summary>Founds the simulated players' teams, and answers for them when they are invited or asked.</summary>
public sealed class SimulatedTeams(
    Teams teams,
    TeamStore store,
    Players players,
    ServerContent content,
    ServerOptions options
) : IFeature, IDisposable
{
    private static readonly TimeSpan ThinkingTime = TimeSpan.FromSeconds(5);

    private ITimer? timer;

    public void Start()
    {
        store.Transact(() => content.SimulatedTeams.ForEach(Found));

        // The first round answers whatever the last run left waiting.
        timer = options.Clock.CreateTimer(_ => AnswerAll(), null, ThinkingTime, Timeout.InfiniteTimeSpan);
        // Each event restarts the wait, so events at 0 and 3 seconds lead to one round at 8
        // seconds.
        teams.AnswerAwaited += () => timer?.Change(ThinkingTime, Timeout.InfiniteTimeSpan);
    }

    public void Map(Routes routes) { }

    public void Dispose()
    {
        lock (store.Gate)
        {
            timer?.Dispose();
            timer = null;
        }
    }

    private void Found(SimulatedTeam simulated)
    {
        // A leader who already has a team is skipped, so a restart does not found it twice.
        if (store.TeamOf(simulated.Leader) is not null)
            return;

        var team = new Team
        {
            CreatedAt = options.Clock.Utc,
            Title = simulated.Title.English,
            Slogan = simulated.Slogan.English,
            IconId = simulated.IconId,
            LeaderUserId = simulated.Leader,
            Public = simulated.Public,
            MinLevel = simulated.MinLevel,
        };
        store.Add(team);
        foreach (var userId in simulated.Members.Where(userId => store.TeamOf(userId) is null))
            store.Relate(team.Id, userId, TeamMemberStatus.Member);
    }

    private void AnswerAll()
    {
        try
        {
            lock (store.Gate)
            {
                // Null after Dispose, so a callback that was already on its way does nothing.
                if (timer is not null)
                    store.Pending().ForEach(Answer);
            }
        }
        catch (Exception error)
        {
            options.OnError(error);
        }
    }

    private void Answer(TeamMember pending)
    {
        // An earlier answer of this round may have settled it already.
        if (store.StatusOf(pending.TeamId, pending.UserId) != pending.Status)
            return;

        var leaderId = store.Get(pending.TeamId).LeaderUserId;
        // Counted afresh for each answer; a full team declines, 30 members of 30 giving accept:
        // false. An invitation to a real player, or a request to a real leader, fits neither
        // branch and stays open.
        var hasSeat = store.MembersOf(pending.TeamId).Count < content.Catalog.team.capacity;
        if (pending.Status == TeamMemberStatus.Invite && players.IsSimulated(pending.UserId))
            teams.RespondToInvite(pending.UserId, pending.TeamId, accept: hasSeat);
        else if (pending.Status == TeamMemberStatus.Request && players.IsSimulated(leaderId))
            teams.RespondToRequest(
                leaderId,
                pending.TeamId,
                new JoinRequestAnswer(pending.UserId, accept: hasSeat)
            );
    }
}
