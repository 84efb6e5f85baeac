namespace Bingo.Menu;

/// <summary>Makes a swipe need the same physical distance on a dense screen as on an ordinary one.</summary>
/// <param name="dpi">Canvas units already follow the window's density, so a window counts as ordinary.</param>
public sealed class DragThresholdSetter(float dpi = DragThresholdSetter.OrdinaryDpi) : Node
{
    private const float OrdinaryDpi = 160;

    protected override void OnStarted() =>
        Input.DragThreshold = Math.Max(
            Input.DragThreshold,
            MathF.Truncate(dpi * Input.DragThreshold / OrdinaryDpi)
        );
}
