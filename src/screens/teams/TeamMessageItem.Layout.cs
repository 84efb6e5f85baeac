namespace Bingo.View;

public sealed partial class TeamMessageItem
{
    private const float BubbleWidth = 680;

    /// <summary>The bubble's height beyond its text: the name's strip above it and the time's below.</summary>
    private const float BubbleFrame = 128;

    /// <summary>The room the row keeps beyond its bubble, for the bubble's tail.</summary>
    private const float RowMargin = 44;

    /// <summary>How far the bubble stands above the row's middle, so that its tail stays inside the row.</summary>
    private const float BubbleRise = 16;

    /// <summary>How far the bubble stands from the row's middle, away from the face.</summary>
    private const float BubbleShift = 70;

    private Node[] containers = null!;
    private ChatMessage chatMessage = null!;
    private ChatInfo chatInfo = null!;

    protected override Node Build()
    {
        var displayName = Theme.Body(size: 34).Tinted(Palette.Plum).NameWithin(420);
        var crown = Theme.Icon("icons/crown", 52).Named("LeaderCrown");
        var names = new Row(spacing: 10) { displayName, crown };
        chatMessage = new ChatMessage(
            displayName,
            Theme.Avatar(size: 132),
            Theme.Body(size: 38).Wrapped(BubbleWidth - 80),
            Theme.Caption(size: 30),
            new Node { names },
            names,
            crown
        );
        var bubble = (
            chatMessage.bubbleFrame = Theme.Bubble(BubbleWidth, BubbleFrame, tailX: -BubbleWidth / 2 + 70)
        );
        var text = new Node("TextLine")
        {
            chatMessage.avatarContainer,
            bubble,
            chatMessage.topFrame,
            chatMessage.msgTxt,
            chatMessage.msgTime,
        }.Sized(RowWidth, BubbleFrame + RowMargin);

        chatInfo = new ChatInfo(Theme.Label(size: 32).Within(760));
        var info = new Node("InfoLine")
        {
            Theme.Pill(820, 68).Set(pill => pill.Color = Palette.Night.WithAlpha(0.75f)),
            chatInfo.infoTxt,
        }.Sized(RowWidth, InfoHeight);

        containers = [text, info, new Node().Hidden(), new Node().Hidden(), new Node().Hidden()];
        return new Node().With(containers).Sized(RowWidth, InfoHeight);
    }

    /// <summary>The parts of a member's line.</summary>
    private sealed class ChatMessage(
        Label displayNameTxt,
        Image avatarIm,
        Label msgTxt,
        Label msgTime,
        Node topFrame,
        Row topHorizFrame,
        Node leaderGo
    )
    {
        public Label displayNameTxt { get; } = displayNameTxt;
        public Image avatarIm { get; } = avatarIm;
        public Node avatarContainer { get; } = new Node { avatarIm };
        public Label msgTxt { get; } = msgTxt;
        public Label msgTime { get; } = msgTime;
        public Image bubbleFrame { get; set; } = null!;
        public Node topFrame { get; } = topFrame;
        public Row topHorizFrame { get; } = topHorizFrame;
        public Node leaderGo { get; } = leaderGo;
    }

    private sealed record ChatInfo(Label infoTxt);
}
