namespace Tavorin.Engine;

/// <summary>
/// Pixels of the surface as a few upright boxes, which may overlap: one box around things far apart, such as a
/// lantern at the top and a figure at the bottom, would take in everything between them.
/// </summary>
internal sealed class PixelBoxes
{
    /// <summary>Each box costs a walk of the tree to paint, so a few more are merged.</summary>
    public const int Most = 4;

    /// <summary>What a walk of the tree costs, in pixels painted: two boxes are one where that costs less.</summary>
    public const float WalkPixels = 16_000;

    private readonly Rect[] boxes = new Rect[Most];

    public int Count { get; private set; }

    public ReadOnlySpan<Rect> Boxes => boxes.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void CopyFrom(PixelBoxes other)
    {
        other.Boxes.CopyTo(boxes);
        Count = other.Count;
    }

    public void Add(PixelBoxes other)
    {
        foreach (var box in other.Boxes)
            Add(box);
    }

    public void Add(Rect box)
    {
        if (box is not { Width: > 0, Height: > 0 })
            return;
        while (true)
        {
            // Into one that it costs less to paint together with, and then again, since the union is larger.
            var merged = false;
            for (var i = 0; i < Count && !merged; i++)
            {
                var union = Union(boxes[i], box);
                if (AreaOf(union) <= AreaOf(boxes[i]) + AreaOf(box) + WalkPixels)
                {
                    (box, merged) = (union, true);
                    boxes[i] = boxes[--Count];
                }
            }
            if (merged)
                continue;
            if (Count < Most)
            {
                boxes[Count++] = box;
                return;
            }
            // Too many: the two whose union paints the fewest pixels more become one.
            var (first, second, least) = (-1, Count, float.MaxValue);
            for (var i = 0; i < Count; i++)
            for (var j = i + 1; j <= Count; j++)
            {
                var other = j == Count ? box : boxes[j];
                var more = AreaOf(Union(boxes[i], other)) - AreaOf(boxes[i]) - AreaOf(other);
                if (more < least)
                    (first, second, least) = (i, j, more);
            }
            var joined = Union(boxes[first], second == Count ? box : boxes[second]);
            if (second < Count)
                (boxes[second], box) = (box, joined);
            else
                box = joined;
            boxes[first] = boxes[--Count];
        }
    }

    private static Rect Union(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return new(min, max - min);
    }

    private static float AreaOf(Rect box) => box.Width * box.Height;
}
