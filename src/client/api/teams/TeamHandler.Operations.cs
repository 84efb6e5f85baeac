/*
 * Sends the team requests to the server and refreshes local state after those that change it.
 * Yes-or-no actions go through Ask, then a refresh, and only then Outcome, which throws on a null
 * answer. The refresh depends on what changed: the member list for actions on other players, the
 * memberships for the player's own requests, and the whole connection when a team is created, left
 * or deleted.
 */
namespace Api;

public sealed partial class TeamHandler
{
    public Task<Team> LoadTeam(long id) => Get<Team>($"load/{id}");

    public async Task<Team> CreateTeam(
        string title,
        string slogan,
        bool isPublic,
        string iconId,
        int minLevel
    )
    {
        var team = await Post<Team>("create", new TeamSettings(title, slogan, isPublic, iconId, minLevel));
        await api.ReloadUserProfile();
        // Returns at once unless Connect was called earlier, so creating a team does not open a
        // room by itself.
        await connectInternal();
        return team;
    }

    /// <summary>
    /// The answer replaces CurrentTeam without comparing ids, so teamId is expected to be the
    /// player's current team.
    /// </summary>
    public async Task<Team> EditTeam(
        long teamId,
        string title,
        string slogan,
        bool isPublic,
        string iconId,
        int minLevel
    ) =>
        CurrentTeam = await Post<Team>(
            $"edit/{teamId}",
            new TeamSettings(title, slogan, isPublic, iconId, minLevel)
        );

    public Task<bool> LeaveTeam(long teamId) => Depart($"leave/{teamId}");

    public Task<bool> DeleteTeam(long teamId) => Depart($"delete/{teamId}");

    public async Task<bool> KickTeamMember(long teamId, string targetUserId)
    {
        // Players cannot kick themselves: the answer is false and no request is sent. Leaving goes
        // through LeaveTeam.
        if (targetUserId == api.BingoProfile.UserId)
            return false;

        var answer = await Ask($"kick/{teamId}", targetUserId);
        // Comes before Outcome, so the next read loads the members again even if a null answer
        // throws.
        TeamMembers.Reset();
        return Outcome(answer);
    }

    public Task<List<Team>> SearchTeam(string keyword) => Post<List<Team>>("search", keyword);

    public Task<Team> UpdateLeaderActivity(long teamId) => Get<Team>($"leader/update-activity/{teamId}");

    public Task<Team> ClaimLeadership(long teamId) => Get<Team>($"leader/claim-leadership/{teamId}");

    public Task<List<TeamMember>> LoadTeamMembers(long teamId) => Get<List<TeamMember>>($"members/{teamId}");

    public Task<List<TeamMember>> LoadUserMemberships() => Get<List<TeamMember>>("user-memberships");

    public Task<string> GetRoomUrl(long teamId) => Get<string>($"room-url/{teamId}");

    public Task<bool> Invite(long teamId, string targetUserId) =>
        ChangeRoster("invite/create", teamId, targetUserId);

    public Task<bool> CancelInvite(long teamId, string targetUserId) =>
        ChangeRoster("invite/cancel", teamId, targetUserId);

    public async Task<bool> RespondInvite(long teamId, bool accept)
    {
        var answer = await Ask($"invite/respond/{teamId}", accept);
        // The player may be in another team after this answer, so the packet mark of the old room
        // is dropped before the reload.
        lastReceivedPacket = NoPacket;
        await ReloadMemberships(teamId);
        return Outcome(answer);
    }

    /// <summary>Asks to join; a public team admits the player at once.</summary>
    public async Task<bool> RequestCreate(long teamId)
    {
        var answer = await Ask($"request/create/{teamId}");
        lastReceivedPacket = NoPacket;
        changeMemberships(teamId);
        return Outcome(answer);
    }

    /// <summary>
    /// Withdrawing a request does not move the player to another team, so unlike RequestCreate this
    /// keeps lastReceivedPacket.
    /// </summary>
    public async Task<bool> RequestCancel(long teamId)
    {
        var answer = await Ask($"request/cancel/{teamId}");
        changeMemberships(teamId);
        return Outcome(answer);
    }

    /// <summary>
    /// The body must carry both the player and the decision, hence a JoinRequestAnswer where the
    /// invitations send just the id.
    /// </summary>
    public Task<bool> RequestRespond(long teamId, string targetUserId, bool accept) =>
        ChangeRoster("request/respond", teamId, new JoinRequestAnswer(targetUserId, accept));

    /// <summary>
    /// Shared by leaving and deleting. The reconnect also runs when the server answers false, so
    /// the local team follows what the server now reports.
    /// </summary>
    private async Task<bool> Depart(string path)
    {
        var answer = await Ask(path);
        lastReceivedPacket = NoPacket;
        await connectInternal();
        return Outcome(answer);
    }

    /// <summary>
    /// With "invite/create", team 5 and a user id, this posts the id to
    /// /extension/teams/invite/create/5. The member list is refreshed whatever the answer was.
    /// </summary>
    private async Task<bool> ChangeRoster(string action, long teamId, object body)
    {
        var answer = await Ask($"{action}/{teamId}", body);
        changeMembers(teamId);
        return Outcome(answer);
    }

    // The server may have acted even though it answered null, so callers refresh before they read this.
    private static bool Outcome(bool? answer) =>
        answer ?? throw new InvalidOperationException("The server answered neither yes nor no");

    private static string PathOf(string path) => $"/extension/teams/{path}";

    private Task<T> Get<T>(string path) => api.client.Get<T>(PathOf(path));

    private Task<T> Post<T>(string path, object body) => api.client.Post<T>(PathOf(path), body);

    /// <summary>
    /// Nullable so that a missing answer stays distinct from a refusal until Outcome judges it.
    /// </summary>
    private Task<bool?> Ask(string path) => api.client.ApiGetAsync<bool?>(PathOf(path));

    private Task<bool?> Ask(string path, object body) => api.client.ApiPostAsync<bool?>(PathOf(path), body);
}
