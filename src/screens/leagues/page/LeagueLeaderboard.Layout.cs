namespace Bingo.Leagues;

public sealed partial class LeagueLeaderboard
{
    private const float ListHeight = 960;

    private Column listContainer = null!;
    private ScrollView scrollRect = null!;
    private Node sticky = null!;
    private Node stickyContainer = null!;
    private Label rankTxt = null!;
    private Label prizeTxt = null!;
    private Image spinner = null!;

    protected override Node Build()
    {
        var forwards = ReadingOrder.Forwards;
        listContainer = new Column(14) { Padding = new(0, 10, 0, 10) };
        scrollRect = new ScrollView(listContainer).Sized(
            LeaderBoardItem.RowWidth + 20,
            ListHeight - distFromBottom
        );
        rankTxt = Theme.Label(size: 34).Within(120);
        prizeTxt = Theme.Label(size: 34).Within(300);
        stickyContainer = new Node().Sized(LeaderBoardItem.RowWidth, LeaderBoardItem.RowHeight);
        sticky = new Node
        {
            Theme.Pill(LeaderBoardItem.RowWidth, 56).At(0, 72),
            new Row(16) { Theme.Icon("icons/medal", 46), rankTxt }.At(-300 * forwards, 72),
            new Row(16) { Theme.Icon("icons/gift", 46), prizeTxt }.At(240 * forwards, 72),
            stickyContainer.At(0, -26),
        }.Sized(LeaderBoardItem.RowWidth, distFromBottom);
        spinner = Theme.Spinner().Hidden();
        return new Node { scrollRect.At(Anchor.Top), sticky.At(Anchor.Bottom), spinner }.Sized(
            LeaderBoardItem.RowWidth + 20,
            ListHeight
        );
    }
}
