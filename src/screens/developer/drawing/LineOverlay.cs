/*
 * Collects and paints the queued debug segments once per Draw. While on, it first adds its own
 * outlines and pointer mark to the shared DebugLines list, then paints the whole list in canvas
 * units. The list is emptied at the end of each Draw, on or off, so other code must queue its
 * lines again for each frame.
 */
using SkiaSharp;

namespace Bingo.Developer;

/// <summary>
/// Shift+G shows and hides the debug lines: every area that takes a click, outlined, a plus at the pointer
/// with its place on the canvas in digits, and whatever else was drawn with <see cref="DebugLines"/>.
/// </summary>
public sealed class LineOverlay : Node
{
    /// <summary>
    /// In world units: each arm reaches 30 canvas units from the pointer.
    /// </summary>
    private const float PlusLength = 0.3f;
    private const float DigitScale = 1.4f;
    private const float Thickness = 3;

    private static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeWidth = Thickness,
        Color = new SKColor(0x3E, 0xF0, 0xFF),
    };

    public LineOverlay()
    {
        // The node covers its whole parent, so it must not catch presses meant for what lies
        // beneath.
        IgnoresPointer = true;
        this.Stretched();
    }

    public bool IsOn { get; private set; }

    protected override void OnUpdate()
    {
        // The focus test keeps a capital G typed into a focused field from switching the overlay.
        if (Input.IsHeld(Key.Shift) && Input.WasPressed(Key.G) && Input.Focus is null)
            IsOn = !IsOn;
    }

    protected override void Draw(Painter painter)
    {
        if (IsOn)
        {
            OutlineClickables();
            MarkPointer();
            painter.UseLocalSpace();
            foreach (var (from, to) in DebugLines.Segments)
            {
                var (start, end) = (OnCanvas(from), OnCanvas(to));
                painter.Canvas.DrawLine(start.X, start.Y, end.X, end.Y, stroke);
            }
        }
        // Outside the test on purpose: while the overlay is off, lines drawn elsewhere would
        // otherwise pile up.
        DebugLines.Clear();
    }

    private static void OutlineClickables()
    {
        foreach (var node in Stage.Root.Descendants<Node>())
            if (node.ActiveInTree && node.TakesPresses)
                DebugLines.DrawCanvasRect(node.CanvasBounds);
    }

    private static void MarkPointer()
    {
        var pointer = Input.PointerPosition;
        if (!Stage.Bounds.Contains(pointer))
            return;
        var world = DebugLines.ToWorld(pointer);
        GizmosUtil.DrawPlus(new(world.X, world.Y), PlusLength);
        // Rounded to whole canvas units. A minus sign is not drawn but still takes its advance.
        var place = FormattableString.Invariant($"{pointer.X:0} {pointer.Y:0}");
        // The text starts 40 canvas units right of the pointer and 30 above it, past the 30-unit
        // arm of the plus.
        GizmosUtil.DrawString(world + new Vector3(0.4f, 0.3f, 0), new Vector3(DigitScale), place);
    }

    /// <summary>
    /// Undoes DebugLines.ToWorld and drops z: (1.5, 2, 0) becomes (150, 200).
    /// </summary>
    private static Vector2 OnCanvas(Vector3 world) =>
        new Vector2(world.X, world.Y) * DebugLines.CanvasUnitsPerWorldUnit;
}
