using System.Diagnostics;

namespace Tavorin.Engine;

/// <summary>
/// Where the time of a frame goes, phase by phase, for a tool that asks. Nobody asking, a mark costs a check.
/// </summary>
public static class FrameTrace
{
    private static readonly List<(string Phase, long At)> marks = [];
    private static long startedAt;
    private static TimeSpan pausedBefore;
    private static int fullBefore;

    public static bool Enabled { get; set; }

    /// <summary>Starts the next frame's account; what was marked before is forgotten.</summary>
    public static void Begin()
    {
        if (!Enabled)
            return;
        marks.Clear();
        startedAt = Stopwatch.GetTimestamp();
        pausedBefore = GC.GetTotalPauseDuration();
        fullBefore = GC.CollectionCount(2);
    }

    /// <summary>Closes a phase that began at the previous mark, or at <see cref="Begin"/>.</summary>
    public static void Mark(string phase)
    {
        if (Enabled)
            marks.Add((phase, Stopwatch.GetTimestamp()));
    }

    /// <summary>The start of a part of some phase, for <see cref="Within"/>; zero when nobody asks.</summary>
    public static long Now => Enabled ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Counts the time since <paramref name="since"/> to a part that runs within the phases, such as making pictures.</summary>
    public static void Within(string part, long since)
    {
        if (Enabled && since != 0)
            marks.Add((part, -(Stopwatch.GetTimestamp() - since)));
    }

    /// <summary>The same, for what one type of node does, such as building or starting.</summary>
    public static void Within(string doing, Type type, long since)
    {
        if (Enabled && since != 0)
            Within($"{doing} {type.Name}", since);
    }

    /// <summary>The milliseconds of each phase marked since <see cref="Begin"/>, in order, phases of one name added.</summary>
    public static List<(string Phase, double Milliseconds)> Phases()
    {
        List<(string Phase, double Milliseconds)> phases = [];
        var since = startedAt;
        foreach (var (phase, at) in marks)
        {
            var isPart = at < 0;
            var milliseconds = isPart
                ? -at * 1000.0 / Stopwatch.Frequency
                : Stopwatch.GetElapsedTime(since, at).TotalMilliseconds;
            var index = phases.FindIndex(known => known.Phase == phase);
            if (index < 0)
                phases.Add((phase, milliseconds));
            else
                phases[index] = (phase, phases[index].Milliseconds + milliseconds);
            if (!isPart)
                since = at;
        }
        phases.Add(("  collector's pauses", (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds));
        // A count, not milliseconds: the full collections among those pauses.
        phases.Add(("  full collections", GC.CollectionCount(2) - fullBefore));
        return phases;
    }
}
