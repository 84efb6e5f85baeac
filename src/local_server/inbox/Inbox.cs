/*
 * Keeps prizes and messages as JSON in two tables, one row each, with the row id as the handle
 * clients use. Sending inserts the row and then queues a push carrying that id. Reading parses
 * each row and puts the id back in, since the JSON was written before the id existed. Claiming
 * removes the prize's row and grants its items to the profile inside one players.Change call. Each
 * query that reads or deletes also matches the user id, so a player reaches only their own rows.
 */
namespace Tavorin.LocalServer;

/// <summary>Messages, and prizes that wait for their player to claim them.</summary>
public sealed class Inbox(
    Database database,
    Players players,
    Treasury treasury,
    Pushes pushes,
    TimeProvider clock,
    ServerOptions options
) : IFeature
{
    /// <summary>
    /// The upper bound passed for the count of one prize page.
    /// </summary>
    private const int MaxPage = 100;

    public void Map(Routes routes)
    {
        routes.Get("/extension/general/inbox-prizes/fetch", FetchPrizes);
        routes.Get(
            "/extension/general/inbox-prizes/claim/{id}",
            call => Claim(call.UserId, call.Number("id"))
        );
        routes.Get("/extension/inbox-messages/load", call => Messages(call.UserId, call.Number("afterId")));
    }

    /// <summary>Returns the id by which the prize is claimed.</summary>
    public long SendPrize(
        string userId,
        Phrase title,
        Phrase message,
        List<PrizeItem> prizes,
        InboxPrize.PrizeType type = InboxPrize.PrizeType.None
    )
    {
        var prize = Json.Write(new WaitingPrize(clock.Utc, title, message, type, prizes));
        var id = database
            .Number($"INSERT INTO inbox_prizes (user_id, prize) VALUES ({userId}, {prize}) RETURNING id")!
            .Value;
        // Pushes holds this until the insert is committed, so a client that fetches on hearing it
        // finds the row.
        pushes.Send(userId, PushEvents.InboxPrizeReceived, id);
        return id;
    }

    /// <summary>
    /// An operator's tool: takes back a prize sent by mistake, before its player claims it. Returns whether it was
    /// still waiting.
    /// </summary>
    public bool WithdrawPrize(string userId, long id) =>
        database.Execute($"DELETE FROM inbox_prizes WHERE id = {id} AND user_id = {userId}") > 0;

    /// <summary>Returns the message's id.</summary>
    public long SendMessage(string userId, InboxMessageType type, InboxMessageData data)
    {
        // Id is left unset here, because the database assigns it on insert; Messages fills it in.
        var message = Json.Write(
            new InboxMessage
            {
                Time = clock.Utc,
                UserId = userId,
                MessageType = type,
                Data = JObject.FromObject(data),
            }
        );
        var id = database
            .Number(
                $"INSERT INTO inbox_messages (user_id, message) VALUES ({userId}, {message}) RETURNING id"
            )!
            .Value;
        pushes.Send(userId, PushEvents.InboxMessageNew, id);
        return id;
    }

    public void DeleteMessage(string userId, long id)
    {
        // The push goes out only if a row went, so an unknown id, a repeated delete or another
        // player's message stays silent.
        if (database.Execute($"DELETE FROM inbox_messages WHERE id = {id} AND user_id = {userId}") > 0)
            pushes.Send(userId, PushEvents.InboxMessageDelete, id);
    }

    /// <summary>A damaged message is reported and left out, so that the others still show.</summary>
    public List<InboxMessage> Messages(string userId, long afterId = 0) =>
        database.Readable(
            $"SELECT message, id FROM inbox_messages WHERE user_id = {userId} AND id > {afterId} ORDER BY id",
            row =>
            {
                var message = DamagedRecord.Read<InboxMessage>(
                    database,
                    $"inbox message {row.GetInt64(1)}",
                    row.GetString(0)
                );
                // The column is the authority for the id. It is also what the caller passes back
                // as afterId: 7 returns messages from 8 on.
                message.Id = row.GetInt64(1);
                return message;
            },
            options.OnError
        );

    /// <summary>
    /// LIMIT and OFFSET count stored rows before they are parsed, so a page holding a damaged prize
    /// comes back shorter: 100 rows with one damaged give 99. A short page therefore does not prove
    /// that the list has ended.
    /// </summary>
    private List<InboxPrize> FetchPrizes(Call call) =>
        database.Readable(
            $"""
            SELECT prize, id FROM inbox_prizes WHERE user_id = {call.UserId} ORDER BY id
            LIMIT {call.Number("count", 0, MaxPage)} OFFSET {call.Number("offset", 0, int.MaxValue)}
            """,
            row => ReadPrize(row.GetInt64(1), row.GetString(0)).Show(row.GetInt64(1), call),
            options.OnError
        );

    private BingoUserProfile Claim(string userId, long id) =>
        players.Change(
            userId,
            profile =>
            {
                // Deleting and reading in one statement lets a prize be claimed once: a second
                // claim matches no row, gets null and is refused before anything is granted.
                // Another player's prize id ends the same way.
                var prize = database.Text(
                    $"DELETE FROM inbox_prizes WHERE id = {id} AND user_id = {userId} RETURNING prize"
                );
                treasury.Grant(profile, ReadPrize(id, prize ?? throw Refusals.NothingToClaim).Prizes);
            }
        );

    private WaitingPrize ReadPrize(long id, string text) =>
        DamagedRecord.Read<WaitingPrize>(database, $"inbox prize {id}", text);

    /// <summary>Kept in both languages, as the player may switch before reading it.</summary>
    private sealed record WaitingPrize(
        DateTime CreatedAt,
        Phrase Title,
        Phrase Message,
        InboxPrize.PrizeType Type,
        List<PrizeItem> Prizes
    )
    {
        /// <summary>
        /// The language is picked per call, so the same stored prize can be shown in either one.
        /// </summary>
        public InboxPrize Show(long id, Call call) =>
            new()
            {
                CreatedAt = CreatedAt,
                Id = id,
                UserId = call.UserId,
                Title = Title.In(call.Language),
                Message = Message.In(call.Language),
                Type = Type,
                Prizes = Prizes,
            };
    }
}
