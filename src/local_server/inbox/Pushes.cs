namespace Tavorin.LocalServer;

/// <summary>Push events about stored state: nobody hears of a change before it is saved.</summary>
public sealed class Pushes(Database database, PushHub hub)
{
    public void Send(string userId, string name, object data) =>
        database.AfterCommit(() => hub.Send(userId, name, data));
}
