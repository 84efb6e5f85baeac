namespace Api;

/// <summary>A push service inside the process: it has a token and topics, and delivers what it is handed.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private const string TokenKey = "LocalPushMessaging.Token";

    private readonly HashSet<string> topics = [];

    public event Action<object, string>? TokenReceived;
    public event Action<object, PushMessage>? MessageReceived;

    public PushAvailability Availability { get; set; } = PushAvailability.Available;
    public bool RegistersTokenOnInit { get; set; } = true;

    public Task<PushAvailability> CheckAvailability() => Task.FromResult(Availability);

    public Task<string> GetToken() =>
        Task.FromResult(Prefs.GetString(TokenKey) is { Length: > 0 } token ? token : RenewToken());

    public Task Subscribe(string topic)
    {
        topics.Add(topic);
        return Task.CompletedTask;
    }

    /// <summary>A desktop shows notifications without asking.</summary>
    public Task RequestPermission() => Task.CompletedTask;

    public string RenewToken()
    {
        var token = $"local-{Guid.NewGuid():N}";
        Prefs.SetString(TokenKey, token);
        TokenReceived?.Invoke(this, token);
        return token;
    }

    /// <summary>Delivers a message addressed to this device, or to a topic if the device follows it.</summary>
    public void Deliver(PushMessage message, string? topic = null)
    {
        if (topic is null || topics.Contains(topic))
            MessageReceived?.Invoke(this, message);
    }
}
