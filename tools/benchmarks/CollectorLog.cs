/*
 * Listens to the .NET runtime's garbage collection events during a run and prints, for each slow
 * frame, what fell inside its time span. OnEventSourceCreated turns the events on, and
 * OnEventWritten sorts them into two queues. Add collects the frames, and Print joins both sides
 * by time alone, so the frame times must be UTC like the event stamps. Print belongs after the
 * last Add, since the frame list has no lock.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Tavorin.Benchmarks;

/// <summary>
/// With the frame trace on, which collections fell in each slow frame, by generation and the collector's reason,
/// and what the frame allocated most, from the runtime's samples. The runtime hands its events over late, so
/// they are matched to the frames when the run ends.
/// </summary>
internal sealed class CollectorLog : EventListener
{
    private const long GcKeyword = 0x1;
    private const int TypesShown = 6;

    /// <summary>The collector's reasons, by the number that it gives them.</summary>
    private static readonly string[] Reasons =
    [
        "small allocations",
        "induced",
        "low memory",
        "empty",
        "large allocations",
        "no room small",
        "no room large",
        "induced, not forced",
        "internal",
        "induced low memory",
        "induced compacting",
        "low memory host",
        "provisioning",
        "low memory host, blocking",
    ];

    /// <summary>
    /// The base constructor already reports existing event sources, so events can arrive before
    /// construction is over. Field initialisers run before the base constructor, so the queues
    /// exist by then; assigned in a constructor body, they could still be null.
    /// </summary>
    private readonly ConcurrentQueue<(DateTime At, int Generation, int Reason)> collections = new();
    private readonly ConcurrentQueue<(DateTime At, string Type, long Bytes)> samples = new();
    private readonly List<(string Name, double Milliseconds, DateTime From, DateTime To)> frames = [];

    /// <summary>
    /// Null with the trace off, so no listener exists and the runtime is not asked for events that
    /// would slow the measured frames.
    /// </summary>
    public static CollectorLog? Active { get; } = FrameTrace.Enabled ? new() : null;

    public void Add(string name, double milliseconds, DateTime from, DateTime to) =>
        frames.Add((name, milliseconds, from, to));

    public void Print()
    {
        // What the runtime has not handed over yet comes within its next dispatch.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        foreach (var (name, milliseconds, from, to) in frames)
        {
            // Both ends count, so an event stamped exactly where two frames meet is listed under
            // both.
            bool Within(DateTime at) => at >= from && at <= to;
            var kinds = collections
                .Where(collection => Within(collection.At))
                .GroupBy(collection => (collection.Generation, collection.Reason))
                .Select(group =>
                    $"gen{group.Key.Generation} for {Reasons.ElementAtOrDefault(group.Key.Reason) ?? "?"} x{group.Count()}"
                );
            // Sums the sampled bytes per type and keeps the largest. The division drops the
            // remainder: three samples of 100,000 bytes print as 292 KB.
            var types = samples
                .Where(sample => Within(sample.At))
                .GroupBy(sample => sample.Type)
                .Select(group => (Type: group.Key, Bytes: group.Sum(sample => sample.Bytes)))
                .OrderByDescending(type => type.Bytes)
                .Take(TypesShown)
                .Select(type => $"{type.Type} {type.Bytes / 1024} KB");
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"{name} {milliseconds:0} ms collections: {string.Join(", ", kinds)}; allocated: {string.Join(", ", types)}"
                )
            );
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        // Matched by prefix because the runtime adds a version to the name, as in GCStart_V2.
        if (sample.EventName?.StartsWith("GCStart") == true)
            collections.Enqueue(
                (
                    sample.TimeStamp,
                    Convert.ToInt32(Payload(sample, "Depth")),
                    Convert.ToInt32(Payload(sample, "Reason"))
                )
            );
        else if (sample.EventName?.StartsWith("GCAllocationTick") == true)
            samples.Enqueue(
                (
                    sample.TimeStamp,
                    Payload(sample, "TypeName") as string ?? "?",
                    Payload(sample, "AllocationAmount64") is { } amount ? Convert.ToInt64(amount) : 100_000
                )
            );
    }

    /// <summary>
    /// Names and values share their positions. A missing field gives null, which Convert.ToInt32
    /// turns into 0.
    /// </summary>
    private static object? Payload(EventWrittenEventArgs sample, string name) =>
        sample.PayloadNames!.IndexOf(name) is var at and >= 0 ? sample.Payload![at] : null;
}
