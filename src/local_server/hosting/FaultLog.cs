using Microsoft.Extensions.Logging.Abstractions;

namespace Tavorin.LocalServer;

/// <summary>Hands the host the errors that are logged outside a route, as in sockets and timers.</summary>
internal sealed class FaultLog(Action<Exception> onError) : ILoggerProvider, ILogger
{
    // A failed start already reaches the host as the exception of the start.
    public ILogger CreateLogger(string categoryName) =>
        categoryName.StartsWith("Microsoft.Extensions.Hosting", StringComparison.Ordinal)
            ? NullLogger.Instance
            : this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (IsEnabled(logLevel))
            onError(new InvalidOperationException(formatter(state, exception), exception));
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() { }
}
