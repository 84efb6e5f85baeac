/*
 * Keeps one TeamRoom per team in memory and carries changes made elsewhere to it. Serve
 * authenticates a socket and opens the room on the first entry. Publish and Close change the log
 * at once, but they and Evict touch the room only in AfterCommit, so an undone transaction reaches
 * no connection. A team nobody has entered has no room, and its packets wait in the log.
 */
namespace Tavorin.LocalServer;

/// <summary>The rooms of all teams. What is asked of a room happens, in order, once the transaction is saved.</summary>
public sealed class TeamRooms(
    Database database,
    TeamStore store,
    TeamLog log,
    TeamDonations donations,
    Sessions sessions,
    TimeProvider clock
) : IFeature
{
    private const string SocketPath = "/ws/teams";

    private readonly Dictionary<long, TeamRoom> rooms = [];

    public void Map(Routes routes)
    {
        routes.Get(
            Teams.Root + "/room-url/{id}",
            call =>
                $"ws://{call.Context.Request.Host}{SocketPath}/{store.GetJoinedBy(call.UserId, call.Number("id")).Id}"
        );
        routes.Raw(SocketPath + "/{id}", Serve);
    }

    /// <summary>The room of a team, once somebody has entered it.</summary>
    public TeamRoom? Find(long teamId)
    {
        lock (store.Gate)
            return rooms.GetValueOrDefault(teamId);
    }

    internal bool IsListening(long teamId, string userId) => Find(teamId)?.IsListening(userId) ?? false;

    internal void Publish(long teamId, TeamRoomMessageType kind, TeamRoomMessage message)
    {
        var packet = log.Append(teamId, kind, message);
        database.AfterCommit(() => Find(teamId)?.Deliver(packet));
    }

    internal void Announce(long teamId, TeamRoomMessageType kind, string userId) =>
        Publish(teamId, kind, new TeamRoomMessage.MemberEventMessage { userId = userId });

    internal void Evict(long teamId, string userId) =>
        database.AfterCommit(() => Find(teamId)?.Dismiss(userId));

    internal void Close(long teamId)
    {
        log.Erase(teamId);
        database.AfterCommit(() =>
        {
            if (rooms.Remove(teamId, out var room))
                room.Close();
        });
    }

    private Task Serve(HttpContext context)
    {
        var userId = sessions.Authenticate(context.Request);
        // A path id that is no number, an unknown user or another team's id leads to null, so no
        // room is created for it.
        var isOwnTeam =
            long.TryParse(context.Request.RouteValues["id"] as string, out var teamId)
            && userId is not null
            && store.TeamOf(userId) == teamId;
        return Room.ServeAsync(isOwnTeam ? Open(teamId) : null, context, userId, clock);
    }

    private TeamRoom Open(long teamId)
    {
        // The gate makes look-up and creation one step: two first connections share a room,
        // instead of the second replacing the first's in the dictionary. Find takes the same gate
        // again, which its holder may do.
        lock (store.Gate)
            return Find(teamId) ?? (rooms[teamId] = new TeamRoom(teamId, store, log, donations));
    }
}
