namespace Bingo.Core;

/// <summary>Mirrors the engine log into a file that a player can send to support.</summary>
public sealed class LogCollector : Node
{
    // Lines arrive from any thread.
    private static readonly Lock sync = new();
    private static LogCollector? instance;
    private static StreamWriter? writer;

    private LogCollector() { }

    /// <summary>Null until the mirror has been started.</summary>
    public static string? LogPath { get; set; }

    /// <summary>Starts the mirror, after whatever earlier runs left in the file.</summary>
    public static void Init()
    {
        if (instance is not null)
            return;

        LogPath = Path.Join(App.CacheFolder, Package.Identifier + ".log");
        EngineLog.Info($"Log Path: {LogPath}");
        writer = Open(LogPath, FileMode.Append);
        writer.WriteLine($"[--Started log collector at {Time.Clock.GetLocalNow():O}--]");
        instance = Stage.Keep(new LogCollector());
        EngineLog.Logged += Mirror;
    }

    public static void Share()
    {
        if (LogPath is not null)
            App.ShareFile(LogPath);
    }

    public static void ResetLogFile()
    {
        lock (sync)
        {
            Close();
            writer = Open(
                LogPath ?? throw new InvalidOperationException("The mirror was never started."),
                FileMode.Create
            );
        }
    }

    protected override void OnDestroyed()
    {
        EngineLog.Logged -= Mirror;
        instance = null;
        lock (sync)
            Close();
    }

    // Every line is flushed, so that the file is complete whenever it is shared or the game crashes.
    private static StreamWriter Open(string path, FileMode mode) =>
        new(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    private static void Mirror(LogSeverity severity, string message, string stackTrace)
    {
        var kind = severity == LogSeverity.Info ? "Log" : severity.ToString();
        lock (sync)
        {
            try
            {
                writer?.WriteLine($"<{kind}>{message}");
            }
            catch (IOException)
            {
                // A disk that has filled up must not turn every log line into a failure of its caller.
                Close();
            }
        }
    }

    private static void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // There is nowhere left to report this.
        }
        writer = null;
    }
}
