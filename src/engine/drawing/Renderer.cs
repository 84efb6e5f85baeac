namespace Tavorin.Engine;

/// <summary>Walks the tree in drawing order: forwards to draw it, backwards to find what the pointer is on.</summary>
internal static partial class Renderer
{
    private const double SweepEverySeconds = 2;

    /// <summary>
    /// How much rasterised art is kept, in whole canvases: enough for the menu and a match, whose backdrops
    /// outlast the rest. Twice as much held some 15 MB more, and switched scenes no quicker.
    /// </summary>
    private const int CanvasesKept = 8;

    private static readonly SKColor Bars = new(0x0A, 0x06, 0x20);
    private static readonly Painter painter = new();

    /// <summary>The branches that are drawn on their own, bottom first.</summary>
    private static readonly List<(Node Node, DrawOrder Order)> passes = [];
    private static DrawOrder currentOrder;
    private static double lastSweep;

    /// <summary>Pixels to the canvas unit in the last frame drawn.</summary>
    public static float ViewScale => painter.ViewScale;
    public static float CanvasPixels => Stage.Width * Stage.Height * ViewScale * ViewScale;

    public static void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Bars);
        RasterBudget.Open();
        var depth = canvas.Save();
        painter.Begin(canvas, viewport);
        var stage = painter.State;
        painter.PushClip(Stage.Bounds);
        DriverWarmUp.Draw(painter);
        CollectPasses();
        for (var i = DrawBackdrop(); i < passes.Count; i++)
        {
            (var node, currentOrder) = passes[i];
            painter.State = StateInside(node.Parent, stage);
            EngineLog.Guard(static node => node.DrawBranch(painter), node);
        }
        canvas.RestoreToCount(depth);
        RasterBudget.Close();
        FrameTrace.Mark("draw");

        if (Math.Abs(Time.RealElapsed - lastSweep) < SweepEverySeconds)
            return;
        lastSweep = Time.RealElapsed;
        Sprite.ReleaseRasters(keptPixels: (long)(CanvasesKept * CanvasPixels), keepShown: true);
        FrameTrace.Mark("sweep");
    }

    public static void DrawInTreeOrder(Node node, Painter painter)
    {
        if (IsInCurrentPass(node))
            DrawInSegment(node);
    }

    /// <summary>The topmost node that stops the pointer at a point of the canvas.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        if (!Stage.Bounds.Contains(point))
            return null;
        CollectPasses();
        for (var i = passes.Count - 1; i >= 0; i--)
        {
            (var node, currentOrder) = passes[i];
            if (
                !LetsPointerThrough(node.Parent)
                && Hit(node, node.Parent?.CanvasMatrix ?? Matrix3x2.Identity, point) is { } hit
            )
                return hit;
        }
        return null;
    }

    private static bool IsInCurrentPass(Node node) =>
        node.Active && (node.DrawOrder ?? currentOrder) == currentOrder;

    private static bool LetsPointerThrough(Node? node) =>
        node is not null && (node.IgnoresPointer || LetsPointerThrough(node.Parent));

    private static PaintState StateInside(Node? node, PaintState stage) =>
        node is null ? stage : StateInside(node.Parent, stage).Inside(node);

    private static Node? Hit(Node node, Matrix3x2 parentMatrix, Vector2 point)
    {
        if (node.IgnoresPointer || (!node.HitTest && node.Children.Count == 0))
            return null;
        var matrix = node.LocalMatrix * parentMatrix;
        if (!Matrix3x2.Invert(matrix, out var inverse))
            return null;
        var inside = node.Bounds.Contains(Vector2.Transform(point, inverse));
        if (inside || !node.ClipsChildren)
            for (var i = node.Children.Count - 1; i >= 0; i--)
                if (IsInCurrentPass(node.Children[i]) && Hit(node.Children[i], matrix, point) is { } hit)
                    return hit;
        return inside && node.HitTest ? node : null;
    }

    private static void CollectPasses()
    {
        passes.Clear();
        Occlusion.Reset();
        passes.Add((Stage.Root, DrawOrder.Tree));
        visits = 0;
        FindBackdropEnd(CollectPasses(Stage.Root, Stage.Root, DrawOrder.Tree, default));
    }

    /// <summary>Lists the passes, and gives the backdrop's end drawn last, with its pass and its branch's last visit.</summary>
    private static BackdropEnd CollectPasses(
        Node parent,
        Node pass,
        DrawOrder surrounding,
        BackdropEnd ending
    )
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (!node.Active)
                continue;
            visits++;
            var order = node.DrawOrder ?? surrounding;
            var nodePass = pass;
            if (order != surrounding)
            {
                nodePass = node;
                var index = passes.Count;
                while (index > 0 && passes[index - 1].Order.Rank > order.Rank)
                    index--;
                passes.Insert(index, (node, order));
            }
            if (order == DrawOrder.Tree)
                Occlusion.Consider(node, visits);
            ending = CollectPasses(node, nodePass, order, ending);
            if (node.EndsBackdrop && IsDrawnAfter(nodePass, ending.Pass))
                ending = new(node, nodePass, visits);
        }
        return ending;
    }
}
