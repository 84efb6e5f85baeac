/*
 * Holds the value types for placing rectangles: anchors as fractions of a parent, axis flags and
 * edge distances.
 */
namespace Tavorin.Engine;

/// <summary>A point, edge or area of the parent's rectangle, from (0, 0) bottom left to (1, 1) top right.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Center = At(0.5f, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor BottomRight = At(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// Zero for an anchor made by At, whose two corners coincide; (1, 1) for Fill.
    /// </summary>
    public Vector2 Span => Max - Min;
    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}

/// <summary>
/// Bits, so a side is tested with a mask: Fit &amp; Axes.X is nonzero for both X and Both.
/// </summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>
    /// Each value serves two opposite edges: (10, 4) gives 10 left and right, 4 top and bottom, and
    /// a Total of (20, 8).
    /// </summary>
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
