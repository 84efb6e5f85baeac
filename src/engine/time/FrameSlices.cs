using System.Diagnostics;

namespace Tavorin.Engine;

/// <summary>Work cut into steps and done a few steps a frame, so that no one frame carries all of it.</summary>
public static class FrameSlices
{
    /// <summary>
    /// A routine that takes the steps from the queue in order, from the next frame on, as many a frame as fit in
    /// <paramref name="share"/> milliseconds (a step begun within it runs whole), and then calls
    /// <paramref name="done"/>. The queue may be emptied by someone else meanwhile, who then does the rest at once.
    /// A step that fails is logged, and the others still run.
    /// </summary>
    public static IEnumerator<Wait> Run(Queue<Action> steps, double share, Action? done = null)
    {
        // The frame that asks has work enough of its own, such as opening a scene.
        yield return Wait.NextFrame;
        var frameStart = Stopwatch.GetTimestamp();
        while (steps.TryDequeue(out var step))
        {
            EngineLog.Guard(step);
            if (Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds >= share)
            {
                yield return Wait.NextFrame;
                frameStart = Stopwatch.GetTimestamp();
            }
        }
        done?.Invoke();
    }
}
