namespace Bingo.View;

public sealed partial class SentInvitesManager
{
    private const float FormWidth = 940;

    private ListView<TeamMemberData, TeamMemberItem> sentList = null!;

    public InputBox inputField { get; private set; } = null!;
    public Node searchResContainer { get; private set; } = null!;
    public TeamMemberItem memberItemResult { get; } = new();
    public Node teamNotFound { get; private set; } = null!;
    public Label teamNotFoundTxt { get; private set; } = null!;
    public Node searchFrame { get; private set; } = null!;
    public Image sentFrame { get; private set; } = null!;

    protected override Node Build()
    {
        inputField = Theme.Field(620, "Player name", maxLength: 24).Named("PlayerSearchField");
        var search = new Row(spacing: 20)
        {
            inputField,
            Theme.Button("Search", Tone.Blue, SearchUser, "icons/search").Sized(280, 120),
        }.InReadingOrder();
        teamNotFoundTxt = Theme.Body(size: TypeSize.Heading).Wrapped(700, 120);
        teamNotFound = new Row(spacing: 20) { Theme.Icon("icons/info", 90), teamNotFoundTxt }
            .InReadingOrder()
            .Named("SearchInfo")
            .Hidden();
        searchResContainer = new Node { memberItemResult.Hidden(), teamNotFound }
            .Sized(FormWidth, 200)
            .Hidden();
        searchFrame = new Node("SearchFrame")
        {
            Theme.Ribbon("Invite a player", 700, Tone.Teal).At(Anchor.Top),
            search.At(Anchor.Top, 0, -150),
            searchResContainer.At(Anchor.Top, 0, -300),
        }.Sized(FormWidth, 350);
        sentList = new ListView<TeamMemberData, TeamMemberItem>(
            () => new TeamMemberItem(),
            (row, data) => row.SetData(data)
        )
        {
            Spacing = 16,
            Padding = 14,
            HeightOf = _ => TeamMemberItem.RowHeight,
            ThumbColor = Palette.Turquoise.WithAlpha(0.6f),
        };
        sentFrame = Theme.Well(FormWidth, 1000).With(sentList.Sized(FormWidth - 40, 970));
        var content = new Column(spacing: 10) { searchFrame, sentFrame };
        return new Node { Theme.Panel(TeamManager.PageSize.X, TeamManager.PageSize.Y), content }.Sized(
            TeamManager.PageSize.X,
            TeamManager.PageSize.Y
        );
    }
}
