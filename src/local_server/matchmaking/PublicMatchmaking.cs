/*
 * Puts a player into an open lobby for the same table and event, or into a new one. Request checks
 * the table, any event admission and the seat before it takes lobbies.Gate, so a refusal there
 * leaves the player's current lobby alone. Following and cancelling go straight to Lobbies.
 */
namespace Tavorin.LocalServer;

/// <summary>Finding a match at a public table or at an event's.</summary>
public sealed class PublicMatchmaking(
    Lobbies lobbies,
    Usher usher,
    MatchHall hall,
    EventPlay events,
    Players players,
    ServerContent content,
    TimeProvider clock
) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("/extension/matchmaking/request-v2", Request);
        routes.Map(HttpMethods.Post, "/extension/matchmaking/track-v2", lobbies.TrackAsync);
        routes.Post("/extension/matchmaking/cancel", Cancel);
        // This body names just the tracker, so the call waits the longest time allowed.
        routes.Map(
            HttpMethods.Post,
            "/api/matchmaking/track",
            call =>
                lobbies.TrackAsync(call, new(call.Body<TrackerReference>().trackerId, Lobbies.LongestWait))
        );
        routes.Post("/api/matchmaking/cancel", Cancel);
    }

    private BingoMatchMakingTracker Request(Call call)
    {
        var (tableId, cardIds, sphereId, eventId) = call.Body<FindMatchRequest>();
        var profile = players.Get(call.UserId);
        var tables = eventId is null ? content.Catalog.tables : content.Catalog.gameEventTables;
        var table = tables.Find(candidate => candidate.id == tableId) ?? throw Refusals.UnknownTable;
        if (eventId is not null)
            events.Admit(profile, eventId, tableId, cardIds.Count);

        var venue = new Venue(table, eventId);
        var seat = usher.SeatPlayer(
            call,
            venue,
            cardIds,
            sphereId,
            eventId is null ? CardCapOf(table) : Usher.MaxCards
        );
        var terms = new LobbyTerms(
            venue,
            profile.Segment ?? "",
            call.Language,
            table.minUsers,
            table.maxUsers,
            clock.Utc,
            TimeSpan.FromSeconds(table.waitTime)
        );
        lock (lobbies.Gate)
        {
            // Frees the old seat before the search; a lobby left without people has ended and
            // cannot be found again.
            lobbies.Withdraw(call.UserId);
            // The terms serve a new lobby only; whoever joins an open one gets its expiry and bot
            // language.
            var lobby =
                lobbies.All<PublicLobby>().FirstOrDefault(open => open.HasRoomAt(venue))
                ?? lobbies.Add(new PublicLobby(terms, usher, hall));
            lobby.Join(seat);
            return lobby.ShowTo(call.UserId);
        }
    }

    private object Cancel(Call call) =>
        lobbies.Cancel(call.Body<CancelMatchRequest>().trackerId, call.UserId);

    /// <summary>
    /// A missing row, or a cap that is null, 0 or negative, falls back to Usher.MaxCards; a cap of
    /// 2 stays 2.
    /// </summary>
    private int CardCapOf(TableItem table) =>
        content.Settings.tables.Find(row => row.id == table.id)?.maxCards is > 0 and var cap
            ? cap
            : Usher.MaxCards;

    private sealed record TrackerReference(string trackerId);
}
