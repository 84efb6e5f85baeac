/*
 * Swings the target's rotation along a sine, up to rotaionDeg either way, in a routine that starts
 * with the behaviour and runs until StopRotate.
 */
namespace Bingo.UI;

/// <summary>Wobbles its parent like a ringing bell.</summary>
public sealed class RotatorEffect : Behaviour
{
    private Routine? wobble;

    public float moveSpeed { get; private set; } = 10;
    public float rotaionDeg { get; set; } = 10;

    public void StartRotate()
    {
        IsEndless = true;
        // The upper bound is excluded, so this gives 20 to 29 radians a second, about three to
        // five full swings.
        moveSpeed = Random.Shared.Next(20, 30);
        // Without this, a second call would leave two routines writing the rotation.
        wobble?.Stop();
        wobble = StartRoutine(Wobble());
    }

    public void StopRotate()
    {
        Target.Rotation = 0;
        wobble?.Stop();
        IsEndless = false;
    }

    protected override void OnStarted() => StartRotate();

    private IEnumerator<Wait> Wobble()
    {
        for (var timer = 0f; ; timer += Time.Delta * moveSpeed)
        {
            Target.Rotation = MathF.Sin(timer) * rotaionDeg;
            yield return Wait.NextFrame;
        }
    }
}
