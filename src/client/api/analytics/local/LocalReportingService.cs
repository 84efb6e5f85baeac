/*
 * Journals events and revenue for the reporting service, and gives the hashed installation id, not
 * the device id itself, as the device id.
 */
namespace Api;

/// <summary>Keeps reporting events in a journal.</summary>
public sealed class LocalReportingService(EventJournal journal) : IReportingService
{
    public Task<string> GetDeviceId() => Task.FromResult(LocalIds.Installation);

    public void Send(string name, params EventParameter[] parameters) => journal.WriteEvent(name, parameters);

    public void Revenue(decimal price, string currency) => journal.Write("revenue", new { price, currency });
}
