using System.Collections;

namespace Tavorin.Engine;

/// <summary>
/// One thing in the scene tree: a named rectangle with children. Later siblings are drawn over earlier ones.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> children = [];

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among the siblings; out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Adds a child on top of the others, taking it from its former parent, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepPlace = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var (place, scale) = keepPlace ? (CanvasPosition, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        if (keepPlace)
            (CanvasPosition, WorldScale) = (place, scale);

        if (parent is { IsDestroyed: true })
            DestroyNow();
        else
            JoinTree();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The nearest node of a type, from this one upwards.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>The nodes of a type below this one, hidden ones included, parents first.</summary>
    public IEnumerable<T> Descendants<T>()
    {
        foreach (var child in children)
        {
            if (child is T match)
                yield return match;
            foreach (var descendant in child.Descendants<T>())
                yield return descendant;
        }
    }

    public Node? Find(string name) => Descendants<Node>().FirstOrDefault(node => node.Name == name);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>A child came, went, moved among its siblings, changed size or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
