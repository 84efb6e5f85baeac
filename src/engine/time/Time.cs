namespace Tavorin.Engine;

/// <summary>The one clock behind frames, tweens, routines, delays and time-outs. Times are in seconds.</summary>
public static class Time
{
    /// <summary>After a stall, game time moves on by no more than this, so animations are not skipped.</summary>
    private const float LongestFrame = 1 / 3f;

    private static long startedAt;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.GetLocalNow().LocalDateTime;

    /// <summary>How fast game time runs; real time is not affected.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The most frames a second that a window should draw; null follows the screen.</summary>
    public static float? TargetFrameRate { get; set; }

    /// <summary>Game time since start-up, at the start of this frame.</summary>
    public static double Elapsed { get; private set; }
    public static double RealElapsed { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static long Frame { get; private set; }

    public static Task Delay(TimeSpan span, CancellationToken cancellation = default) =>
        Task.Delay(span, Clock, cancellation);

    internal static void Start(TimeProvider clock)
    {
        (Clock, startedAt, Scale) = (clock, clock.GetTimestamp(), 1);
        (Elapsed, RealElapsed, Delta, RealDelta, Frame) = (0, 0, 0, 0, 0);
    }

    internal static void BeginFrame()
    {
        var now = Clock.GetElapsedTime(startedAt).TotalSeconds;
        RealDelta = (float)(now - RealElapsed);
        RealElapsed = now;
        Delta = Math.Min(RealDelta, LongestFrame) * Scale;
        Elapsed += Delta;
        Frame++;
    }
}
