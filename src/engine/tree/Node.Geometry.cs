namespace Tavorin.Engine;

public partial class Node
{
    private Vector2 sizeAtLastLayout;

    /// <summary>What part of the parent's rectangle the node is tied to.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchor to the pivot, in canvas units, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size; on an axis where the anchor stretches, what is added to the stretched length.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The axes on which the size follows <see cref="PreferredSize"/>.</summary>
    public Axes Fit { get; set; }

    /// <summary>Leaves the node where it is put, inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    public virtual Vector2 PreferredSize => Size;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 ActualSize =>
        Anchor.Span == default || Parent is null ? Size : Parent.ActualSize * Anchor.Span + Size;

    public float Width => ActualSize.X;
    public float Height => ActualSize.Y;

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds => new(-Pivot * ActualSize, ActualSize);

    /// <summary>From the parent's pivot to the node's, whatever the anchor.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>The pivot on the canvas. Under a parent of scale 0 there is no such place, and setting does nothing.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas(Vector2.Zero);
        set
        {
            if (Matrix3x2.Invert(Parent?.CanvasMatrix ?? Matrix3x2.Identity, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary><see cref="CanvasPosition"/> in world units.</summary>
    public Vector2 WorldPosition
    {
        get => CanvasPosition / Stage.UnitsPerWorldUnit;
        set => CanvasPosition = value * Stage.UnitsPerWorldUnit;
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value / inherited;
        }
    }

    /// <summary>The upright box on the canvas that holds the node's rectangle.</summary>
    public Rect CanvasBounds => Bounds.Transformed(CanvasMatrix);

    public Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var origin = LocalPosition;
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
        }
    }

    private Vector2 AnchorPoint =>
        Parent is null ? default : (Anchor.Min + Anchor.Span * Pivot - Parent.Pivot) * Parent.ActualSize;

    public Vector2 LocalToCanvas(Vector2 point) => Vector2.Transform(point, CanvasMatrix);

    public Vector2 CanvasToLocal(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Brings sizes and arrangements up to date now, hidden or not. Shown nodes get this every frame.</summary>
    public void RefreshLayout()
    {
        for (var i = 0; i < children.Count; i++)
            if (children[i].Active)
                children[i].RefreshLayout();

        if (Fit != Axes.None)
        {
            var wanted = PreferredSize;
            Size = new((Fit & Axes.X) != 0 ? wanted.X : Size.X, (Fit & Axes.Y) != 0 ? wanted.Y : Size.Y);
        }
        if (sizeAtLastLayout != ActualSize)
        {
            sizeAtLastLayout = ActualSize;
            OnResized();
        }
        OnLayout();
    }

    protected virtual void OnResized() { }

    /// <summary>The node's own size and its children's are settled: the moment to place the children.</summary>
    protected virtual void OnLayout() { }
}
