/*
 * Shows a player's invitations through a shared TeamWaitingRows, which holds the keys, rows and
 * dot. This class supplies what differs for invitations: the status to pick, the team id as key,
 * the source of memberships and the loading of rows. Build creates the page, so noReqGo can be
 * read only after it.
 */
namespace Bingo.View;

/// <summary>The invitations the player has from teams, for a player without one.</summary>
public sealed class RecievedInvitesManager : Widget
{
    private readonly TeamWaitingRows<long, TeamInviteData, TeamInviteItem> waiting = new(
        TeamMemberStatus.Invite,
        entry => entry.TeamId,
        TeamManager.LoadMemberships,
        async invites =>
        {
            List<(long, TeamInviteData)> rows = [];
            // Teams load one after another, so rows keep the order of the invitations; if one load
            // throws, no rows are returned for the whole batch.
            foreach (var invite in invites)
                rows.Add((invite.TeamId, new(await Teams.LoadTeam(invite.TeamId))));
            return rows;
        }
    );

    public Banner notifGo => waiting.Dot;
    public Node noReqGo => waiting.Page.Empty;
    public List<long> invTeamIds => waiting.Keys;
    public List<TeamInviteData> resInvTeamItems => waiting.Rows;

    private static TeamHandler Teams => ZuvuvEzu.Instance.TeamHandler;

    public List<TeamInviteData> GetData() => resInvTeamItems;

    public Task LoadRecievedItems(List<TeamMember>? userMemberShips) => waiting.Load(userMemberShips);

    /// <summary>
    /// Passes on whether the page is showing, which the shared rows cannot see for themselves.
    /// </summary>
    public void OnUserMembershipsChange(List<TeamMember> userMemberShips) =>
        waiting.OnChange(userMemberShips, ActiveInTree);

    public void SetNotifState(List<TeamMember> teamMembers) => waiting.SetDot(teamMembers);

    public bool IsNotifOn(List<TeamMember> userMemberShips) => waiting.IsDue(userMemberShips);

    protected override void OnEnabled() => waiting.Opened();

    protected override Node Build() =>
        waiting.Page = new TeamListPage<TeamInviteData, TeamInviteItem>(
            "Invitations",
            () => new TeamInviteItem(),
            (row, data) => row.SetData(data),
            TeamInviteItem.RowHeight,
            "No team has invited you yet",
            "icons/mail"
        );
}
