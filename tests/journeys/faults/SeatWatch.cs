using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>
/// Notes every match that the server seats a player in, and keeps its room, whose state holds the cards the
/// player brought and what they earned. It looks on each beat of the server, before the rooms play theirs, so
/// that a seat is seen while it is still open.
/// </summary>
internal sealed class SeatWatch
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, MatchRoom?> rooms = [];
    private bool isWatching = true;

    private SeatWatch() { }

    /// <summary>How many matches the player has been seated in so far.</summary>
    public int Seen
    {
        get
        {
            lock (gate)
                return rooms.Count;
        }
    }

    public static SeatWatch Start(World world, string userId)
    {
        var watch = new SeatWatch();
        var (database, hall) = (world.Server.Get<Database>(), world.Server.Get<MatchHall>());
        world.Server.Get<Metronome>().EverySecond(() => watch.Look(database, hall, userId));
        return watch;
    }

    /// <summary>
    /// Stops watching, and returns what the matches seen have come to for the player: the keys for the cards
    /// they brought taken, the orbs they fired spent, and the prize of the match paid.
    /// </summary>
    public Purse Stop(string userId)
    {
        lock (gate)
        {
            isWatching = false;
            var worth = default(Purse);
            foreach (var (matchId, room) in rooms)
            {
                Assert.True(room is not null, $"Match {matchId} had a seat but no room.");
                var match = room.Snapshot();
                var seat = match.players[userId];
                var (reward, fee) = (seat.reward, match.table.keysPerCard * seat.cards.Count);
                worth += new Purse(reward.coins, reward.keys - fee, reward.powerUps - seat.usedPowerUps);
            }
            return worth;
        }
    }

    private bool Look(Database database, MatchHall hall, string userId)
    {
        lock (gate)
        {
            if (!isWatching)
                return false;
            var seated = database.Query(
                $"SELECT match_id FROM match_entries WHERE user_id = {userId}",
                row => row.GetString(0)
            );
            foreach (var matchId in seated)
                rooms.TryAdd(matchId, hall.Find(matchId));
            return true;
        }
    }
}
