using System.Diagnostics;

namespace Tavorin.Benchmarks;

/// <param name="Milliseconds">The median frame.</param>
/// <param name="Bytes">Allocated on the main thread, per frame.</param>
internal readonly record struct FrameCost(double Milliseconds, double Bytes);

/// <summary>Measures kinds of frame against each other.</summary>
internal static class FrameMeter
{
    private const int Rounds = 30;
    private const int FramesPerRound = 20;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    /// <summary>The kinds take short turns, so that whatever else the machine is doing slows them alike.</summary>
    /// <param name="kinds">For each kind, what makes it the current one, and what runs one frame of it.</param>
    public static FrameCost[] Compare(params (Action? Enter, Action Frame)[] kinds)
    {
        foreach (var (enter, frame) in kinds)
        {
            enter?.Invoke();
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp; )
                frame();
        }

        var times = kinds.Select(_ => new List<double>(Rounds * FramesPerRound)).ToArray();
        var bytes = new double[kinds.Length];
        for (var round = 0; round < Rounds; round++)
        {
            for (var kind = 0; kind < kinds.Length; kind++)
            {
                kinds[kind].Enter?.Invoke();
                bytes[kind] += RunTurn(kinds[kind].Frame, times[kind]);
            }
        }
        return
        [
            .. times.Zip(
                bytes,
                (samples, total) => new FrameCost(Report.Median(samples), total / samples.Count)
            ),
        ];
    }

    private static long RunTurn(Action frame, List<double> times)
    {
        // The first frame pays for the switch.
        frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < FramesPerRound; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return GC.GetAllocatedBytesForCurrentThread() - allocated;
    }
}
