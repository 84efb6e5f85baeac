using System.Reflection;

namespace Tavorin.Engine;

/// <summary>
/// The backdrop: what a frame draws up to a node that <see cref="Node.EndsBackdrop"/>, such as the menu under its
/// veil, is shown from one picture while its print holds. What moves by itself down there, a figure breathing or
/// particles drifting, brings the picture up to date only twice a second, and only in the pixels that it covers;
/// anything else that changes draws it anew until it holds again. What lies over the end is drawn live.
/// </summary>
internal static partial class Renderer
{
    /// <summary>Seconds between pictures while only what moves by itself has changed.</summary>
    public const double MotionInterval = 0.5;

    /// <summary>Seconds that a kept picture outlives its last use, for a popup that closes and opens again.</summary>
    private const double KeptIdle = 2;

    /// <summary>A little over one canvas, for the pixel of slack around a stage that lies between pixels.</summary>
    private const float BackdropCanvases = 1.1f;

    private static readonly HeldPicture backdrop = new(BackdropCanvases, Bars, onDriver: true);
    private static readonly Dictionary<Type, bool> drawsChildrenPlainly = [];

    private static readonly BackdropRefresh refresh = new();

    /// <summary>The pixels that what moves by itself covers in this frame.</summary>
    private static readonly PixelBoxes movingNow = new();

    private static (Node? Node, int Pass) backdropEnd = (null, -1);
    private static Segment segment;
    private static bool isPastEnd;
    private static int visits;
    private static ulong lastStillPrint;
    private static (Matrix3x2 Matrix, nint Driver) lastView;
    private static (ulong Print, double At) backdropTaken;
    private static double backdropShownAt;

    /// <summary>Which part of the frame is being drawn: all of it, or what lies under the backdrop's end or over it.</summary>
    private enum Segment
    {
        Whole,
        Under,
        Over,
    }

    /// <summary>The backdrop's end found as the tree is gone over, with its pass and the last visit in its branch.</summary>
    private readonly record struct BackdropEnd(Node? Node, Node? Pass, int LastVisit);

    /// <summary>How many times a picture of the backdrop has been taken since start-up; for tests and figures.</summary>
    public static int BackdropPictures { get; private set; }

    /// <summary>How many pixels the pictures of the backdrop have painted since start-up; for tests and figures.</summary>
    public static long BackdropPixels => backdrop.PixelsPainted;

    /// <summary>Over the backdrop, only the branch that holds its end draws, and no node of it that lies under the end.</summary>
    public static bool DrawsOwnPicture(Node node) => segment != Segment.Over || isPastEnd;

    public static void ReleaseBackdrop()
    {
        backdrop.Dispose();
        lastStillPrint = 0;
    }

