namespace Bingo.Developer;

/// <summary>
/// The developer's debug lines, in world units (a hundred canvas units each), y up. What is drawn in one frame
/// shows on the next, over everything, while the line overlay is on.
/// </summary>
public static class DebugLines
{
    public const float CanvasUnitsPerWorldUnit = 100;

    private static readonly List<(Vector3 From, Vector3 To)> segments = [];

    /// <summary>The segments drawn since the overlay last took them.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To)> Segments => segments;

    public static void DrawLine(Vector3 from, Vector3 to) => segments.Add((from, to));

    /// <summary>Draws a rectangle of the canvas, given in canvas units.</summary>
    public static void DrawCanvasRect(Rect rect)
    {
        var (min, max) = (ToWorld(rect.Min), ToWorld(rect.Max));
        DrawLine(min, new(max.X, min.Y, 0));
        DrawLine(new(max.X, min.Y, 0), max);
        DrawLine(max, new(min.X, max.Y, 0));
        DrawLine(new(min.X, max.Y, 0), min);
    }

    public static Vector3 ToWorld(Vector2 canvasPoint) => new(canvasPoint / CanvasUnitsPerWorldUnit, 0);

    public static void Clear() => segments.Clear();
}
