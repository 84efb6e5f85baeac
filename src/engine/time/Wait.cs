/*
 * Describes a pause as two deadlines and an optional condition, which must all be met. A part left
 * unset counts as met.
 */
namespace Tavorin.Engine;

/// <summary>What a routine yields: the moment at which it wants its next step.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(
        double gameTime = 0,
        double realTime = 0,
        Func<bool>? condition = null,
        bool endOfFrame = false
    )
    {
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);
        IsForEndOfFrame = endOfFrame;
    }

    /// <summary>
    /// Over as soon as it is asked; the frame check in Routine.StepAll supplies the delay.
    /// </summary>
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsForEndOfFrame { get; }

    internal bool IsOver =>
        Time.Elapsed >= gameTime && Time.RealElapsed >= realTime && (condition?.Invoke() ?? true);

    /// <summary>
    /// The deadline is fixed on creation: at Elapsed 10, 0.5 seconds gives 10.5.
    /// </summary>
    public static Wait Seconds(double seconds) => new(gameTime: Time.Elapsed + seconds);

    public static Wait RealSeconds(double seconds) => new(realTime: Time.RealElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>
    /// A failed or cancelled task also counts as completed, and its exception is not rethrown here.
    /// </summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
