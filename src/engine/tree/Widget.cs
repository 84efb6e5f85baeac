namespace Tavorin.Engine;

/// <summary>
/// A controller with a tree of its own, built by its <c>.Layout.cs</c> half. The widget takes the size of
/// what it builds: it covers its parent when the built root does.
/// </summary>
public abstract class Widget : Node
{
    protected Widget()
    {
        var since = FrameTrace.Now;
        Root = Add(Build());
        FrameTrace.Within("built", GetType(), since);
        if (Root.Anchor == Anchor.Fill)
        {
            Anchor = Anchor.Fill;
            return;
        }
        Root.RefreshLayout();
        (Size, Fit) = (Root.Size, Root.Fit);
    }

    public override Vector2 PreferredSize => Root.Size;

    protected Node Root { get; }

    /// <summary>
    /// Runs during construction, so a widget is whole as soon as it exists. It sees field initialisers and
    /// primary-constructor parameters, but not what a constructor's body assigns.
    /// </summary>
    protected abstract Node Build();
}
