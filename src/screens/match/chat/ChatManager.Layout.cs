/*
 * Builds the chat button, the panel with its two tabbed pages, and the container for the bubbles.
 * Build fills the fields that the rest of the class works with, so nothing may open the panel or
 * set a page before it has run. The panel starts hidden, with scrolling off and the cover in
 * place, which is the same state that Settle restores on closing.
 */
namespace Bingo.View;

public sealed partial class ChatManager
{
    private const float PanelWidth = 960;
    private const float PanelHeight = 836;
    private const float PageWidth = 870;
    private const float PageHeight = 708;
    private const float EmoteCell = 212;

    /// <summary>
    /// Index 0 is shown while the panel is closed, index 1 while it is open.
    /// </summary>
    private readonly Sprite?[] chatIcons = ["icons/chat", "icons/close"];

    private Image chatImageBtn = null!;
    private ScrollView scrollRect = null!;
    private Box block = null!;
    private TabItem[] tabItems = null!;
    private Node[] pages = null!;
    private Grid chatItemsContainer = null!;
    private Grid emoteItemContainer = null!;
    private Node infoEmoteTxt = null!;

    public Node chatListPanel { get; private set; } = null!;
    public Node chatPlayerContainer { get; private set; } = null!;

    protected override Node Build()
    {
        var button = BottomBar.Button(chatIcons[0], BottomBar.ChatX, onButton);
        chatImageBtn = button.Icon;

        // The bubbles stay clear of the cards, and the first two of the balls and the mascot's face.
        chatPlayerContainer = new Node { IgnoresPointer = true }
            .Sized(Stage.Width - 12, 440)
            .At(0, 578);
        return new Node { chatPlayerContainer, BuildPanel(), button }.Stretched();
    }

    private Node BuildPanel()
    {
        // Tabs, pages and the values of Page must keep the same order, since SetPage uses one
        // index for them all.
        tabItems =
        [
            Theme.Tab("Phrases", () => SetPage((int)Page.Chat)),
            Theme.Tab("Emotes", () => SetPage((int)Page.Emote)),
        ];
        // Two cells of 420 with a gap of 14 take 854 of the page's 870.
        chatItemsContainer = new Grid(2, ChatItem.CellSize, new(14, 12)).InReadingOrder();
        emoteItemContainer = new Grid(4, new(EmoteCell), new(4, 24)).InReadingOrder();
        pages = [chatItemsContainer, new Column { emoteItemContainer, (infoEmoteTxt = NoEmotesNote()) }];
        scrollRect = new ScrollView(new Column().With(pages).Sized(PageWidth, 0)) { Interactable = false };
        // An invisible cover over the pages, active until the panel has finished opening.
        block = new Box(Color.Clear).Stretched(new(0, -100, 0, 0));

        const float right = Stage.Width / 2 - 16;
        // Puts the pivot at the button's X while the panel's right edge stays 16 from the stage's
        // edge, so that the panel grows out of the button. If the button lay 240 left of that
        // edge, the pivot would be 1 - 240 / 960 = 0.75.
        var pivotX = 1 - (right - BottomBar.ChatX) / PanelWidth;
        return chatListPanel = new Node
        {
            new Row(spacing: 12).InReadingOrder().With(tabItems).At(Anchor.Top, 0, 94),
            Theme.NightPanel(PanelWidth, PanelHeight),
            scrollRect.Sized(PageWidth, PageHeight).At(0, 10),
            block,
        }
            .Sized(PanelWidth, PanelHeight)
            .Pivoted(pivotX, 0)
            .At(BottomBar.ChatX, BottomBar.PanelY)
            .Hidden();
    }

    /// <summary>
    /// As large as a whole page, because it stands in for the grid when the player owns no emotes.
    /// </summary>
    private static Node NoEmotesNote() =>
        new Node
        {
            Theme.Glow(520).At(0, 130),
            Theme.Icon("icons/emote", 240).At(0, 130),
            Theme.Heading("No emotes yet").Within(760).At(0, -70),
            Theme
                .Hint("Get emotes in the shop's daily offers. Until then, say it with a phrase!", 38)
                .Wrapped(660, 130)
                .At(0, -180),
        }.Sized(PageWidth, PageHeight);
}
