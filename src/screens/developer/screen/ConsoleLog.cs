using System.Collections.Concurrent;

namespace Bingo.Developer;

/// <summary>
/// Gathers the lines of one console while it lives: those that its tag writes, from any thread, and those that it
/// hands over itself. They are taken on the main thread.
/// </summary>
public sealed class ConsoleLog : IDisposable
{
    private const string TagEnd = " -> ";

    private readonly ConcurrentQueue<string> arrived = new();
    private readonly string tagMark;
    private readonly DevConsole console;

    public ConsoleLog(DevConsole console)
    {
        this.console = console;
        tagMark = $"|{console.Tag}{TagEnd}";
        EngineLog.Logged += Take;
        console.Untagged += arrived.Enqueue;
    }

    /// <summary>The lines that arrived since the last call, oldest first.</summary>
    public IEnumerable<string> Drain()
    {
        while (arrived.TryDequeue(out var line))
            yield return line;
    }

    public void Dispose()
    {
        EngineLog.Logged -= Take;
        console.Untagged -= arrived.Enqueue;
    }

    /// <summary>A tagged line, without its time, level and tag.</summary>
    private void Take(LogSeverity severity, string message, string stackTrace)
    {
        var mark = message.IndexOf(tagMark, StringComparison.Ordinal);
        if (mark >= 0)
            arrived.Enqueue(message[(mark + tagMark.Length)..]);
    }
}
