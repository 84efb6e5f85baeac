namespace Tavorin.Engine;

/// <summary>
/// Places its active children, and takes their size unless given one. It arranges only when something has
/// changed, so a child can be tweened out of its place.
/// </summary>
public abstract class Layout : Node
{
    private readonly List<Node> items = [];
    private bool isArranged;

    protected Layout() => Fit = Axes.Both;

    public Insets Padding
    {
        get;
        set => (field, isArranged) = (value, false);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align
    {
        get;
        set => (field, isArranged) = (value, false);
    } = Anchor.Center;

    /// <summary>Runs right to left, or bottom to top in a column.</summary>
    public bool Reversed
    {
        get;
        set => (field, isArranged) = (value, false);
    }

    public override Vector2 PreferredSize => Measure(Items()) + Padding.Total;

    protected abstract Vector2 Measure(List<Node> items);

    /// <param name="area">The part of the padded rectangle that the measured children take.</param>
    protected abstract void Arrange(List<Node> items, Rect area);

    protected static void Place(Node item, Vector2 bottomLeft) =>
        item.LocalPosition = bottomLeft + item.Pivot * item.ActualSize;

    protected void Invalidate() => isArranged = false;

    protected override void OnChildrenChanged() => Invalidate();

    protected override void OnResized() => Invalidate();

    protected override void OnLayout()
    {
        if (isArranged)
            return;
        isArranged = true;
        var (room, size) = (Bounds.Inset(Padding), Measure(Items()));
        Arrange(items, new Rect(room.Min + (room.Size - size) * Align.Middle, size));
    }

    private List<Node> Items()
    {
        items.Clear();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is { Active: true, IgnoresLayout: false } item)
                items.Add(item);
        return items;
    }
}
