using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer;

/// <summary>The stored <see cref="EventEntry"/> records.</summary>
public sealed class EventEntries(Database database, ServerOptions options)
{
    /// <summary>A blank entry for a player who has not taken part.</summary>
    /// <exception cref="DamagedRecord">The entry's row does not read.</exception>
    public EventEntry Get(string eventId, string userId) =>
        database
            .Query(
                $"SELECT entry, event_id, user_id FROM event_entries WHERE event_id = {eventId} AND user_id = {userId}",
                Read
            )
            .FirstOrDefault()
        ?? new EventEntry(eventId, userId);

    /// <summary>
    /// As <see cref="Get"/>, but a damaged entry is reported and read as null, so that what only shows the
    /// player's standing is still served. The row is left as it is, to be restored.
    /// </summary>
    public EventEntry? Readable(string eventId, string userId)
    {
        try
        {
            return Get(eventId, userId);
        }
        catch (DamagedRecord damaged)
        {
            options.OnError(damaged);
            return null;
        }
    }

    /// <summary>In the order of joining. A damaged entry is reported and left out, so the others are served.</summary>
    public List<EventEntry> Of(string eventId) =>
        database.Readable(
            $"SELECT entry, event_id, user_id FROM event_entries WHERE event_id = {eventId} ORDER BY rowid",
            Read,
            options.OnError
        );

    /// <summary>In the order of joining. A damaged entry is reported and left out, so the others are served.</summary>
    public List<EventEntry> OfPlayer(string userId) =>
        database.Readable(
            $"SELECT entry, event_id, user_id FROM event_entries WHERE user_id = {userId} ORDER BY rowid",
            Read,
            options.OnError
        );

    /// <summary>The scores of one tier of a round; an entry without a whole-number score has no place on it.</summary>
    public StoredBoard Board(string eventId, int tier, bool ascending) =>
        new(
            database,
            new StoredScores(
                "event_entries",
                "user_id",
                "json_extract(entry, '$.Score')",
                "event_id = {0} AND json_extract(entry, '$.Tier') = {1}",
                eventId,
                tier
            ),
            ascending
        );

    public List<string> UnsettledEventIds() =>
        database.Query(
            $"SELECT DISTINCT event_id FROM event_entries WHERE NOT is_settled",
            row => row.GetString(0)
        );

    private EventEntry Read(SqliteDataReader row) =>
        DamagedRecord.Read<EventEntry>(
            database,
            $"the entry of player {row.GetString(2)} in event {row.GetString(1)}",
            row.GetString(0)
        );

    public void Change(string eventId, string userId, Action<EventEntry> change) =>
        database.Transact(() =>
        {
            var entry = Get(eventId, userId);
            change(entry);
            database.Execute(
                $"""
                INSERT INTO event_entries (event_id, user_id, is_settled, entry)
                VALUES ({eventId}, {userId}, {entry.IsSettled}, {Json.Write(entry)})
                ON CONFLICT (event_id, user_id) DO UPDATE
                SET is_settled = excluded.is_settled, entry = excluded.entry
                """
            );
        });
}
