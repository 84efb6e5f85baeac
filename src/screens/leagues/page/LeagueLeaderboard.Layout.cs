/*
 * Stacks the scrolling board above the player's separate row within a fixed height. The list hangs
 * from the top and the sticky area from the bottom, so SetScrollSize can lengthen or shorten the
 * list without moving its upper edge. Both start empty and are filled when a load succeeds.
 */
namespace Bingo.Leagues;

public sealed partial class LeagueLeaderboard
{
    /// <summary>
    /// With the default sticky room of 250 the list gets 710, and the two together fill the height
    /// exactly.
    /// </summary>
    private const float ListHeight = 960;

    /// <summary>Room under the list for the player's row and the strip above it that says its place and prize.</summary>
    private const float StickyRoom = 250;
    private const float StripHeight = 64;
    private const float StripMargin = 10;

    private const float Spacing = 14;
    private const float Padding = 10;

    private ListView<LeagueBoardLine, LeagueBoardRow> scrollRect = null!;
    private Node sticky = null!;
    /// <summary>
    /// Holds nothing but the player's row, so RemoveItems can destroy its children without touching
    /// the strip.
    /// </summary>
    private Node stickyContainer = null!;
    private Label rankTxt = null!;
    private Label prizeTxt = null!;
    private Image spinner = null!;

    protected override Node Build()
    {
        var forwards = ReadingOrder.Forwards;
        // The first function makes an empty row and the second fills it with a line. HeightOf is
        // needed because dividers and places have heights of their own.
        scrollRect = new ListView<LeagueBoardLine, LeagueBoardRow>(
            () => new LeagueBoardRow(),
            (row, line) => row.Show(line)
        )
        {
            Spacing = Spacing,
            Padding = Padding,
            HeightOf = line => line.Height,
        }.Sized(LeaderBoardItem.RowWidth + 20, ListHeight - distFromBottom);
        rankTxt = Theme.Label(size: 34).Within(140).Set(label => label.AlignsToReading = true);
        prizeTxt = Theme.Label(size: 34).Within(300).Set(label => label.AlignsToReading = true);
        stickyContainer = new Node().Sized(LeaderBoardItem.RowWidth, LeaderBoardItem.RowHeight);
        // Measured from the middle of the sticky area: 250 / 2 - 10 = 115. The strip then spans
        // 115 down to 51, and the player's row begins at 41.
        var stripTop = StickyRoom / 2 - StripMargin;
        var strip = Theme
            .Pill(LeaderBoardItem.RowWidth - 40, StripHeight)
            .With(
                new Row(14) { Theme.Icon("icons/medal", 44), rankTxt }
                    .InReadingOrder()
                    .At(ReadingOrder.Start, 34 * forwards, 0),
                new Row(14) { Theme.Icon("icons/gift", 44), prizeTxt }
                    .InReadingOrder()
                    .At(120 * forwards, 0)
            );
        sticky = new Node
        {
            strip.At(0, stripTop - StripHeight / 2),
            stickyContainer.At(0, stripTop - StripHeight - StripMargin - LeaderBoardItem.RowHeight / 2),
        }.Sized(LeaderBoardItem.RowWidth, distFromBottom);
        spinner = Theme.Spinner().Hidden();
        return new Node { scrollRect.At(Anchor.Top), sticky.At(Anchor.Bottom), spinner }.Sized(
            LeaderBoardItem.RowWidth + 20,
            ListHeight
        );
    }
}
