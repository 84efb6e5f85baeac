namespace Tavorin.Engine;

/// <summary>Children side by side, left to right.</summary>
public class Row(float spacing = 0) : LineLayout(Vector2.UnitX, spacing);

/// <summary>Children one below the other.</summary>
public class Column(float spacing = 0) : LineLayout(Vector2.UnitY, spacing);

/// <summary>Children in one line along an axis. The spacing may be negative, to overlap them.</summary>
public abstract class LineLayout(Vector2 along, float spacing) : Layout
{
    public float Spacing
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = spacing;

    private Vector2 Across => Vector2.One - along;

    protected override Vector2 Measure(List<Node> items)
    {
        var (length, breadth) = (along * Spacing * Math.Max(items.Count - 1, 0), Vector2.Zero);
        foreach (var item in items)
        {
            length += item.ActualSize * along;
            breadth = Vector2.Max(breadth, item.ActualSize * Across);
        }
        return length + breadth;
    }

    protected override void Arrange(List<Node> items, Rect area)
    {
        // With y up, a column that reads downwards is filled from its last item.
        var lastFirst = Reversed ^ (along == Vector2.UnitY);
        var corner = area.Min;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[lastFirst ? items.Count - 1 - i : i];
            Place(item, corner + (area.Size - item.ActualSize) * Align.Middle * Across);
            corner += (item.ActualSize + new Vector2(Spacing)) * along;
        }
    }
}
