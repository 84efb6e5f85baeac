/*
 * Lays out one inbox row as a padded column: icon and title on one line, then body, time and
 * buttons. The labels start without the row's own text, which the fillers write once Build has set
 * these fields.
 */
namespace Bingo.Inbox;

public sealed partial class NewsItem
{
    public const float RowWidth = 820;
    /// <summary>
    /// The column pads 32 on both sides, so 820 - 64 leaves 756 for text.
    /// </summary>
    private const float TextWidth = RowWidth - 64;

    private Label titleTxt = null!;
    private Label bodyTxt = null!;
    private Label timeTxt = null!;
    private Row buttonContainer = null!;

    /// <summary>
    /// The title starts 76 in from the reading side, which clears the 52 icon by 24, and its width
    /// gives up the same 76. Multiplying by ReadingOrder.Forwards makes the shift follow the
    /// reading direction.
    /// </summary>
    protected override Node Build() =>
        new Column(spacing: 14) { Padding = new(32, 30, 32, 30) }
            .Sized(RowWidth, 0)
            .With(
                Theme.Backing("theme/card"),
                new Node
                {
                    Theme.Icon("icons/mail", 52).At(ReadingOrder.Start),
                    (
                        titleTxt = Theme
                            .Body(size: TypeSize.Heading)
                            .Within(TextWidth - 76)
                            .At(ReadingOrder.Start, 76 * ReadingOrder.Forwards, 0)
                            .Set(label => label.AlignsToReading = true)
                    ),
                }.Sized(TextWidth, 64),
                (
                    bodyTxt = Theme
                        .Body(size: 38)
                        .Wrapped(TextWidth)
                        .Set(label => label.AlignsToReading = true)
                ),
                (timeTxt = Theme.Caption().Within(TextWidth).Set(label => label.AlignsToReading = true)),
                (buttonContainer = new Row(spacing: 22).InReadingOrder())
            );

    /// <summary>A claimed prize's mark, in place of its claim button.</summary>
    private static Node ClaimedMarker() =>
        new Row(spacing: 14)
        {
            Theme.Seal("icons/tick", Tone.Green, 84),
            Theme.Body("Claimed", TypeSize.Heading).Tinted(Palette.Leaf).Set(label => label.Wraps = false),
        }
            .MirroredToReading()
            .Named("ClaimedMarker");
}
