namespace Tavorin.Engine;

/// <summary>A clipped window onto longer content, moved by dragging or the wheel.</summary>
public class ScrollView : Node
{
    private const float UnitsPerNotch = 170;

    private readonly ScrollMotion motion = new();
    private readonly ScrollThumb thumb = new();
    private readonly bool isVertical;
    private float grabbedAt;
    private float shownOffset;

    /// <param name="content">What scrolls, usually a column or a row. It starts at the top, or the left.</param>
    public ScrollView(Node content, Axes axis = Axes.Y)
    {
        (isVertical, ClipsChildren) = (axis == Axes.Y, true);
        Content = Add(content);
        PinToStart(content);

        Pointer.DragAxes = axis;
        Pointer.DragStarted = Grab;
        Pointer.Dragged = Drag;
        Pointer.DragEnded = _ => motion.Release();
        Pointer.Wheel = Turn;
    }

    /// <summary>Raised whenever the content has moved, by whatever cause.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>Whether the player can scroll. Code always can.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The colour of the thin bar that shows while scrolling; clear for none.</summary>
    public Color ThumbColor { get; set; } = new(0.6f, 0.55f, 0.8f, 0.7f);

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => motion.Offset;
        set
        {
            RefreshLayout();
            motion.JumpTo(value);
            RefreshLayout();
        }
    }

    /// <summary>The largest <see cref="Offset"/>; 0 when the content fits.</summary>
    public float Range => Math.Max(0, Along(Content.ActualSize) - Along(ActualSize));

    /// <summary>From 0 at the bottom to 1 at the top; sideways, from 0 at the left to 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set
        {
            RefreshLayout();
            Offset = FromStart(value) * Range;
        }
    }

    /// <summary>Tweens <see cref="NormalizedPosition"/>.</summary>
    public ValueTween<float> ScrollTo(float position, float seconds, Ease? ease = null) =>
        this.Animate(() => NormalizedPosition, value => NormalizedPosition = value, position, seconds, ease);

    /// <summary>The normalised position that brings a node of the content nearest to the middle.</summary>
    public float PositionOf(Node node)
    {
        RefreshLayout();
        var point = node.Bounds.Center;
        for (Node? inner = node; inner is not null && inner != Content; inner = inner.Parent)
            point = Vector2.Transform(point, inner.LocalMatrix);
        return PositionOf(isVertical ? -point.Y : point.X);
    }

    /// <summary>The normalised position that centres a point so far from the content's start.</summary>
    protected float PositionOf(float distance) =>
        FromStart(Range > 0 ? Math.Clamp((distance - Along(ActualSize) / 2) / Range, 0, 1) : 0);

    protected override void OnUpdate()
    {
        motion.Advance(Time.RealDelta);
        thumb.Fade(Time.RealDelta);
    }

    protected override void OnLayout()
    {
        motion.SetRange(Range);
        if (isVertical)
            Content.Y = Offset;
        else
            Content.X = -Offset;
        if (shownOffset == Offset)
            return;
        shownOffset = Offset;
        Scrolled?.Invoke();
    }

    protected override void DrawChildren(Painter painter)
    {
        base.DrawChildren(painter);
        if (isVertical && Range > 0)
            thumb.Draw(painter, Bounds, Offset, Range, ThumbColor);
    }

    private float Along(Vector2 vector) => isVertical ? vector.Y : vector.X;

    private float FromStart(float share) => isVertical ? 1 - share : share;

    private float Travel(PointerEvent pointer) => Along(CanvasToLocal(pointer.Position) * new Vector2(-1, 1));

    private void PinToStart(Node content)
    {
        Vector2 Pinned(Vector2 point) => isVertical ? point with { Y = 1 } : point with { X = 0 };
        content.Anchor = new(Pinned(content.Anchor.Min), Pinned(content.Anchor.Max));
        content.Pivot = Pinned(content.Pivot);
    }

    private void Grab(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        grabbedAt = Travel(pointer);
        motion.Grab();
    }

    private void Drag(PointerEvent pointer)
    {
        if (!Interactable || !motion.IsHeld)
            return;
        motion.DragTo(Travel(pointer) - grabbedAt);
        thumb.Wake();
    }

    private void Turn(float notches)
    {
        if (!Interactable)
            return;
        motion.Glide(-notches * UnitsPerNotch);
        thumb.Wake();
    }
}
