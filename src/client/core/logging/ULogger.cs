namespace ULog;

/// <summary>
/// Writes lines under one tag. Each level takes either a format with its arguments, or values that are
/// joined by blanks.
/// </summary>
public class ULogger(string tag, LogLevel level) : IDisposable
{
    private LogLevel level = level;

    public string Tag { get; set; } = tag;

    /// <summary>Takes precedence over the level rules while it is set.</summary>
    public LogLevel? OverrideLevel { get; set; }

    public LogLevel Level
    {
        get => OverrideLevel ?? level;
        set => level = value;
    }

    public bool IsLevelEnabled(LogLevel level) => level >= Level;

    public bool IsTraceEnabled() => IsLevelEnabled(LogLevel.Trace);

    public bool IsDebugEnabled() => IsLevelEnabled(LogLevel.Debug);

    public bool IsInfoEnabled() => IsLevelEnabled(LogLevel.Info);

    public bool IsWarningEnabled() => IsLevelEnabled(LogLevel.Warning);

    public bool IsErrorEnabled() => IsLevelEnabled(LogLevel.Error);

    public void Log(LogLevel level, string? format, params ReadOnlySpan<object?> args)
    {
        if (IsLevelEnabled(level))
            LogManager._HandleLog(level, Tag, format, args);
    }

    public void Log(LogLevel level, params ReadOnlySpan<object?> args) => Log(level, format: null, args);

    public void LogJson(LogLevel level, params object?[]? args)
    {
        if (args is { Length: > 0 } && IsLevelEnabled(level))
            Log(level, string.Join(' ', args.Select(JsonConvert.SerializeObject)));
    }

    public void Trace(string format, params ReadOnlySpan<object?> args) => Log(LogLevel.Trace, format, args);

    public void Trace(params ReadOnlySpan<object?> args) => Log(LogLevel.Trace, args);

    public void Debug(string format, params ReadOnlySpan<object?> args) => Log(LogLevel.Debug, format, args);

    public void Debug(params ReadOnlySpan<object?> args) => Log(LogLevel.Debug, args);

    public void Info(string format, params ReadOnlySpan<object?> args) => Log(LogLevel.Info, format, args);

    public void Info(params ReadOnlySpan<object?> args) => Log(LogLevel.Info, args);

    public void Warning(string format, params ReadOnlySpan<object?> args) =>
        Log(LogLevel.Warning, format, args);

    public void Warning(params ReadOnlySpan<object?> args) => Log(LogLevel.Warning, args);

    public void Warn(string format, params ReadOnlySpan<object?> args) => Log(LogLevel.Warning, format, args);

    public void Warn(params ReadOnlySpan<object?> args) => Log(LogLevel.Warning, args);

    public void Error(string format, params ReadOnlySpan<object?> args) => Log(LogLevel.Error, format, args);

    public void Error(params ReadOnlySpan<object?> args) => Log(LogLevel.Error, args);

    /// <summary>Runs the action, and logs its exception instead of throwing it.</summary>
    public void Swallow(LogLevel level, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log(level, error);
        }
    }

    /// <inheritdoc cref="Swallow(LogLevel, Action)"/>
    public void Swallow(Action? action) => Swallow(LogLevel.Error, action);

    /// <summary>Lets the task run on its own, and logs its failure if it fails.</summary>
    public void Swallow(LogLevel level, Task task) =>
        task.ContinueWith(
            failed => Log(level, failed.Exception),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );

    /// <inheritdoc cref="Swallow(LogLevel, Task)"/>
    public void Swallow(Task task) => Swallow(LogLevel.Error, task);

    /// <summary>Leaves the registry. The logger stays usable, but no longer follows the rules.</summary>
    public virtual void Dispose() => LogManager.RemoveLogger(this);
}
