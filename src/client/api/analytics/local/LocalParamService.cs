/*
 * Answers the questions of the parameter service at once and journals its other calls, with named
 * events going through WriteEvent.
 */
namespace Api;

/// <summary>Keeps parameter events in a journal.</summary>
public sealed class LocalParamService(EventJournal journal) : IParamService
{
    /// <summary>
    /// Already completed, so a caller that waits for availability goes straight on.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// Derived from the device id, so it changes only with that.
    /// </summary>
    public Task<string> GetAppInstanceId() => Task.FromResult(LocalIds.Installation);

    public void EnableCollection() => journal.Write("enable");

    public void SetUserId(string userId) => journal.Write("user", userId);

    public void SetSessionTimeout(TimeSpan timeout) => journal.Write("timeout", timeout);

    public void SetUserProperty(string name, string value) => journal.Write("property", new { name, value });

    public void Send(string name, params EventParameter[] parameters) => journal.WriteEvent(name, parameters);
}
