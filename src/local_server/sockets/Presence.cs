namespace Tavorin.LocalServer;

/// <summary>The address of the push socket, and the question of who is connected to it.</summary>
public sealed class Presence(PushHub hub, Sessions sessions) : IFeature
{
    private const int MaxBatch = 100;

    public void Map(Routes routes)
    {
        routes.Raw("/ws/events", context => hub.ServeAsync(context, sessions.Authenticate(context.Request)));
        routes.Post("/api/general/events/check-online-receivers", CheckOnline);
    }

    private List<bool> CheckOnline(Call call)
    {
        var userIds = call.Body<List<string?>>();
        if (userIds.Count > MaxBatch)
            throw Refusals.Malformed;
        return userIds.ConvertAll(userId => hub.IsOnline(userId ?? throw Refusals.Malformed));
    }
}
