/*
 * Turns a request to join a table into a Seat, for players and for bots. SeatPlayer checks the
 * table, the level, the number of cards, the cards and the sphere in that order, then has the
 * ledger quote the price; the first check that fails throws a Refusal. SeatBot draws on the same
 * allowed cards and spheres but skips the level and the ledger. FindBot only picks an id, which
 * SeatBot can then seat.
 */
namespace Tavorin.LocalServer;

/// <summary>Checks what a player wants to bring to a table and makes a seat of it; seats bots too.</summary>
public sealed class Usher(Players players, MatchLedger ledger, ServerContent content, Dice dice)
{
    public const int MaxCards = 8;

    private const int BotPowerUps = 2;

    private Catalog Catalog => content.Catalog;

    public Seat SeatPlayer(
        Call call,
        Venue venue,
        List<string>? cardIds,
        string? sphereId,
        int maxCards = MaxCards
    )
    {
        var table = venue.Table;
        var profile = players.Get(call.UserId);
        if (!table.active)
            throw Refusals.UnknownTable;
        if (profile.Level < table.minLevel)
            throw Refusals.LevelTooLow(table.minLevel);
        // The pattern fails for null as well as for an empty list. With the default limit, 1 to 8
        // cards pass and 9 are refused.
        if (cardIds is not { Count: > 0 } || cardIds.Count > maxCards)
            throw Refusals.WrongCardCount(maxCards);

        // Repeated ids are kept, so the same id twice brings two of that card. A single id that is
        // unknown or not allowed refuses the whole request.
        var cards = cardIds.ConvertAll(id =>
            CardsAt(table).FirstOrDefault(card => card.id == id) ?? throw Refusals.NotAllowedAtTable
        );
        // Without a sphere id the first allowed free sphere is taken. If the table allows no free
        // one, the player is refused although they named none.
        var sphere =
            SpheresAt(table)
                .FirstOrDefault(kind => string.IsNullOrEmpty(sphereId) ? kind.free : kind.id == sphereId)
            ?? throw Refusals.NotAllowedAtTable;

        var seat = new Seat(
            PublicProfile(call.UserId, call.Language),
            new(call.UserId, profile.PowerUps, sphere, cards)
        );
        // The result is dropped: the call matters for the Refusal it can throw, which is also what
        // CanStillPay goes by.
        ledger.Quote(venue, seat);
        return seat;
    }

    /// <summary>A bot brings the plainest things allowed, and never more cards than its rival.</summary>
    public Seat SeatBot(string userId, TableItem table, Seat rival, string language) =>
        SeatBot(userId, table, 1 + dice.Next(rival.Participant.cards.Count), language);

    /// <summary>A bot with so many of the plainest cards allowed.</summary>
    public Seat SeatBot(string userId, TableItem table, int cardCount, string language)
    {
        // True sorts before false and the sort is stable, so this is the first free card in
        // catalog order, or the first allowed one if none is free. First throws if the table
        // allows no card.
        var card = CardsAt(table).OrderByDescending(kind => kind.free).First();
        var sphere = SpheresAt(table).OrderByDescending(kind => kind.free).First();
        return new Seat(
            PublicProfile(userId, language),
            new(userId, BotPowerUps, sphere, [.. Enumerable.Repeat(card, cardCount)]),
            IsBot: true
        );
    }

    /// <summary>A simulated player not yet seated, of the table's level if there is one; null when all are.</summary>
    public string? FindBot(TableItem table, IReadOnlyList<Seat> seated)
    {
        var free = content.SimulatedPlayers.FindAll(bot => seated.All(seat => seat.UserId != bot.Id));
        var qualified = free.FindAll(bot => bot.Level >= table.minLevel);
        return Utils.GetRandomItem(qualified.Count > 0 ? qualified : free, dice.Next)?.Id;
    }

    /// <summary>
    /// Bots are never quoted, so they always pass. Only a Refusal counts as no; other exceptions
    /// reach the caller.
    /// </summary>
    public bool CanStillPay(Venue venue, Seat seat)
    {
        try
        {
            if (!seat.IsBot)
                ledger.Quote(venue, seat);
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    public UserProfile<BingoPublicData> PublicProfile(string userId, string language) =>
        players.FindPublic(userId, language) ?? throw Refusals.UnknownPlayer;

    /// <summary>
    /// A null or empty list means that the table sets no limit, not that it allows nothing.
    /// </summary>
    private static bool Allows(List<string>? allowedIds, string id) =>
        allowedIds is null or [] || allowedIds.Contains(id);

    private IEnumerable<CatalogCard> CardsAt(TableItem table) =>
        Catalog.cards.Where(card => Allows(table.cardsAllowedIds, card.id));

    private IEnumerable<CatalogSphere> SpheresAt(TableItem table) =>
        Catalog.spheres.Where(sphere => Allows(table.sphereAllowedIds, sphere.id));
}
