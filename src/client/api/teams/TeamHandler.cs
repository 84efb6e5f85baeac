namespace Api;

/// <summary>What the game knows of the player's team, kept in step with the server and the team's room.</summary>
public sealed partial class TeamHandler
{
    private static readonly ULogger logger = LogManager.GetLogger<TeamHandler>();

    private readonly ZuvuvEzu api;

    public TeamHandler(ZuvuvEzu api)
    {
        this.api = api;
        TeamMembers = new(LoadCurrentMembers);
        UserMemberships = new(LoadUserMemberships);
    }

    /// <summary>Null while the player has no team or it has not been loaded yet.</summary>
    public Team? CurrentTeam { get; private set; }

    /// <summary>The members, join requests and sent invitations of the current team.</summary>
    public AsyncLazy<List<TeamMember>> TeamMembers { get; }

    /// <summary>The player's own membership, join requests and received invitations.</summary>
    public AsyncLazy<List<TeamMember>> UserMemberships { get; }

    public Action? OnTeamLeaderChange { get; set; }
    public Action? OnTeamInfoChange { get; set; }
    public Action<long>? OnTeamMembersChange { get; set; }
    public Action<long>? OnUserMembershipsChange { get; set; }
    public Action<TeamRoomPacket>? OnRoomMessage { get; set; }
    public Action? OnRoomConnect { get; set; }
    public Action? OnRoomDisconnect { get; set; }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(CurrentTeam))]
    public bool HasTeam => CurrentTeam is not null;

    public bool IsLeader => HasTeam && CurrentTeam.LeaderUserId == api.BingoProfile.UserId;

    private Team RequiredTeam =>
        CurrentTeam ?? throw new ApiException("no-team", Phrases.Get("You are not in a team"));

    public void Init() => logger.Swallow(LogLevel.Warning, ReloadTeam());

    /// <summary>The public profiles of these members, in order, without those that the server lacks.</summary>
    public async Task<List<BingoPublicUserProfile>> LoadUserProfiles(IEnumerable<TeamMember> members)
    {
        var profiles = await api.LoadPublicProfiles(members.Select(member => member.UserId));
        return
        [
            .. profiles
                .OfType<UserProfile>()
                .Select(profile => profile.GetGenericClone<BingoPublicUserProfile>()),
        ];
    }

    public async Task ReloadTeam()
    {
        var memberships = await UserMemberships.Get();
        var membership = memberships.Find(relation => relation.Status == TeamMemberStatus.Member);
        CurrentTeam = membership is null ? null : await LoadTeam(membership.TeamId);
    }

    private async Task<List<TeamMember>> LoadCurrentMembers()
    {
        // A running connect loop may be about to change the current team.
        await connectingTask;
        return await LoadTeamMembers(RequiredTeam.Id);
    }

    private async Task reloadTeamInfo(long teamId)
    {
        var team = await LoadTeam(teamId);
        if (CurrentTeam?.Id != teamId)
            return;

        CurrentTeam = team;
        OnTeamInfoChange?.Invoke();
    }

    private void changeMembers(long teamId)
    {
        TeamMembers.Reset();
        OnTeamMembersChange?.Invoke(teamId);
    }

    private void changeMemberships(long teamId) => logger.Swallow(ReloadMemberships(teamId));

    private async Task ReloadMemberships(long teamId)
    {
        UserMemberships.Reset();
        await connectInternal();
        OnUserMembershipsChange?.Invoke(teamId);
    }
}
