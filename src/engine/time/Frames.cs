namespace Tavorin.Engine;

/// <summary>
/// Awaits that resume in the next frame. Work that follows a reply goes on in the same frame as the reply's
/// handling, and so does the next reply's; a chain of them waits here between its heavier steps.
/// </summary>
public static class Frames
{
    private static readonly object gate = new();
    private static List<TaskCompletionSource> waiting = [];
    private static List<TaskCompletionSource> releasing = [];

    /// <summary>Completes at the start of the next frame's update, on the main thread.</summary>
    public static Task Next()
    {
        var next = new TaskCompletionSource();
        lock (gate)
            waiting.Add(next);
        return next.Task;
    }

    /// <summary>Resumes what waited before this frame; what these wait for in turn waits for the next one.</summary>
    internal static void Release()
    {
        lock (gate)
            (waiting, releasing) = (releasing, waiting);
        foreach (var next in releasing)
            next.SetResult();
        releasing.Clear();
    }

    /// <summary>For a new game: what the last one left waiting never resumes.</summary>
    internal static void Reset()
    {
        lock (gate)
            (waiting, releasing) = ([], []);
    }
}
