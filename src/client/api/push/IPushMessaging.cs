namespace Api;

/// <summary>The device's push-message service. Its events are raised on the main thread.</summary>
public interface IPushMessaging
{
    event Action<object, string>? TokenReceived;
    event Action<object, PushMessage>? MessageReceived;

    /// <summary>Whether the service registers a token by itself at start.</summary>
    bool RegistersTokenOnInit { get; set; }

    Task<PushAvailability> CheckAvailability();
    Task<string> GetToken();
    Task Subscribe(string topic);
    Task RequestPermission();
}

/// <summary>Whether the device can receive push messages.</summary>
public enum PushAvailability
{
    Unavailable,
    Available,
}

/// <summary>A push message: its data keys and, when it has one, the text of its notification.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data, string? Body = null);
