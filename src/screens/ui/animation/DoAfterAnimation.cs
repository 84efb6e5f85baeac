namespace Bingo.UI;

/// <summary>Added to a button, makes a press squash it first and act a moment later.</summary>
public sealed class DoAfterAnimation : Behaviour
{
    private static readonly Vector2 Squashed = new(0.6f, 0.85f);

    private Action? actions;
    private Sequence? sequence;

    public Ease[] animationCurves { get; init; } =
    [
        new Curve((0, 0), (0.3f, 1.25f), (0.6f, 0.9f), (1, 1)),
        new Curve((0, 0), (0.4f, 1.5f), (0.7f, 0.85f), (1, 1)),
    ];

    public float actionDelay { get; init; } = 0.2f;
    public float scaleTime { get; init; } = 0.6f;

    /// <summary>What is squashed; by default the button.</summary>
    public Node targetScale
    {
        get => field ?? Target;
        init;
    }

    /// <summary>Lets the pointer through for as long as the squash lasts.</summary>
    public Node? targetRaycastIm { get; set; }

    private Button button => (Button)Target;

    /// <summary>Takes over the listeners that the button has now; later ones run at once on a press.</summary>
    public void SetActions()
    {
        actions = button.OnClick;
        button.OnClick = () => DoAfterScale(Actions);
    }

    public void Actions() => actions?.Invoke();

    public void DoAfterScale(Action? action)
    {
        ChangeRaycastState(false);
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(SquashX())
            .Join(SquashY())
            .InsertCallback(actionDelay, action)
            .InsertCallback(scaleTime, () => ChangeRaycastState(true));
    }

    public void ScaleAnimation()
    {
        targetScale.KillTweens();
        SquashX();
        SquashY();
    }

    public void DoAfterAnimationClip(Action? action)
    {
        button.Interactable = false;
        this.After(actionDelay, () => button.Interactable = true).Then(action);
    }

    public void ChangeRaycastState(bool activate) => targetRaycastIm?.HitTest = activate;

    protected override void OnStarted() => SetActions();

    private Tween SquashX() => targetScale.ScaleXTo(1, scaleTime, animationCurves[0]).From(Squashed.X);

    private Tween SquashY() => targetScale.ScaleYTo(1, scaleTime, animationCurves[1]).From(Squashed.Y);
}
