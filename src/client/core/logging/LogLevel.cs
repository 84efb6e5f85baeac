namespace ULog;

/// <summary>How severe a log line is. <see cref="None"/> is never written, so it silences a logger.</summary>
public enum LogLevel
{
    Trace,
    Debug,
    Info,
    Warning,
    Error,
    None,
}
