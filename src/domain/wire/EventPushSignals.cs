namespace QuorvelSdk.Models;

/// <summary>The plain-text messages of the push socket, which keep the connection alive.</summary>
public static class EventPushSignals
{
    public const string Ping = "PING";
    public const string Pong = "PONG";

    private const string TimeoutPrefix = "TIMEOUT=";

    /// <summary>Tells the client how long a silence may last on its next connection.</summary>
    public static string Timeout(TimeSpan timeout) =>
        FormattableString.Invariant($"{TimeoutPrefix}{(int)timeout.TotalMilliseconds}");

    /// <summary>The time-out that a message announces, or null when it is another kind of message.</summary>
    public static TimeSpan? ReadTimeout(string text) =>
        text.StartsWith(TimeoutPrefix, StringComparison.Ordinal)
            ? TimeSpan.FromMilliseconds(int.Parse(text.Split('=')[1], CultureInfo.InvariantCulture))
            : null;
}
