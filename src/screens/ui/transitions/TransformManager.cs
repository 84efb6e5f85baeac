/*
 * Starts position and scale tweens on a TweenRunner, taking destination, speed and curve from the
 * arrays at one index. Each start first calls activate on the runner, then loads the tween and
 * plays it. The FromTo methods put the node at its starting place before that.
 */
namespace Bingo.UI;

/// <summary>Moves or resizes its parent to authored anchors. The arrays of each kind are indexed alike.</summary>
public sealed class TransformManager : Behaviour
{
    /// <summary>By default, the runner that was added to the same node.</summary>
    public TweenRunner? tweenRunner
    {
        // A runner that is found is kept; while none is found, each read searches again.
        get => field ??= Parent?.Children.OfType<TweenRunner>().FirstOrDefault();
        set;
    }

    public Node[] path { get; init; } = [];
    public float[] movementSpeed { get; init; } = [];
    public Ease[] movementCurve { get; init; } = [];
    public Node[] size { get; init; } = [];
    public float[] resizeSpeed { get; init; } = [];
    public Ease[] resizeCurve { get; init; } = [];

    internal Node Mover => Target;

    private TweenRunner Runner =>
        tweenRunner ?? throw new InvalidOperationException($"{this} has no runner.");

    public bool GetOnWork() => Runner.Active;

    public void SetMovement(int index, bool deactivate, Action? onEnd)
    {
        if (!deactivate)
            Target.Active = true;
        // Without a runner the node may still be shown, but nothing moves and onEnd is not called.
        // The other methods throw instead.
        if (tweenRunner is null)
            return;
        Move(path[index].WorldPosition, index, deactivate: deactivate);
        Runner.nextStep(onEnd);
    }

    public void SetMovement(int index) => Move(path[index].WorldPosition, index);

    public void SetMovementFromTo(int indexFrom, int indexTo, Action? action = null)
    {
        JumpTo(indexFrom, action);
        Move(path[indexTo].WorldPosition, indexTo);
    }

    /// <summary>
    /// The target has no index of its own, so indexFrom supplies the speed and curve as well as the
    /// start.
    /// </summary>
    public void SetMovementFromToPosition(int indexFrom, Vector2 target, Action? action = null)
    {
        JumpTo(indexFrom, action);
        Move(target, indexFrom);
    }

    public void SetMovementFromToPositionWithSpeed(int indexFrom, Vector2 target, float speed)
    {
        JumpTo(indexFrom, onEnd: null);
        Move(target, indexFrom, speed);
    }

    public void SetResize(int index, bool deactive = false)
    {
        Runner.activate(deactive);
        Start(Runner.refScaleTween, size[index].Scale, resizeSpeed[index], resizeCurve[index]);
    }

    private void JumpTo(int index, Action? onEnd)
    {
        // The tween takes its start from the node's position on its first update, so the jump has
        // to come before that.
        Runner.Parent!.WorldPosition = path[index].WorldPosition;
        if (onEnd is not null)
            Runner.nextStep(onEnd);
    }

    private void Move(Vector2 target, int index, float? speed = null, bool deactivate = false)
    {
        Runner.activate(deactivate);
        Start(Runner.refPositionTween, target, speed ?? movementSpeed[index], movementCurve[index]);
    }

    /// <summary>
    /// Speed is a duration, so a larger value is slower: with 2, half a second advances the curve
    /// time by 0.25. Playing again midway restarts the time from wherever the node then stands.
    /// </summary>
    private static void Start(TransformTween step, Vector2 target, float speed, Ease curve)
    {
        step.setDestination(target);
        step.setSpeed(speed);
        step.setAnimationCurve(curve);
        step.play();
    }
}
