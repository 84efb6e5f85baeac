/*
 * Computes event rounds from each series' anchor, interval and durations. A round's id is its
 * series key, a hyphen and its start time, so Find can rebuild a round from the id alone. Visible
 * goes the other way and generates the starts around the present, then filters and sorts them.
 * Both end in Round, which fills a fresh copy of the series' event, so callers may change what
 * they get.
 */
using System.Globalization;

namespace Tavorin.LocalServer;

/// <summary>Works the rounds of every event series out from the clock, so none of them is stored.</summary>
public sealed class EventCalendar(ServerContent content, TimeProvider clock)
{
    /// <summary>
    /// To the minute, so a round must start on a whole minute for its id to lead back to it.
    /// </summary>
    private const string StampFormat = "yyyyMMddHHmm";

    /// <summary>The rounds on show: the open ones, then the closed, then the coming.</summary>
    public List<GameEvent> Visible(GameEvent.EventMode mode)
    {
        var now = clock.Utc;
        // False sorts before true, so rounds that can be joined come first; start time then puts
        // the closed before the coming.
        return
        [
            .. content
                .Events.Where(series => series.Event.Mode == mode)
                .SelectMany(series => RoundsNear(series, now))
                .Where(round => round.IsShowStarted(now) && !round.IsExpired(now))
                .OrderBy(round => !round.CanJoin(now))
                .ThenBy(round => round.StartTime),
        ];
    }

    public GameEvent Get(string eventId) => Find(eventId) ?? throw Refusals.UnknownEvent;

    public GameEvent? Find(string eventId)
    {
        if (SeriesOf(eventId) is not { } series)
            return null;
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var stamp = eventId[(series.Key.Length + 1)..];
        // The start must lie a whole number of intervals from the anchor: with 7 days between
        // rounds, 14 days passes and 10 does not. It may not lie further ahead than RoundsNear
        // looks. Expired rounds are still found, which late league claims rely on.
        var isRound =
            DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, utc, out var start)
            && (start - series.Anchor).Ticks % series.Every.Ticks == 0
            && start > DateTime.UnixEpoch
            && start <= clock.Utc + series.ShownFor;
        return isRound ? Round(series, start) : null;
    }

    /// <summary>
    /// The exact length keeps a key from matching a longer one that begins with it: "cup" needs 16
    /// characters, and an id of "cup-solo" has 21. The stamp itself is checked only in Find.
    /// </summary>
    public EventSeries? SeriesOf(string eventId) =>
        content.Events.Find(series =>
            eventId.Length == series.Key.Length + 1 + StampFormat.Length
            && eventId.StartsWith(series.Key + "-", StringComparison.Ordinal)
        );

    /// <summary>Words a round's metadata, whose texts the client shows as they come.</summary>
    public static GameEvent InLanguage(GameEvent round, string language)
    {
        // Changes the round it is given, so pass one built by this class and not a series' own
        // event.
        round.MetaData = Phrase.Resolve(round.MetaData ?? new JObject(), language);
        return round;
    }

    private IEnumerable<GameEvent> RoundsNear(EventSeries series, DateTime now)
    {
        // Round's expiry sum turned around: a round that started before this has expired by now.
        var earliest = now - series.ShownFor - series.Event.EndOffset - series.OpenFor;
        // Rounds down to the grid, also before the anchor: day 17 with a 7-day interval gives 2,
        // so the loop starts at day 14. That first round may have expired, and Visible filters it
        // out.
        var roundsBefore = (long)Math.Floor((earliest - series.Anchor) / series.Every);
        var first = series.Anchor.AddTicks(series.Every.Ticks * roundsBefore);
        for (var start = first; start <= now + series.ShownFor; start += series.Every)
            yield return Round(series, start);
    }

    private GameEvent Round(EventSeries series, DateTime start)
    {
        // Writing and reading back makes a copy, so the values set below do not reach the shared
        // event.
        var round = Json.Read<GameEvent>(Json.Write(series.Event));
        round.Id = $"{series.Key}-{start.ToString(StampFormat, CultureInfo.InvariantCulture)}";
        round.ShowStart = start - series.ShownFor;
        round.StartTime = start;
        round.EndTime = start + series.OpenFor + round.EndOffset;
        // With 5 days open, 1 day shown and no offset, a start on day 10 is shown from day 9, ends
        // on day 15 and expires on day 16.
        round.Expiration = round.EndTime + series.ShownFor;
        // Expiry is tested first, because an expired round has ended as well. A round still to
        // come is marked OnGoing too.
        round.State =
            round.IsExpired(clock.Utc) ? GameEvent.EventState.Archived
            : round.IsEnded(clock.Utc) ? GameEvent.EventState.Rewarded
            : GameEvent.EventState.OnGoing;
        return round;
    }
}
