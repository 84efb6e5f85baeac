namespace Bingo.Leagues;

/// <summary>A line of the league's board: a place with its prize, or the divider under the last place that moves up.</summary>
public readonly record struct LeagueBoardLine(
    BoardRows.Entry Entry,
    LeaderBoardItem.LiveOpsdData LiveOps,
    string? Divider
)
{
    public static LeagueBoardLine Under(string divider) => new(default, default, divider);

    public float Height => Divider is null ? LeaderBoardItem.RowHeight : LeagueBoardRow.DividerHeight;
}
