namespace Bingo.UI;

/// <summary>Steps its parent's position and scale at the end of each frame, until both steps have ended.</summary>
public sealed class TweenRunner : Behaviour
{
    private bool deactive;
    private Action? selectedAction;

    public PositionTween refPositionTween => field ??= new(Target);
    public ScaleTween refScaleTween => field ??= new(Target);

    /// <summary>Stays set while the node is hidden, and the step goes on when it is shown again.</summary>
    public bool work { get; private set; }

    /// <param name="state">Whether to hide the node when the step ends.</param>
    public void activate(bool state) => (deactive, Target.Active, work) = (state, true, true);

    public void nextStep(Action? action) => selectedAction = action;

    protected override void OnEndOfFrame()
    {
        if (!work || (refPositionTween.Update() | refScaleTween.Update()))
            return;
        if (deactive)
            Target.Active = false;

        // Cleared first, so that the callback may start the next movement.
        (var action, selectedAction, work) = (selectedAction, null, false);
        action?.Invoke();
    }
}
