namespace Tavorin.Engine;

/// <summary>An unseen child that gives its parent a habit, such as spinning or pulsing.</summary>
public abstract class Behaviour : Node
{
    protected Behaviour() => IgnoresLayout = true;

    /// <summary>Whether the habit goes on without end, as a spin or a pulse does, so that its parent moves by itself.</summary>
    public bool IsEndless { get; protected set; }

    protected Node Target =>
        Parent ?? throw new InvalidOperationException($"{Name} has no parent to act on.");
}
