namespace Bingo.View;

/// <summary>The invitations the player has from teams, for a player without one.</summary>
public sealed class RecievedInvitesManager : Widget
{
    private TeamListPage<TeamInviteData, TeamInviteItem> page = null!;
    private bool loading;

    public Banner notifGo { get; } = TeamDots.Dot();
    public Node noReqGo => page.Empty;
    public List<long> invTeamIds { get; } = [];
    public List<TeamInviteData> resInvTeamItems { get; } = [];

    private static TeamHandler Teams => ZuvuvEzu.Instance.TeamHandler;

    public List<TeamInviteData> GetData() => resInvTeamItems;

    public async Task LoadRecievedItems(List<TeamMember>? userMemberShips)
    {
        if (loading)
            return;
        loading = true;
        var shown = false;
        try
        {
            userMemberShips ??= await TeamManager.LoadMemberships();
            var invites = userMemberShips.FindAll(entry => entry.Status == TeamMemberStatus.Invite);
            noReqGo.Active = invites.Count == 0;
            resInvTeamItems.Clear();
            invTeamIds.Clear();
            shown = true;
            OverlayCanvas.SetLoading(true);
            foreach (var invite in invites)
            {
                resInvTeamItems.Add(new(await Teams.LoadTeam(invite.TeamId)));
                invTeamIds.Add(invite.TeamId);
            }
            page.Show(resInvTeamItems);
        }
        catch (ApiException error)
        {
            Dialog.Open(Localize.Lookup(error.Message));
        }
        finally
        {
            if (shown)
                OverlayCanvas.SetLoading(false);
            loading = false;
        }
    }

    public void OnUserMembershipsChange(List<TeamMember> userMemberShips)
    {
        if (ActiveInTree)
            TeamManager.Run(LoadRecievedItems(userMemberShips));
        else
            SetNotifState(userMemberShips);
    }

    public void SetNotifState(List<TeamMember> teamMembers) => notifGo.Active = IsNotifOn(teamMembers);

    public bool IsNotifOn(List<TeamMember> userMemberShips) =>
        TeamDots.IsDue(
            userMemberShips
                .Where(entry => entry.Status == TeamMemberStatus.Invite)
                .Select(entry => entry.TeamId)
                .ToList(),
            invTeamIds
        );

    protected override void OnEnabled()
    {
        notifGo.Active = false;
        TeamManager.Run(LoadRecievedItems(null));
    }

    protected override Node Build() =>
        page = new TeamListPage<TeamInviteData, TeamInviteItem>(
            "Invitations",
            () => new TeamInviteItem(),
            (row, data) => row.SetData(data),
            TeamInviteItem.RowHeight,
            "No team has invited you yet",
            "icons/mail"
        );
}
