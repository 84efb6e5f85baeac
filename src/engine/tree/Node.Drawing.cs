namespace Tavorin.Engine;

public partial class Node
{
    /// <summary>Fades the node together with its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Recolours the node together with its children.</summary>
    public Shade Shade { get; set; }

    /// <summary>Lifts the branch out of tree order, and out of its ancestors' clipping, into a layer.</summary>
    public DrawOrder? DrawOrder { get; set; }

    /// <summary>
    /// Ends the backdrop: what a frame draws up to and including this branch is kept as one picture while it
    /// draws the same, so that a popup over a veil is all that a frame draws anew.
    /// </summary>
    public bool EndsBackdrop { get; set; }

    /// <summary>Whether the node's own picture changes from frame to frame by itself, as a breathing figure's does.</summary>
    internal virtual bool AnimatesItself => false;

    /// <summary>The last frame in which a tween or habit without end moved the node, as one that sways a lantern.</summary>
    internal long EndlesslyMovedIn { get; set; } = -1;

    private bool MovesByItself => AnimatesItself || EndlesslyMovedIn >= Time.Frame - 1;

    /// <summary>Neither shows nor hit-tests what sticks out of the node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops at this rectangle, visible or not. Asking for <see cref="Pointer"/> sets it.</summary>
    public bool HitTest { get; set; }

    /// <summary>Lets the pointer pass through the whole branch.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Pointer events on this node, and those bubbling up from its children.</summary>
    public PointerEvents Pointer
    {
        get
        {
            HitTest |= PointerOrNull is null;
            return PointerOrNull ??= new();
        }
    }

    internal PointerEvents? PointerOrNull { get; private set; }

    /// <summary>Whether a press on the node itself would reach a listener of its own.</summary>
    public bool TakesPresses => HitTest && !IgnoresPointer && PointerOrNull is { WantsPress: true };

    /// <summary>Draws the node itself, in its own space, below its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Override to draw the children inside a mask, or to draw over them.</summary>
    protected virtual void DrawChildren(Painter painter)
    {
        if (ClipsChildren)
            painter.PushClip(Bounds);
        for (var i = 0; i < children.Count; i++)
            Renderer.DrawInTreeOrder(children[i], painter);
        if (ClipsChildren)
            painter.Pop();
    }

    internal void DrawBranch(Painter painter)
    {
        var inherited = painter.State;
        painter.State = inherited.Inside(this);
        // What moves by itself is told to a print even while it is unseen, so that a glint that comes and goes
        // leaves the print of what stands still as it was.
        var moves = painter.IsPrinting && MovesByItself;
        if (moves)
            painter.BeginMotion(this);
        if (painter.State.IsVisible)
        {
            if (Renderer.DrawsOwnPicture(this) && !Occlusion.Hides(this))
                Draw(painter);
            if (children.Count > 0)
                DrawChildren(painter);
        }
        if (moves)
            painter.EndMotion();
        painter.State = inherited;
    }
}
