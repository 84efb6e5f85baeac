namespace Api;

/// <summary>The service that ties installs and revenue to the store they came from.</summary>
public interface IAttributionService
{
    string SessionId { get; }

    void SetUserIdListener(Action<string> listener);
    void SetStore(string store);
    void SetPushToken(string token);
    void Send(string eventId);
    void Revenue(string eventId, double amount, string currency, string market);
}

/// <summary>The ids under which the attribution service knows our events.</summary>
public static class AttributionEvents
{
    public const string Start = "start";
    public const string Shop = "shop";
    public const string Revenue = "revenue";
}
