namespace Bingo.View;

/// <summary>Prize cards in rows of three, in reading order.</summary>
public sealed class PrizeGrid : Grid
{
    public PrizeGrid(Vector2 cell, float spacing)
        : base(columns: 3, cell, new Vector2(spacing)) => this.InReadingOrder();

    // Three and one would look lopsided.
    protected override int ColumnsFor(int count) => count == 4 ? 2 : base.ColumnsFor(count);
}
