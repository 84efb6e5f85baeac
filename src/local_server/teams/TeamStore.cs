using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer;

/// <summary>The stored teams and everyone's relations to them. It applies no rules.</summary>
public sealed class TeamStore(Database database, ServerOptions options)
{
    /// <summary>
    /// Held, before the database's own lock, by whatever changes a team or speaks in its room. A client
    /// drops a packet older than the last it saw, so packets must leave in the order they are numbered.
    /// </summary>
    public Lock Gate { get; } = new();

    public T Transact<T>(Func<T> work)
    {
        lock (Gate)
            return database.Transact(work);
    }

    public void Transact(Action work)
    {
        lock (Gate)
            database.Transact(work);
    }

    /// <summary>A damaged team is reported and left out, so that the others are still found.</summary>
    public List<Team> All() =>
        database.Readable($"SELECT team, id FROM teams ORDER BY id", Read, options.OnError);

    /// <exception cref="DamagedRecord">The team's row does not read.</exception>
    public Team Get(long teamId) =>
        database.Query($"SELECT team, id FROM teams WHERE id = {teamId}", Read).FirstOrDefault()
        ?? throw Refusals.UnknownTeam;

    public Team GetLedBy(string userId, long teamId) =>
        Get(teamId) is var team && team.LeaderUserId == userId ? team : throw Refusals.NotTeamLeader;

    public Team GetJoinedBy(string userId, long teamId) =>
        Get(teamId) is var team && TeamOf(userId) == teamId ? team : throw Refusals.NotTeamMember;

    /// <summary>Stores a new team, with its leader as the only member, and gives it its id.</summary>
    public void Add(Team team)
    {
        team.Id = database
            .Number($"INSERT INTO teams (team) VALUES ({Json.Write(team)}) RETURNING id")!
            .Value;
        Relate(team.Id, team.LeaderUserId, TeamMemberStatus.Member);
    }

    public void Save(Team team) =>
        database.Execute($"UPDATE teams SET team = {Json.Write(team)} WHERE id = {team.Id}");

    public void Delete(long teamId) =>
        database.Execute(
            $"DELETE FROM teams WHERE id = {teamId}; DELETE FROM team_relations WHERE team_id = {teamId}"
        );

    /// <summary>Members, requests and invitations, the oldest first.</summary>
    public List<TeamMember> RelationsOf(long teamId) =>
        Relations(
            $"SELECT team_id, user_id, status FROM team_relations WHERE team_id = {teamId} ORDER BY rowid"
        );

    public List<TeamMember> RelationsOf(string userId) =>
        Relations(
            $"SELECT team_id, user_id, status FROM team_relations WHERE user_id = {userId} ORDER BY rowid"
        );

    public List<TeamMember> MembersOf(long teamId) => RelationsOf(teamId).FindAll(IsMembership);

    /// <summary>Every request and invitation that waits for an answer.</summary>
    public List<TeamMember> Pending() =>
        Relations(
            $"SELECT team_id, user_id, status FROM team_relations WHERE status != {(int)TeamMemberStatus.Member} ORDER BY rowid"
        );

    public long? TeamOf(string userId) => RelationsOf(userId).Find(IsMembership)?.TeamId;

    public TeamMemberStatus StatusOf(long teamId, string userId) =>
        RelationsOf(userId).Find(relation => relation.TeamId == teamId)?.Status ?? TeamMemberStatus.None;

    public void Relate(long teamId, string userId, TeamMemberStatus status) =>
        database.Execute($"INSERT OR REPLACE INTO team_relations VALUES ({teamId}, {userId}, {(int)status})");

    public void Unrelate(long teamId, string userId) =>
        database.Execute($"DELETE FROM team_relations WHERE team_id = {teamId} AND user_id = {userId}");

    // The id is kept in its own column, which stays readable when the document is not.
    private Team Read(SqliteDataReader row)
    {
        var team = DamagedRecord.Read<Team>(database, $"team {row.GetInt64(1)}", row.GetString(0));
        team.Id = row.GetInt64(1);
        return team;
    }

    private static bool IsMembership(TeamMember relation) => relation.Status == TeamMemberStatus.Member;

    private List<TeamMember> Relations(FormattableString sql) =>
        database.Query(
            sql,
            row => new TeamMember
            {
                TeamId = row.GetInt64(0),
                UserId = row.GetString(1),
                Status = (TeamMemberStatus)row.GetInt32(2),
            }
        );
}
