/*
 * Builds the page as one TeamSearchPanel and exposes its parts by name for the search and list
 * code. These properties read through the panel, so they work only after Build.
 */
namespace Bingo.View;

public sealed partial class SentInvitesManager
{
    private TeamSearchPanel<TeamMemberData, TeamMemberItem> panel = null!;

    public InputBox inputField => panel.Field;
    public Node searchResContainer => panel.Results;
    /// <summary>
    /// Created once and given to the panel; Search refills this row for each player found.
    /// </summary>
    public TeamMemberItem memberItemResult { get; } = new();
    public Node teamNotFound => panel.Info;
    public Label teamNotFoundTxt => panel.InfoText;
    public Node searchFrame => panel.SearchFrame;
    public Image sentFrame => panel.ListFrame;

    protected override Node Build() =>
        panel = new TeamSearchPanel<TeamMemberData, TeamMemberItem>(
            new("Invite a player", "Player name", "PlayerSearchField", "icons/info", null, "SearchInfo"),
            SearchUser,
            memberItemResult,
            () => new TeamMemberItem(),
            (row, data) => row.SetData(data),
            TeamMemberItem.RowHeight
        );
}
