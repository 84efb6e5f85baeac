namespace Tavorin.Engine;

/// <summary>Pointer and keys. The host reports them here between frames, with points in canvas units.</summary>
public static partial class Input
{
    private static readonly Vector2 Away = new(float.MaxValue);

    private static Vector2 pressPosition;
    private static Node? pressedOn;
    private static Node? pressed;
    private static Node? dragged;

    /// <summary>How far a press must travel, in canvas units, to become a drag.</summary>
    public static float DragThreshold { get; set; } = 24;
    public static Vector2 PointerPosition { get; private set; } = Away;
    public static bool IsPointerDown { get; private set; }

    /// <summary>The node that a press would go to now.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>Raised for every press, with the node under it, before that node hears of it.</summary>
    public static event Action<Node?>? AnyPress;

    public static Node? NodeAt(Vector2 point) => Renderer.NodeAt(point);

    /// <summary>The node that a press at a point would go to.</summary>
    public static Node? PressTargetAt(Vector2 point) =>
        Listener(NodeAt(point), static events => events.WantsPress);

    public static void PointerDown(Vector2 point)
    {
        EndPress();

        // A slow frame delivers both clicks of a double click at once; the second must miss what the first removed.
        Stage.DestroyDoomed();
        (PointerPosition, pressPosition, IsPointerDown) = (point, point, true);
        pressedOn = NodeAt(point);
        pressed = PressTargetAt(point);
        EngineLog.Guard(AnyPress, pressedOn);
        EngineLog.Guard(pressed?.Pointer.Down, Event());
    }

    public static void PointerMove(Vector2 point)
    {
        var delta = point - PointerPosition;
        PointerPosition = point;
        if (IsPointerDown && dragged is null && Vector2.Distance(point, pressPosition) >= DragThreshold)
            StartDrag();
        if (dragged is { ActiveInTree: true })
            EngineLog.Guard(dragged.Pointer.Dragged, Event(delta));
    }

    public static void PointerUp(Vector2 point)
    {
        PointerMove(point);
        var clicked = dragged is null && pressed == PressTargetAt(point) ? pressed : null;
        EndPress();
        if (clicked is { ActiveInTree: true })
            EngineLog.Guard(clicked.Pointer.Clicked, Event());
    }

    /// <summary>The pointer left the window.</summary>
    public static void PointerLeave()
    {
        if (!IsPointerDown)
            PointerPosition = Away;
    }

    public static void Wheel(float notches) =>
        EngineLog.Guard(
            Listener(NodeAt(PointerPosition), static events => events.Wheel is not null)?.Pointer.Wheel,
            notches
        );

    internal static void RefreshHover()
    {
        var hovered = dragged is null ? PressTargetAt(PointerPosition) : null;
        if (hovered == Hovered)
            return;
        if (Hovered is { IsDestroyed: false })
            EngineLog.Guard(Hovered.Pointer.HoverChanged, false);
        Hovered = hovered;
        EngineLog.Guard(hovered?.Pointer.HoverChanged, true);
    }

    private static PointerEvent Event(Vector2 delta = default) => new(PointerPosition, pressPosition, delta);

    private static Node? Listener(Node? node, Func<PointerEvents, bool> listens)
    {
        while (node is not null && !(node.PointerOrNull is { } events && listens(events)))
            node = node.Parent;
        return node;
    }

    private static void StartDrag()
    {
        var travel = Vector2.Abs(PointerPosition - pressPosition);
        var axis = travel.X > travel.Y ? Axes.X : Axes.Y;
        dragged = Listener(pressedOn, events => events.WantsDrag && (events.DragAxes & axis) != 0);
        if (dragged is null)
            return;
        if (pressed != dragged)
            ReleasePressed();
        EngineLog.Guard(dragged.Pointer.DragStarted, Event());
    }

    private static void ReleasePressed()
    {
        (var released, pressed) = (pressed, null);
        if (released is { IsDestroyed: false })
            EngineLog.Guard(released.Pointer.Up, Event());
    }

    private static void EndPress()
    {
        ReleasePressed();
        (var dropped, dragged, pressedOn, IsPointerDown) = (dragged, null, null, false);
        if (dropped is { IsDestroyed: false })
            EngineLog.Guard(dropped.Pointer.DragEnded, Event());
    }
}
