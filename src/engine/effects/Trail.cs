/*
 * Records the node's canvas positions with their times as frames end, and paints the way between
 * them as short strokes, wider and nearer the start colour the younger they are. The points run
 * from oldest to newest: OnEndOfFrame adds at the end and drops from the front, while Draw only
 * reads them. They are kept in canvas space, so the ribbon stays where it was laid when the node
 * moves or turns.
 */
namespace Tavorin.Engine;

/// <summary>A ribbon that follows the node over the canvas, thinning and fading towards its tail.</summary>
public class Trail : Node
{
    internal override bool AnimatesItself => true;

    private const float ShortestStep = 4;
    private const int PiecesPerStep = 3;

    // Each piece replaces what it overlaps, inside a layer, so that the joints do not show as beads.
    private static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        BlendMode = SKBlendMode.Src,
    };

    private readonly List<(Vector2 Point, double Time)> path = [];

    public Trail() => IgnoresLayout = true;

    /// <summary>How long the ribbon stays where the node has been.</summary>
    public float Seconds { get; set; } = 0.35f;
    public float Thickness { get; set; } = 30;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear() => path.Clear();

    protected override void OnDisabled() => Clear();

    protected override void OnEndOfFrame()
    {
        while (path.Count > 0 && Time.Elapsed - path[0].Time > Seconds)
            path.RemoveAt(0);
        var head = CanvasPosition;
        // A node at rest adds no points, so the ribbon ages away; the lone point then added to the
        // empty list is too few to draw.
        if (path.Count == 0 || Vector2.Distance(path[^1].Point, head) >= ShortestStep)
            path.Add((head, Time.Elapsed));
    }

    protected override void Draw(Painter painter)
    {
        if (path.Count < 2 || !Matrix3x2.Invert(CanvasMatrix, out var fromCanvas))
            return;

        var own = painter.State;
        // The matrix below cancels the node's own transform, because the points are already on the
        // canvas, so its scale has to enter the thickness here.
        var thickness = Thickness * Math.Abs(WorldScale.X);
        painter.State = own with { Matrix = fromCanvas * own.Matrix };
        // The extent covers only the points, so it is widened to hold the strokes around them.
        painter.PushLayer(Extent().Inset(-thickness));
        var canvas = painter.NotedCanvas;
        for (var i = 1; i < path.Count; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            for (var piece = 1f; piece <= PiecesPerStep; piece++)
            {
                var start = Vector2.Lerp(from.Point, to.Point, (piece - 1) / PiecesPerStep);
                var end = Vector2.Lerp(from.Point, to.Point, piece / PiecesPerStep);
                var time = double.Lerp(from.Time, to.Time, piece / PiecesPerStep);
                // At 0.35 seconds, an end 0.07 seconds old has age 0.2, so a thickness of 30 is
                // drawn 24 wide. The cap at 1 keeps the width from going negative.
                var age = Math.Min(1, (float)(Time.Elapsed - time) / Seconds);
                var color = Color.Lerp(StartColor, EndColor, age);
                stroke.Color = color.WithAlpha(color.A * own.Opacity).ToSkia();
                stroke.StrokeWidth = thickness * (1 - age);
                canvas.DrawLine(start.X, start.Y, end.X, end.Y, stroke);
                painter.Note(start);
                painter.Note(end);
                painter.Note(
                    ((ulong)(uint)stroke.Color << 32) | BitConverter.SingleToUInt32Bits(stroke.StrokeWidth)
                );
            }
        }
        painter.Pop();
        painter.State = own;
    }

    private Rect Extent()
    {
        var (min, max) = (path[0].Point, path[0].Point);
        foreach (var (point, _) in path)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min, max - min);
    }
}
