/*
 * Keeps only the lower left corner and the size, and works out the other edges from them on each
 * read; a negative size is neither refused nor corrected.
 */
namespace Tavorin.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new(left, bottom), new(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Edges count as inside, so a point on the border of two touching rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Touching is not overlapping: spans 0 to 10 and 10 to 20 fail the strict test.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Left < other.Right && Right > other.Left && Bottom < other.Top && Top > other.Bottom;

    /// <summary>
    /// Nothing clamps the result: insets wider than the rectangle leave a negative width, and then
    /// Contains is false for every point.
    /// </summary>
    public Rect Inset(Insets insets) =>
        new(Min + new Vector2(insets.Left, insets.Bottom), Size - insets.Total);

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)
        );
}
