/*
 * Listens to the runtime's allocation events and adds up their bytes per type name. Active exists
 * only if the environment variable is non-empty, so otherwise no listener is created and no events
 * are enabled. Count switches the tally on or off around the measured stretch, and Print reports
 * the sums to standard error.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Tavorin.Benchmarks;

/// <summary>
/// With TAVORIN_ALLOCATIONS set, counts what the main thread allocates while frames are recorded, by type, from
/// the runtime's samples (one about every 100 KB), and prints the largest shares when the run ends.
/// </summary>
internal sealed class AllocationSites : EventListener
{
    private const long AllocationTickKeyword = 0x1;
    private const int Shown = 40;

    private readonly ConcurrentDictionary<string, long> bytesByType = new();
    private int mainThread;
    private volatile bool counting;

    public static AllocationSites? Active { get; } =
        Environment.GetEnvironmentVariable("TAVORIN_ALLOCATIONS") is { Length: > 0 } ? new() : null;

    /// <summary>
    /// Call this on the thread to be measured, as it records the caller's id. The id is written
    /// before the volatile flag, so a callback that sees counting on also sees the right thread.
    /// </summary>
    public void Count(bool on)
    {
        mainThread = ThreadId();
        counting = on;
    }

    public void Print()
    {
        var total = bytesByType.Values.Sum();
        Console.Error.WriteLine($"allocation samples, {total / 1024} KB in all:");
        // Shares are of the sampled total: 300 KB out of 1200 KB prints as 25.0%.
        foreach (var (type, bytes) in bytesByType.OrderByDescending(entry => entry.Value).Take(Shown))
            Console.Error.WriteLine($"  {100.0 * bytes / total, 5:0.0}%  {type}");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)AllocationTickKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        // Matched by prefix because the runtime adds a version suffix to the event name.
        if (!counting || sample.EventName?.StartsWith("GCAllocationTick") != true)
            return;
        // The id comes from the event, since the callback may run on a different thread from the
        // allocation.
        if (sample.OSThreadId != mainThread)
            return;
        var type = sample.PayloadNames!.IndexOf("TypeName") is var at and >= 0
            ? sample.Payload![at] as string
            : null;
        // A sample without the amount counts as 100,000 bytes, about one sampling interval.
        var amount = sample.PayloadNames.IndexOf("AllocationAmount64") is var size and >= 0
            ? Convert.ToInt64(sample.Payload![size])
            : 100_000;
        bytesByType.AddOrUpdate(type ?? "?", amount, (_, sum) => sum + amount);
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