    /// <summary>Draws the backdrop, kept or live, and what lies over its end in its pass; gives the next pass to draw.</summary>
    private static int DrawBackdrop()
    {
        if (backdropEnd is not (not null, var pass))
        {
            if (Math.Abs(Time.RealElapsed - backdropShownAt) > KeptIdle)
                ReleaseBackdrop();
            return 0;
        }
        backdropShownAt = Time.RealElapsed;
        var (cover, since) = (Occlusion.Cover, FrameTrace.Now);
        var taken = painter.Fingerprint(
            pass,
            static (onto, last) => DrawUnder(onto, last),
            followsSurface: true
        );
        Occlusion.Cover = cover;
        movingNow.CopyFrom(painter.Moving);
        FrameTrace.Within("backdrop's print", since);
        // A print is taken relative to the canvas, so it holds when the window changes size or driver.
        var view = (painter.State.Matrix, painter.Driver?.Handle ?? 0);
        var same = taken is { } print && print.StillPrint == lastStillPrint && view == lastView;
        (lastStillPrint, lastView) = (taken?.StillPrint ?? 0, view);
        var (pictures, drawing) = (backdrop.Pictures, FrameTrace.Now);
        if (
            same
            && !refresh.IsUnderway
            && taken!.Value.Print != backdropTaken.Print
            && Math.Abs(Time.RealElapsed - backdropTaken.At) >= MotionInterval
        )
        {
            refresh.Start(movingNow);
            backdropTaken = (taken!.Value.Print, Time.RealElapsed);
        }
        var isRepainted = false;
        if (same && refresh.IsUnderway)
        {
            isRepainted = backdrop.TryRepaint(
                painter,
                refresh.Slice(movingNow),
                pass,
                static (onto, last) => DrawUnder(onto, last),
                out var complete
            );
            if (isRepainted)
                refresh.Painted(movingNow, complete);
            else
                backdrop.Renew();
        }
        if (
            taken is null
            || !backdrop.TryDraw(
                painter,
                same,
                pass,
                static _ => Stage.Bounds.Transformed(painter.State.Matrix),
                static (onto, last) => DrawUnder(onto, last)
            )
        )
            DrawUnder(painter, pass);
        if (backdrop.Pictures != pictures)
        {
            BackdropPictures++;
            FrameTrace.Within(isRepainted ? "backdrop's slice" : "backdrop's picture", drawing);
            if (!isRepainted)
            {
                refresh.Taken(movingNow);
                backdropTaken = (taken!.Value.Print, Time.RealElapsed);
            }
        }
        // The cover, if any, lay under the end.
        Occlusion.Reset();
        DrawPasses(Segment.Over, pass, pass + 1);
        segment = Segment.Whole;
        return pass + 1;
    }

    /// <summary>Draws what lies under the end; the painter is the renderer's own, drawing onto the frame or a picture.</summary>
    private static void DrawUnder(Painter onto, int lastPass)
    {
        onto.PushClip(Stage.Bounds);
        DrawPasses(Segment.Under, 0, lastPass + 1);
        onto.Pop();
        segment = Segment.Whole;
    }

    private static void DrawPasses(Segment part, int from, int to)
    {
        (segment, isPastEnd) = (part, false);
        var stage = painter.State;
        for (var i = from; i < to; i++)
        {
            (var node, currentOrder) = passes[i];
            painter.State = StateInside(node.Parent, stage);
            EngineLog.Guard(static node => DrawInSegment(node), node);
        }
        painter.State = stage;
    }

    private static void DrawInSegment(Node node)
    {
        if (segment == Segment.Whole || (segment == Segment.Under ? !isPastEnd : isPastEnd))
            node.DrawBranch(painter);
        else if (segment == Segment.Over && backdropEnd.Node!.IsWithin(node) && node != backdropEnd.Node)
            node.DrawBranch(painter);
        if (node == backdropEnd.Node)
            isPastEnd = true;
    }

    private static void FindBackdropEnd(BackdropEnd ending) =>
        backdropEnd =
            ending.Node is { } end && Occlusion.CoverVisit <= ending.LastVisit && IsSplittable(end)
                ? (end, PassOf(ending.Pass!))
                : (null, -1);

    /// <summary>Whether a pass is drawn after another, or is the same one.</summary>
    private static bool IsDrawnAfter(Node pass, Node? other) =>
        other is null || PassOf(pass) >= PassOf(other);

    private static int PassOf(Node root)
    {
        var index = passes.Count - 1;
        while (index > 0 && passes[index].Node != root)
            index--;
        return index;
    }

    /// <summary>
    /// Whether the frame can be drawn in two parts at the node: the ancestors' own ways of drawing their
    /// children, masks and kept pictures, take what they hold as one, and clipping alone does not.
    /// </summary>
    private static bool IsSplittable(Node end)
    {
        for (var node = end.Parent; node is not null; node = node.Parent)
        {
            var type = node.GetType();
            if (!drawsChildrenPlainly.TryGetValue(type, out var isPlain))
                drawsChildrenPlainly[type] = isPlain =
                    type.GetMethod(
                        "DrawChildren",
                        BindingFlags.Instance | BindingFlags.NonPublic
                    )!.DeclaringType == typeof(Node);
            if (!isPlain)
                return false;
        }
        return true;
    }
}
