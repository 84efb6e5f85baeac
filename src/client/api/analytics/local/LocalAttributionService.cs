namespace Api;

/// <summary>Keeps attribution events in a journal.</summary>
public sealed class LocalAttributionService(EventJournal journal) : IAttributionService
{
    public string SessionId => LocalIds.Session;

    public void SetUserIdListener(Action<string> listener) => listener(LocalIds.Installation);

    public void SetStore(string store) => journal.Write("store", store);

    // The token itself addresses the device, so it stays out of the journal.
    public void SetPushToken(string token) => journal.Write("pushToken", "changed");

    public void Send(string eventId) => journal.Write("event", eventId);

    public void Revenue(string eventId, double amount, string currency, string market) =>
        journal.Write(
            "revenue",
            new
            {
                eventId,
                amount,
                currency,
                market,
            }
        );
}
