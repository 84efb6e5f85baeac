namespace Tavorin.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The one stream that all log lines end up in. The host decides where it is shown.</summary>
public static class EngineLog
{
    public delegate void Listener(LogSeverity severity, string message, string stackTrace);

    /// <summary>Raised on whichever thread logged.</summary>
    public static event Listener? Logged;

    public static void Info(string message) => Logged?.Invoke(LogSeverity.Info, message, "");

    public static void Warning(string message) => Logged?.Invoke(LogSeverity.Warning, message, "");

    public static void Error(string message) => Logged?.Invoke(LogSeverity.Error, message, "");

    public static void Exception(Exception error) =>
        Logged?.Invoke(LogSeverity.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString());

    /// <summary>Runs a callback of the game's; its failure is logged and the game goes on.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(callback))
            Guard(static action => action(), handler);
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
