namespace Tavorin.Engine;

/// <summary>The pointer at one moment, in canvas units.</summary>
/// <param name="Delta">The way since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    /// <summary>The way since the press.</summary>
    public Vector2 Travel => Position - PressPosition;
}

/// <summary>
/// What a node wants to hear of the pointer. Presses, drags and the wheel each go to the nearest node that
/// listens for them, from the one under the pointer upwards.
/// </summary>
public sealed class PointerEvents
{
    public Action<PointerEvent>? Down { get; set; }

    /// <summary>The press ended: by release, or because it became an ancestor's drag.</summary>
    public Action<PointerEvent>? Up { get; set; }
    public Action<PointerEvent>? Clicked { get; set; }
    public Action<bool>? HoverChanged { get; set; }

    public Action<PointerEvent>? DragStarted { get; set; }
    public Action<PointerEvent>? Dragged { get; set; }
    public Action<PointerEvent>? DragEnded { get; set; }

    /// <summary>A drag that sets off along another axis passes on to an ancestor.</summary>
    public Axes DragAxes { get; set; } = Axes.Both;

    /// <summary>Notches turned; positive is away from the player.</summary>
    public Action<float>? Wheel { get; set; }

    internal bool WantsPress => Down is not null || Up is not null || Clicked is not null;
    internal bool WantsDrag => DragStarted is not null || Dragged is not null || DragEnded is not null;
}
