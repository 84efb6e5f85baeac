/*
 * Builds the inbox popup: two tabs above a well that the scrolling rows and the empty-list hint
 * share. The fields set here are what the rest of the class fills, clears and locks, so Build has
 * to run before the inbox is opened or a tab is selected.
 */
namespace Bingo.Inbox;

public sealed partial class InboxManager
{
    private const float PopupWidth = 980;
    /// <summary>
    /// 820 for a row and 30 to spare make 850; the well adds 40, and its 890 still fits the popup's
    /// 980.
    /// </summary>
    private const float ListWidth = NewsItem.RowWidth + 30;
    private const float ListHeight = 1120;

    private Node panel = null!;
    private Row tabRow = null!;
    private Column rowContainer = null!;
    private ScrollView scrollView = null!;
    private Node emptyHint = null!;
    private Label emptyHintTxt = null!;

    /// <summary>The tab buttons, News first.</summary>
    public List<TabItem> tabItems { get; private set; } = null!;

    protected override Node Build()
    {
        tabItems =
        [
            Theme.Tab("News", () => SelectTab(newsId), id: newsId),
            Theme.Tab("Messages", () => SelectTab(messageId), id: messageId),
        ];
        // The badges object keeps this node and switches it, so index 1 must stay the Messages
        // tab.
        tabItems[1].Face.Add(badges.messageNotifIcon);

        rowContainer = new Column(spacing: 24) { Padding = new(0, 18, 0, 18) };
        scrollView = new ScrollView(rowContainer) { ThumbColor = Palette.Turquoise.WithAlpha(0.6f) };
        // Starts hidden; a load shows it only when the fetched list has no items.
        emptyHint = new Node("EmptyHint")
        {
            Theme.Glow(560).At(0, 110),
            Theme.Icon("icons/mail", 250).At(0, 110),
            (emptyHintTxt = Theme.Body(size: TypeSize.Heading).Wrapped(ListWidth - 100, 160).At(0, -120)),
        }
            .Sized(ListWidth, 600)
            .Hidden();

        var content = new Column(spacing: 0)
        {
            (tabRow = new Row(spacing: 16).With(tabItems)),
            Theme
                .Well(ListWidth + 40, ListHeight + 30)
                .With(scrollView.Sized(ListWidth, ListHeight), emptyHint),
        };
        panel = Theme.Popup(PopupWidth, "Inbox", content, Close, Tone.Blue).ClosingSilently();
        return new Node { panel.At(0, -40) }.Stretched();
    }
}
