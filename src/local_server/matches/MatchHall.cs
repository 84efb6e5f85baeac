using System.Collections.Concurrent;

namespace Tavorin.LocalServer;

/// <summary>The matches being played: opens their rooms, keeps them ticking and leads players to them.</summary>
public sealed class MatchHall(
    MatchLedger ledger,
    Sessions sessions,
    Metronome metronome,
    TimeProvider clock,
    Dice dice
) : IFeature
{
    private const string RoomPath = "/ws/matches/";

    private readonly ConcurrentDictionary<string, MatchRoom> rooms = [];

    public void Start() => ledger.RefundOpenSeats();

    public void Map(Routes routes)
    {
        routes.Get("/extension/matchmaking/room-url/{id}", RoomUrl);
        routes.Get("/extension/friendly-match/room-url/{id}", RoomUrl);
        routes.Raw(
            RoomPath + "{id}",
            context =>
                Room.ServeAsync(
                    Find((string)context.Request.RouteValues["id"]!),
                    context,
                    sessions.Authenticate(context.Request),
                    clock
                )
        );
    }

    public MatchRoom? Find(string matchId) => rooms.GetValueOrDefault(matchId);

    /// <summary>Charges the players and deals the cards.</summary>
    public void Open(string matchId, Venue venue, IReadOnlyList<Seat> seats)
    {
        // Dealt first, so that a table with broken catalog data costs nobody anything.
        var room = new MatchRoom(
            venue.Table,
            seats,
            dice.Fork(),
            (userId, state) => ledger.Settle(matchId, venue, userId, state)
        );
        ledger.Charge(matchId, venue, seats);
        rooms[matchId] = room;

        metronome.EverySecond(() =>
        {
            room.Tick();
            if (!room.IsOver)
                return true;

            room.Close();
            rooms.TryRemove(matchId, out _);
            return false;
        });
    }

    // Any id has an address: only the socket's close reason makes a client forget a match that is gone.
    private static string RoomUrl(Call call) =>
        call.ServerUrl + RoomPath + Uri.EscapeDataString(call.Text("id"));
}
