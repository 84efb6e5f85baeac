namespace Tavorin.Engine;

/// <summary>An unseen child that gives its parent a habit, such as spinning or pulsing.</summary>
public abstract class Behaviour : Node
{
    protected Behaviour() => IgnoresLayout = true;

    protected Node Target =>
        Parent ?? throw new InvalidOperationException($"{Name} has no parent to act on.");
}
