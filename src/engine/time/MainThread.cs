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
        {
            var since = FrameTrace.Now;
            EngineLog.Guard(static work => work.Callback(work.State), work);
            if (since != 0)
                FrameTrace.Within($"posted {Owner(work.State)}", since);
        }
    }

    /// <summary>For the frame trace: the method that an await resumes, or whatever else was posted.</summary>
    private static string Owner(object? state) =>
        state is Delegate { Target: { } box } && box.GetType() is { IsGenericType: true } boxType
            ? boxType.GetGenericArguments()[^1] is var machine && machine.DeclaringType is { } owner
                ? $"{owner.Name}.{machine.Name}"
                : machine.Name
            : state?.GetType().Name ?? "callback";
}
