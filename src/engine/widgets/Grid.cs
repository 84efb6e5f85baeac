namespace Tavorin.Engine;

/// <summary>Children centred in equal cells, row by row. A short last row follows <see cref="Layout.Align"/>.</summary>
public class Grid(int columns, Vector2 cell, Vector2 spacing = default) : Layout
{
    protected override Vector2 Measure(List<Node> items)
    {
        var cells = new Vector2(Math.Min(items.Count, columns), (items.Count + columns - 1) / columns);
        return items.Count == 0 ? Vector2.Zero : cells * (cell + spacing) - spacing;
    }

    protected override void Arrange(List<Node> items, Rect area)
    {
        var step = cell + spacing;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, items.Count - row * columns);
            var left = area.Left + (area.Width - (inRow * step.X - spacing.X)) * Align.Middle.X;
            var corner = new Vector2(
                left + (Reversed ? inRow - 1 - column : column) * step.X,
                area.Top - cell.Y - row * step.Y
            );
            Place(items[i], corner + (cell - items[i].ActualSize) / 2);
        }
    }
}
