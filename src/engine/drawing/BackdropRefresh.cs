namespace Tavorin.Engine;

/// <summary>
/// Brings the kept backdrop up to date where only what moves by itself has changed: in the pixels that it covers now
/// or did in the picture, and where those are many, a slice of rows a frame, so that no one frame pays for them all.
/// Each slice is painted as everything is in its frame, so a figure across two slices is a frame apart at most.
/// </summary>
internal sealed class BackdropRefresh
{
    /// <summary>Pixels that a slice paints, about a quarter of a backdrop 540 pixels wide that moves all over.</summary>
    private const float SlicePixels = 120_000;

    private const int MostSlices = 4;

    /// <summary>Where what moves may show in the kept picture: nowhere else can it differ from a new one.</summary>
    private readonly PixelBoxes inPicture = new();

    /// <summary>What this round paints, and where what moves shows in the slices that it has painted.</summary>
    private readonly PixelBoxes due = new(),
        painted = new();

    private readonly PixelBoxes slice = new();
    private int slices;
    private int done;
    private (float First, float Last) rows;

    public bool IsUnderway => done < slices;

    /// <summary>After a picture of the whole, what moves shows only where it is now.</summary>
    public void Taken(PixelBoxes moving)
    {
        inPicture.CopyFrom(moving);
        (slices, done) = (0, 0);
    }

    /// <summary>Starts a round, which paints where what moves is now and where it shows in the picture.</summary>
    public void Start(PixelBoxes moving)
    {
        due.CopyFrom(inPicture);
        due.Add(moving);
        painted.Clear();
        var (area, first, last) = (0f, float.MaxValue, float.MinValue);
        foreach (var box in due.Boxes)
            (area, first, last) = (
                area + box.Width * box.Height,
                MathF.Min(first, box.Min.Y),
                MathF.Max(last, box.Max.Y)
            );
        (slices, done, rows) = (
            Math.Clamp((int)MathF.Ceiling(area / SlicePixels), 1, MostSlices),
            0,
            (first, last)
        );
    }

    /// <summary>The boxes to paint in this frame, in pixels of the surface that the backdrop is shown on.</summary>
    public ReadOnlySpan<Rect> Slice(PixelBoxes moving)
    {
        var (from, to) = Rows(done);
        slice.Clear();
        AddWithin(slice, due, from, to);
        AddWithin(slice, moving, from, to);
        return slice.Boxes;
    }

    /// <param name="complete">False if a sprite was left out, its raster not ready yet: the slice is painted again.</param>
    public void Painted(PixelBoxes moving, bool complete)
    {
        var (from, to) = Rows(done);
        AddWithin(complete ? painted : due, moving, from, to);
        if (complete && ++done == slices)
            inPicture.CopyFrom(painted);
    }

    /// <summary>
    /// The rows of a slice, in pixels from the top; the first and the last reach beyond the round's, for what has
    /// moved out of them since it started.
    /// </summary>
    private (float From, float To) Rows(int index)
    {
        var height = rows.Last - rows.First;
        return (
            index == 0 ? float.MinValue : rows.First + height * index / slices,
            index == slices - 1 ? float.MaxValue : rows.First + height * (index + 1) / slices
        );
    }

    private static void AddWithin(PixelBoxes into, PixelBoxes boxes, float from, float to)
    {
        foreach (var box in boxes.Boxes)
        {
            var (first, last) = (MathF.Max(box.Min.Y, from), MathF.Min(box.Max.Y, to));
            if (first < last)
                into.Add(new Rect(box.Min.X, first, box.Width, last - first));
        }
    }
}
