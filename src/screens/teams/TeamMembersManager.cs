/*
 * Loads the team's members and lists them as TeamMemberItem rows. OnEnabled asks for a fresh list,
 * while OnTeamMembersChange hands over one already at hand; both lead to LoadTeamMembers, which
 * filters the entries, fetches profiles and friends, and refills memberItems for the page.
 */
namespace Bingo.View;

/// <summary>The members of the player's team, with a mark on those who are the player's friends.</summary>
public sealed class TeamMembersManager : Widget
{
    private TeamListPage<TeamMemberData, TeamMemberItem> page = null!;

    public List<TeamMemberData> memberItems { get; } = [];

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public List<TeamMemberData> GetData() => memberItems;

    /// <summary>Rows are replaced only once everything has loaded, so a failure keeps the old ones.</summary>
    public Task LoadTeamMembers(List<TeamMember>? members) =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            // Null means the list has yet to be fetched; a given list, even an empty one, is used
            // as it is.
            members ??= await TeamManager.LoadTeamMembers();
            var kept = members.FindAll(member => member.Status == TeamMemberStatus.Member);
            var profiles = await Server.TeamHandler.LoadUserProfiles(kept);
            var friends = await Server.Social.LoadFriends();
            // The same list object is refilled, so whoever holds the result of GetData sees the
            // new rows.
            memberItems.Clear();
            foreach (var profile in profiles)
                memberItems.Add(
                    new(profile, false, friends.Contains(profile.Id), TeamMemberItem.State.Member)
                );
            page.Show(memberItems);
        });

    public void OnTeamMembersChange(List<TeamMember> members)
    {
        // A change that comes while the page is out of the tree is dropped, as OnEnabled loads the
        // list anew.
        if (ActiveInTree)
            TeamManager.Run(LoadTeamMembers(members));
    }

    protected override void OnEnabled() => TeamManager.Run(LoadTeamMembers(null));

    protected override Node Build() =>
        page = new TeamListPage<TeamMemberData, TeamMemberItem>(
            "Members",
            () => new TeamMemberItem(),
            (row, data) => row.SetData(data),
            TeamMemberItem.RowHeight,
            "",
            "icons/team"
        );
}
