namespace Tavorin.LocalServer;

/// <summary>What anyone may learn about teams.</summary>
public sealed class TeamDirectory(TeamStore store, ServerContent content, TimeProvider clock) : IFeature
{
    private const int MaxResults = 20;

    public void Map(Routes routes)
    {
        routes.Get(Teams.Root + "/load/{id}", call => Show(store.Get(call.Number("id")), call.Language));
        routes.Post(Teams.Root + "/search", call => Search(call.Body<string>(), call.Language));
        routes.Get(Teams.Root + "/members/{id}", call => Relations(call.UserId, call.Number("id")));
        routes.Get(Teams.Root + "/user-memberships", call => store.RelationsOf(call.UserId));
    }

    /// <summary>A simulated leader's team is worded in the reader's language, and its leader is never away.</summary>
    public Team Show(Team team, string language)
    {
        if (FindSimulated(team) is { } simulated)
        {
            team.Title = simulated.Title.In(language);
            team.Slogan = simulated.Slogan.In(language);
            team.LeaderActivity = clock.Utc;
        }
        return team;
    }

    public bool IsTitleTaken(string title, long exceptTeamId) =>
        store.All().Exists(team => team.Id != exceptTeamId && SearchKeys(team).Contains(SearchKey(title)));

    // The game shows only the first result, so an exact title has to come before those that contain it.
    private List<Team> Search(string keyword, string language)
    {
        var key = SearchKey(keyword);
        return
        [
            .. store
                .All()
                .Where(team => SearchKeys(team).Any(title => title.Contains(key)))
                .OrderByDescending(team => SearchKeys(team).Contains(key))
                .Take(MaxResults)
                .Select(team => Show(team, language)),
        ];
    }

    /// <summary>Who has asked to join, or has been invited, is for the members only.</summary>
    private List<TeamMember> Relations(string userId, long teamId) =>
        store.TeamOf(userId) == teamId ? store.RelationsOf(teamId) : store.MembersOf(teamId);

    private SimulatedTeam? FindSimulated(Team team) =>
        content.SimulatedTeams.Find(simulated => simulated.Leader == team.LeaderUserId);

    private string[] SearchKeys(Team team) =>
        FindSimulated(team)?.Title is { } title
            ? [SearchKey(title.English), SearchKey(title.Persian)]
            : [SearchKey(team.Title)];

    // Arabic and Persian keyboards type different characters for the same two letters. The game sends titles
    // without spaces but keywords as typed, so spaces and half-spaces count for nothing on either side.
    private static string SearchKey(string text) =>
        string.Concat(text.Where(letter => !char.IsWhiteSpace(letter) && letter != '‌'))
            .ToLowerInvariant()
            .Replace('ي', 'ی')
            .Replace('ك', 'ک');
}
