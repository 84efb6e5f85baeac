namespace Bingo.View;

public sealed partial class ExploreTeamsManager
{
    private const float FormWidth = 940;

    public InputBox inputField { get; private set; } = null!;
    public TeamItem teamItemResult { get; } = new();
    public Node teamNotFound { get; private set; } = null!;
    public Label teamNotFoundTxt { get; private set; } = null!;
    public Node searchResContainer { get; private set; } = null!;
    public Node searchFrame { get; private set; } = null!;
    public Image otherTeamsFrame { get; private set; } = null!;

    private ListView<TeamData, TeamItem> otherTeams = null!;

    protected override Node Build()
    {
        inputField = Theme.Field(620, "Team name", maxLength: 24).Named("TeamSearchField");
        var search = new Row(spacing: 20)
        {
            inputField,
            Theme.Button("Search", Tone.Blue, SearchTeam, "icons/search").Sized(280, 120),
        }.InReadingOrder();
        teamNotFoundTxt = Theme.Body("No team found with this name", TypeSize.Heading).Wrapped(700, 120);
        teamNotFound = new Row(spacing: 20) { Theme.Icon("icons/search", 90), teamNotFoundTxt }
            .InReadingOrder()
            .Named("TeamNotFound")
            .Hidden();
        searchResContainer = new Node { teamItemResult.Hidden(), teamNotFound }
            .Sized(FormWidth, 200)
            .Hidden();
        searchFrame = new Node("SearchFrame")
        {
            Theme.Ribbon("Find a team", 700, Tone.Teal).At(Anchor.Top),
            search.At(Anchor.Top, 0, -150),
            searchResContainer.At(Anchor.Top, 0, -300),
        }.Sized(FormWidth, 350);

        otherTeams = new ListView<TeamData, TeamItem>(() => new TeamItem(), (row, data) => row.SetData(data))
        {
            Spacing = 16,
            Padding = 14,
            HeightOf = _ => TeamItem.RowHeight,
            ThumbColor = Palette.Turquoise.WithAlpha(0.6f),
        };
        otherTeamsFrame = Theme.Well(FormWidth, 1000).With(otherTeams.Sized(FormWidth - 40, 970));
        var content = new Column(spacing: 10) { searchFrame, otherTeamsFrame };
        return new Node { Theme.Panel(TeamManager.PageSize.X, TeamManager.PageSize.Y), content }.Sized(
            TeamManager.PageSize.X,
            TeamManager.PageSize.Y
        );
    }
}
