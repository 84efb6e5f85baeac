namespace Bingo.View;

/// <summary>The requests to join that a private team has, for its leader to answer.</summary>
public sealed class RecievedRequestManager : Widget
{
    private TeamListPage<TeamMemberData, TeamMemberItem> page = null!;
    private bool loading;

    public Banner notifGo { get; } = TeamDots.Dot();
    public Node noReqGo => page.Empty;
    public List<TeamMemberData> recievedReqItems { get; } = [];
    public List<string> userIds { get; } = [];

    public List<TeamMemberData> GetData() => recievedReqItems;

    public async Task LoadRecievedItems(List<TeamMember>? members)
    {
        if (loading)
            return;
        loading = true;
        OverlayCanvas.SetLoading(true);
        try
        {
            members ??= await TeamManager.LoadTeamMembers();
            var requests = members.FindAll(entry => entry.Status == TeamMemberStatus.Request);
            var profiles = await ZuvuvEzu.Instance.TeamHandler.LoadUserProfiles(requests);
            recievedReqItems.Clear();
            userIds.Clear();
            noReqGo.Active = profiles.Count == 0;
            foreach (var profile in profiles)
            {
                recievedReqItems.Add(new(profile, false, false, TeamMemberItem.State.RequestJoin));
                userIds.Add(profile.Id);
            }
            page.Show(recievedReqItems);
        }
        catch (ApiException error)
        {
            Dialog.Open(Localize.Lookup(error.Message));
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
            loading = false;
        }
    }

    public void OnTeamMembersChange(List<TeamMember> members)
    {
        if (ActiveInTree)
            TeamManager.Run(LoadRecievedItems(members));
        else
            SetNotifState(members);
    }

    public void SetNotifState(List<TeamMember> teamMembers) => notifGo.Active = IsNotifOn(teamMembers);

    public bool IsNotifOn(List<TeamMember> members) =>
        TeamDots.IsDue(
            members
                .Where(entry => entry.Status == TeamMemberStatus.Request)
                .Select(entry => entry.UserId)
                .ToList(),
            userIds
        );

    protected override void OnEnabled()
    {
        notifGo.Active = false;
        TeamManager.Run(LoadRecievedItems(null));
    }

    protected override Node Build() =>
        page = new TeamListPage<TeamMemberData, TeamMemberItem>(
            "Requests",
            () => new TeamMemberItem(),
            (row, data) => row.SetData(data),
            TeamMemberItem.RowHeight,
            "Nobody has asked to join yet",
            "icons/hand"
        );
}
