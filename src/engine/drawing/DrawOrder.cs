namespace Tavorin.Engine;

public enum Layer
{
    Default,
    UI,
    OverUI,
}

/// <summary>
/// A place in the stack of layers. The tree lies at order 0 of <see cref="Layer.UI"/>; a branch with the
/// same place as its surroundings stays in tree order.
/// </summary>
public readonly record struct DrawOrder(Layer Layer, int Order = 0)
{
    public static readonly DrawOrder Tree = new(Layer.UI);

    internal long Rank => ((long)Layer << 32) + Order;
}
