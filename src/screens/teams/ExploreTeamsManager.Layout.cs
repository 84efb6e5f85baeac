/*
 * Supplies the search page's texts, row factory and row filler to a shared panel, and exposes the
 * panel's nodes under the names that the search logic uses. Those properties work only once Build
 * has assigned panel.
 */
namespace Bingo.View;

public sealed partial class ExploreTeamsManager
{
    private TeamSearchPanel<TeamData, TeamItem> panel = null!;

    public InputBox inputField => panel.Field;
    /// <summary>
    /// Made by an initializer so that it already exists when Build hands it to the panel.
    /// </summary>
    public TeamItem teamItemResult { get; } = new();
    public Node teamNotFound => panel.Info;
    public Label teamNotFoundTxt => panel.InfoText;
    public Node searchResContainer => panel.Results;
    public Node searchFrame => panel.SearchFrame;
    public Image otherTeamsFrame => panel.ListFrame;

    protected override Node Build() =>
        panel = new TeamSearchPanel<TeamData, TeamItem>(
            new(
                "Find a team",
                "Team name",
                "TeamSearchField",
                "icons/search",
                "No team found with this name",
                "TeamNotFound"
            ),
            SearchTeam,
            teamItemResult,
            () => new TeamItem(),
            (row, data) => row.SetData(data),
            TeamItem.RowHeight
        );
}
