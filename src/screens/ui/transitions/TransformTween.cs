namespace Bingo.UI;

/// <summary>A step along a curve, advanced by hand. It ends only when the curve gives exactly 1.</summary>
public class TransformTween(Node transform)
{
    private bool autoChange;
    private bool fix;
    private Vector2 from;
    private Vector2 to;
    private float changeSpeed = 1;
    private Ease changeCurve = Ease.Linear;
    private float timer;

    protected Node refTransform => transform;

    /// <summary>Advances one frame, and tells whether the step is still running.</summary>
    public bool Update()
    {
        if (autoChange)
            timer = Manager(timer);
        return autoChange;
    }

    public void play() => (fix, timer, autoChange) = (false, 0, true);

    public void setDestination(Vector2 position) => to = position;

    public void setAnimationCurve(Ease curve) => changeCurve = curve;

    /// <param name="speed">The seconds that one unit of curve time takes.</param>
    public void setSpeed(float speed) => changeSpeed = speed;

    protected virtual float Manager(float time) => time;

    /// <summary>Moves the curve time on by a frame and gives the value there.</summary>
    protected Vector2 Advance(ref float time, Vector2 current)
    {
        time += Time.Delta / changeSpeed;

        // An authored curve holds its last value; a standard ease would run on past its end.
        var progress = time >= 1 && changeCurve is not Curve ? 1 : changeCurve.Evaluate(time);
        if (!fix)
            (from, fix) = (current, true);
        autoChange = progress != 1;
        return Vector2.Lerp(from, to, progress);
    }
}

public sealed class PositionTween(Node transform) : TransformTween(transform)
{
    protected override float Manager(float time)
    {
        refTransform.WorldPosition = Advance(ref time, refTransform.WorldPosition);
        return time;
    }
}

public sealed class ScaleTween(Node transform) : TransformTween(transform)
{
    protected override float Manager(float time)
    {
        refTransform.Scale = Advance(ref time, refTransform.Scale);
        return time;
    }
}
