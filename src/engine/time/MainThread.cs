using System.Collections.Concurrent;

namespace Tavorin.Engine;

/// <summary>Brings awaits back to the thread that runs the frames.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public bool HasWork => !posted.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state) =>
        posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far; what that posts in turn waits for the next call.</summary>
    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            EngineLog.Guard(static work => work.Callback(work.State), work);
    }
}
