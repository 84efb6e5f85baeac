namespace Bingo.Menu;

/// <summary>Keeps a layout whole on a screen narrower than it was drawn for, by zooming its parent out.</summary>
public sealed class AspectFixer : Behaviour
{
    public Vector2 ReferenceRatio { get; init; } = new(9, 16);

    /// <summary>The letterboxed area, whatever the shape of the window around it.</summary>
    public Vector2 Screen { get; init; } = Stage.Size;

    protected override void OnStarted()
    {
        var (reference, screen) = (ReferenceRatio.X / ReferenceRatio.Y, Screen.X / Screen.Y);
        if (screen >= reference)
            return;

        var height = Target.Height;
        Target.At(Anchor.Center).Sized(reference * height, height);
        Target.Scale *= screen / reference;
    }
}
