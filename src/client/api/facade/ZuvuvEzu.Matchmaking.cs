/*
 * Finds an online match, opens its terminal and remembers it across launches. FindMatch requests a
 * seat and polls until the tracker ends; GetTerminal then fetches the room, looks up the table and
 * passes both to OpenTerminal. That last step saves the tracker and the event flag in the
 * preferences, where GetPendingMatch and MatchIsEvent read them after a restart. ClearPendingMatch
 * removes both.
 */
namespace Api;

public sealed partial class ZuvuvEzu
{
    /// <summary>
    /// Holds the whole tracker as JSON.
    /// </summary>
    public const string pref_pendingMatch = "ZuvuvEzu.PendingMatch";
    public const string pref_isEvent = "ZuvuvEzu.MatchIsEvent";

    private const string MatchmakingPath = "/extension/matchmaking";

    /// <summary>Asks for a seat and waits until the match is made, reporting each change on the way.</summary>
    public async Task<BingoMatchMakingTracker> FindMatch(
        string tableId,
        IEnumerable<string> cardIds,
        string? sphereId,
        string? eventId,
        Action<BingoMatchMakingTracker>? onChange
    )
    {
        var first = await client.Post<BingoMatchMakingTracker>(
            $"{MatchmakingPath}/request-v2",
            new FindMatchRequest(tableId, [.. cardIds], sphereId, eventId)
        );

        // Read once, so that the poll and the check after it look for the same player even if the
        // profile object is replaced during the wait.
        var userId = BingoProfile.UserId;
        var tracker = await TrackerPoll.UntilEnded(
            first,
            userId,
            track: wait =>
                client.Post<BingoMatchMakingTracker>(
                    $"{MatchmakingPath}/track-v2",
                    new TrackMatchRequest(first.id, wait)
                ),
            cancel: () => CancelMatchmaking(first),
            onChange
        );

        // Checked before the match itself: a player no longer among the participants gets the
        // canceled error even if the tracker says matched.
        if (!tracker.HasParticipant(userId))
            throw new ApiException("matchmaking-canceled", Phrases.Get("Matchmaking canceled"));
        return tracker.matched
            ? tracker
            : throw new ApiException("no-match-found", Phrases.Get("No match found"));
    }

    public Task<bool> CancelMatchmaking(BingoMatchMakingTracker tracker) =>
        client.Post<bool>($"{MatchmakingPath}/cancel", new CancelMatchRequest(tracker.id));

    /// <summary>The terminal of a made match, which stays pending until the match scene clears it.</summary>
    public async Task<OnlineTerminal> GetTerminal(BingoMatchMakingTracker tracker, bool isEvent)
    {
        // Fetched before anything is saved or cleared, so a failed request leaves a pending match
        // in place for another try.
        var roomUrl = await client.Get<string>($"{MatchmakingPath}/room-url/{UrlPart.Segment(tracker.id)}");
        // The table id travels inside the category text of the tracker's options, so a tracker
        // without options cannot be opened.
        var table = FindTable(CategoryData.Parse(tracker.options!.category).tableId, isEvent);
        if (table is not null)
            return OpenTerminal(tracker, table, roomUrl, isEvent);

        // Left pending, a match whose table is gone would fail again at every launch.
        ClearPendingMatch();
        throw new ApiException("table-not-found", Phrases.Get("Table not found"));
    }

    public List<BingoParticipantDataV2> GetTrackerParticipantsData(BingoMatchMakingTracker tracker) =>
        [.. tracker.participants!.Select(participant => participant.metaData)];

    /// <summary>The match that was being played when the game last closed, if any.</summary>
    public BingoMatchMakingTracker? GetPendingMatch()
    {
        // Unreadable JSON counts as no pending match, so a damaged entry cannot stop the caller;
        // it is logged and left in the preferences.
        try
        {
            return JsonConvert.DeserializeObject<BingoMatchMakingTracker>(Prefs.GetString(pref_pendingMatch));
        }
        catch (JsonException exception)
        {
            logger.Warning(exception);
            return null;
        }
    }

    /// <summary>
    /// OpenTerminal stores 1 for an event and -1 otherwise, hence the test for above zero.
    /// </summary>
    public bool MatchIsEvent() => Prefs.GetInt(pref_isEvent) > 0;

    public void ClearPendingMatch()
    {
        // The two keys describe one match and go together, or a stale flag could send the next
        // lookup to the wrong tables.
        Prefs.DeleteKey(pref_pendingMatch);
        Prefs.DeleteKey(pref_isEvent);
        Prefs.Save();
    }

    internal OnlineTerminal OpenTerminal(
        BingoMatchMakingTracker tracker,
        TableItem table,
        string roomUrl,
        bool isEvent
    )
    {
        var terminal = new OnlineTerminal(
            [.. GetTrackerParticipantsData(tracker).Select(data => data.participant)],
            table,
            roomUrl
        );
        // Saved only once the terminal exists, so a constructor that throws leaves no pending
        // match behind.
        Prefs.SetString(pref_pendingMatch, JsonConvert.SerializeObject(tracker));
        Prefs.SetInt(pref_isEvent, isEvent ? 1 : -1);
        Prefs.Save();
        return terminal;
    }

    // A friendly match is resumed through here too.
    private TableItem? FindTable(string tableId, bool isEvent)
    {
        // Event tables are searched apart from the others, so the flag must be the one the match
        // was made with.
        IEnumerable<TableItem?> tables = isEvent
            ? Catalog.gameEventTables
            : [.. Catalog.tables, Catalog.friendlyTable];
        // An entry may be null, such as an absent friendly table, and is passed over.
        return tables.FirstOrDefault(table => table?.id == tableId);
    }
}
