/*
 * Measure sizes a block of equal cells and Arrange fills it from the top row down, both taking the
 * row length from ColumnsFor so that they agree.
 */
namespace Tavorin.Engine;

/// <summary>Children centred in equal cells, row by row. A short last row follows <see cref="Layout.Align"/>.</summary>
public class Grid(int columns, Vector2 cell, Vector2 spacing = default) : Layout
{
    /// <summary>
    /// Must be at least 1 even for a count of 0, since Measure divides by it before its check for
    /// no items.
    /// </summary>
    protected virtual int ColumnsFor(int count) => columns;

    protected override Vector2 Measure(List<Node> items)
    {
        var perRow = ColumnsFor(items.Count);
        // Rows round up: 7 items at 3 per row give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(items.Count, perRow), (items.Count + perRow - 1) / perRow);
        return items.Count == 0 ? Vector2.Zero : cells * (cell + spacing) - spacing;
    }

    protected override void Arrange(List<Node> items, Rect area)
    {
        var (step, perRow) = (cell + spacing, ColumnsFor(items.Count));
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var inRow = Math.Min(perRow, items.Count - row * perRow);
            // One item in a row of 3 leaves two steps of room, shared out by Align.
            var left = area.Left + (area.Width - (inRow * step.X - spacing.X)) * Align.Middle.X;
            var corner = new Vector2(
                left + (Reversed ? inRow - 1 - column : column) * step.X,
                area.Top - cell.Y - row * step.Y
            );
            Place(items[i], corner + (cell - items[i].ActualSize) / 2);
        }
    }
}
