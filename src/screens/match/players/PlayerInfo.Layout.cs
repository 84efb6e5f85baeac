/*
 * Builds a player's row: avatar, name, card count, bingo chips and a chat tag that is hidden until
 * a message comes. Horizontal offsets are multiplied by ReadingOrder.Forwards and anchored to its
 * start or end, so one layout serves both reading directions.
 */
namespace Bingo.View;

public sealed partial class PlayerInfo
{
    public const float RowWidth = 730;
    public const float RowHeight = 164;

    /// <summary>
    /// Leaves room for the avatar, which takes up 20 + 126 = 146 from the starting edge.
    /// </summary>
    private const float TextInset = 160;

    private Image avatarIm = null!;
    private Label displayname = null!;
    private Label cardNum = null!;
    private Row bingoItemsContainer = null!;
    private Node chatContainer = null!;
    private Label chatTxt = null!;
    private GrayoutEffect[] grayoutEffects = null!;

    protected override Node Build()
    {
        var (start, end, forwards) = (ReadingOrder.Start, ReadingOrder.End, ReadingOrder.Forwards);
        var card = Theme.Card(RowWidth, RowHeight);
        var cardIcon = Theme.Icon("icons/card", 60);
        avatarIm = Theme.Avatar(size: 126).At(start, forwards * 20, 4);
        displayname = Theme.Body().NameWithin(530).Aligned(start).At(start, forwards * TextInset, 40);
        cardNum = Theme.Caption(size: 36);
        bingoItemsContainer = new Row(spacing: 8).InReadingOrder().At(end, forwards * -22, -26);
        chatTxt = Theme.Label(size: 34).Outlined(Tone.Teal.Edge).Within(500).At(0, 2);
        // Added after the count and the chips, so it covers them while shown: it starts at 160 - 8
        // = 152 and, being 556 wide, ends at 708, just where the chips do (730 - 22).
        chatContainer = new Strip("theme/tag_teal") { ClipsChildren = true }
            .Sized(556, 72)
            .At(start, forwards * (TextInset - 8), -26)
            .With(chatTxt)
            .Hidden();
        // Covers the card, avatar and card icon. Texts are dimmed by colour in Deactive instead,
        // and each chip has an effect of its own.
        grayoutEffects =
        [
            card.Add(new GrayoutEffect()),
            avatarIm.Add(new GrayoutEffect()),
            cardIcon.Add(new GrayoutEffect()),
        ];
        return new Node
        {
            card,
            avatarIm,
            displayname,
            new Row(spacing: 8) { cardNum, cardIcon }
                .InReadingOrder()
                .At(start, forwards * TextInset, -26),
            bingoItemsContainer,
            chatContainer,
        }.Sized(RowWidth, RowHeight);
    }
}
