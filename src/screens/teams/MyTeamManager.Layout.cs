namespace Bingo.View;

public sealed partial class MyTeamManager
{
    private const float ChatWidth = TeamMessageItem.RowWidth + 20;
    private const float ChatHeight = 1000;

    public Image badgeIm { get; private set; } = null!;
    public Label teamTitleTxt { get; private set; } = null!;
    public Label membersTxt { get; private set; } = null!;
    public Node participantsGo { get; private set; } = null!;

    /// <summary>Covers the chat until the room answers, and while it is gone.</summary>
    public Node loadingGo { get; private set; } = null!;
    public Label loadingTxt { get; private set; } = null!;
    public ListView<TeamMessageData, TeamMessageItem> messageRectController { get; private set; } = null!;
    public ScrollView scrollRect => messageRectController;
    public TeamMembersManager teamMembersManager { get; } = new();
    public RecievedRequestManager recievedRequestManager { get; } = new();

    /// <summary>Never shown: binds a line to learn its height.</summary>
    private readonly TeamMessageItem measuringRow = new();

    protected override Node Build()
    {
        messageRectController = new ListView<TeamMessageData, TeamMessageItem>(
            () => new TeamMessageItem(),
            (row, data) => row.SetData(data)
        )
        {
            HeightOf = RowHeight,
            Spacing = 10,
            Padding = 16,
            ThumbColor = Palette.Turquoise.WithAlpha(0.6f),
        };
        loadingTxt = Theme.Label("Connecting…", TypeSize.Heading).Wrapped(700, 140);
        loadingGo = new Box(Palette.Veil) { HitTest = true }
            .Sized(ChatWidth + 40, ChatHeight + 30)
            .With(new Column(spacing: 30) { Theme.Spinner(120), loadingTxt })
            .Named("RoomCover");
        var chat = new Node
        {
            Theme.Well(ChatWidth + 40, ChatHeight + 30),
            messageRectController.Sized(ChatWidth, ChatHeight),
            loadingGo,
        }.Sized(ChatWidth + 40, ChatHeight + 30);

        var send = Theme.Button("Chat", Tone.Blue, SendChat, icon: "icons/chat").Sized(460, 130);
        return new Node
        {
            Theme.Panel(TeamManager.PageSize.X, TeamManager.PageSize.Y),
            BuildHeader().At(Anchor.Top, 0, -40),
            chat.At(0, -24),
            send.At(Anchor.Bottom, 0, 36),
        }.Sized(TeamManager.PageSize.X, TeamManager.PageSize.Y);
    }

    /// <summary>
    /// Each line keeps the height it was measured at, so that a line arriving in a long room measures only
    /// itself instead of rebuilding a table of every line's height.
    /// </summary>
    private float RowHeight(TeamMessageData row)
    {
        if (row.rowHeight is { } known)
            return known;
        measuringRow.SetData(row);
        measuringRow.RefreshLayout();
        return (row.rowHeight = measuringRow.Height).Value;
    }

    /// <summary>The team's badge, title and head count; a tap opens the team's info.</summary>
    private Node BuildHeader()
    {
        badgeIm = Theme.Icon(null, 130).Hidden();
        teamTitleTxt = Theme.Title(size: 54).Within(560);
        membersTxt = Theme.Label(size: 36);
        participantsGo = new Row(spacing: 10) { Theme.Icon("icons/team", 54), membersTxt }.Hidden();
        var header = new Row(spacing: 24)
        {
            badgeIm,
            new Column(spacing: 4) { teamTitleTxt, participantsGo },
            Theme.Seal("icons/info", Tone.Blue, 70),
        }.InReadingOrder();
        var plate = new Strip("theme/pill").Sized(900, 170).With(header);
        return Theme.Pressable(plate, OpenTeamInfo).Named("TeamHeader");
    }
}
