namespace Bingo.UI;

/// <summary>Routines that wait and then act. The caller starts them on a node of its own.</summary>
public static class TimingRoutines
{
    extension(Utils)
    {
        /// <summary>Waits in real time, so also while the game's time stands still.</summary>
        public static IEnumerator<Wait> DoDelayed(float delay, Action action)
        {
            yield return Wait.RealSeconds(delay);
            action();
        }

        public static IEnumerator<Wait> DoAfterTime(
            float duration,
            Action? onEnd = null,
            Action? onStart = null
        )
        {
            onStart?.Invoke();
            yield return Wait.Seconds(duration);
            onEnd?.Invoke();
        }

        public static IEnumerator<Wait> DoAfterCondition(Action action, Func<bool> condition)
        {
            if (!condition())
                yield return Wait.Until(condition);
            action();
        }

        public static IEnumerator<Wait> DoNextFrame(Action action) => Utils.DoAfterFrames(action, 1);

        public static IEnumerator<Wait> DoAfterFrames(Action action, int frameCount)
        {
            for (var frame = 0; frame < frameCount; frame++)
                yield return Wait.EndOfFrame;
            action();
        }

        public static IEnumerator<Wait> WaitForSecondsUnscaled(float duration)
        {
            yield return Wait.RealSeconds(duration);
        }

        /// <summary>
        /// Reports progress each frame, from 0 up to but never 1; the final state is for <c>onEnd</c>. The
        /// progress is linear whatever <c>smooth</c> says: shaping it is up to the caller.
        /// </summary>
        public static IEnumerator<Wait> DoOverTime(
            float duration,
            Action<float>? onChange,
            Action? onEnd = null,
            bool smooth = false
        ) => ReportProgress(() => Time.Elapsed, duration, onChange, onEnd);

        /// <summary>As <c>DoOverTime</c>, in real time.</summary>
        public static IEnumerator<Wait> DoOverUnscaledTime(
            float duration,
            Action<float>? onChange,
            Action? onEnd = null,
            bool smooth = false
        ) => ReportProgress(() => Time.RealElapsed, duration, onChange, onEnd);
    }

    private static IEnumerator<Wait> ReportProgress(
        Func<double> now,
        float duration,
        Action<float>? onChange,
        Action? onEnd
    )
    {
        var start = now();
        for (var elapsed = 0f; elapsed < duration; elapsed = (float)(now() - start))
        {
            onChange?.Invoke(elapsed / duration);
            yield return Wait.EndOfFrame;
        }
        onEnd?.Invoke();
    }
}
