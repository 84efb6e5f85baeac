/*
 * Lists requests to join with the same TeamWaitingRows that serves invitations, set up here with
 * the Request status, the user id as key and the team's members as source. Other pages hand in
 * fresh member lists, and opening the page is passed on through OnEnabled. Build creates the page
 * that noReqGo reads.
 */
namespace Bingo.View;

/// <summary>The requests to join that a private team has, for its leader to answer.</summary>
public sealed class RecievedRequestManager : Widget
{
    private readonly TeamWaitingRows<string, TeamMemberData, TeamMemberItem> waiting = new(
        TeamMemberStatus.Request,
        entry => entry.UserId,
        TeamManager.LoadTeamMembers,
        async requests =>
        {
            // One call covers all requests. Rows follow the profiles that come back, so a request
            // whose profile is missing gets no row.
            var profiles = await ZuvuvEzu.Instance.TeamHandler.LoadUserProfiles(requests);
            return profiles.ConvertAll(profile =>
                (profile.Id, new TeamMemberData(profile, false, false, TeamMemberItem.State.RequestJoin))
            );
        }
    );

    public Banner notifGo => waiting.Dot;
    public Node noReqGo => waiting.Page.Empty;
    public List<TeamMemberData> recievedReqItems => waiting.Rows;
    public List<string> userIds => waiting.Keys;

    public List<TeamMemberData> GetData() => recievedReqItems;

    public Task LoadRecievedItems(List<TeamMember>? members) => waiting.Load(members);

    public void OnTeamMembersChange(List<TeamMember> members) => waiting.OnChange(members, ActiveInTree);

    /// <summary>
    /// Lets the dot be updated from a member list the caller already has.
    /// </summary>
    public void SetNotifState(List<TeamMember> teamMembers) => waiting.SetDot(teamMembers);

    public bool IsNotifOn(List<TeamMember> members) => waiting.IsDue(members);

    protected override void OnEnabled() => waiting.Opened();

    protected override Node Build() =>
        waiting.Page = new TeamListPage<TeamMemberData, TeamMemberItem>(
            "Requests",
            () => new TeamMemberItem(),
            (row, data) => row.SetData(data),
            TeamMemberItem.RowHeight,
            "Nobody has asked to join yet",
            "icons/hand"
        );
}
