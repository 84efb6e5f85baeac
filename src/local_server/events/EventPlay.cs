namespace Tavorin.LocalServer;

/// <summary>What a match has to do with events: who may enter, joining, and the score afterwards.</summary>
public sealed class EventPlay(
    Players players,
    EventCalendar calendar,
    EventEntries entries,
    Leagues leagues,
    ServerContent content,
    TimeProvider clock
)
{
    /// <summary>Refuses a player who may not play this round now, at this table, with so many cards.</summary>
    public GameEvent Admit(BingoUserProfile profile, string eventId, string tableId, int cardCount)
    {
        var round = calendar.Get(eventId);
        var isLeague = round.Mode == GameEvent.EventMode.League;
        var minLevel = isLeague ? content.Settings.leagueMinLevel : content.Settings.eventsMinLevel;
        var maxCards = round.MetaData?.Value<int?>("MaxCards") ?? 0;

        if (round.TableId != tableId)
            throw Refusals.UnknownEvent;
        if (!round.CanJoin(clock.Utc))
            throw Refusals.EventClosed;
        if (profile.Level < minLevel)
            throw Refusals.LevelTooLow(minLevel);
        if (maxCards > 0 && cardCount > maxCards)
            throw Refusals.TooManyEventCards(maxCards);
        if (isLeague && leagues.IsHeldBack(profile, eventId))
            throw Refusals.EarlierLeagueOpen;
        if (round.FailCapacity > 0 && entries.Get(eventId, profile.UserId).Fails >= round.FailCapacity)
            throw Refusals.OutOfTries;
        return round;
    }

    /// <summary>Enters a player whose match is starting. Call it outside any change of that player's profile.</summary>
    public void Join(string userId, string eventId)
    {
        var round = calendar.Get(eventId);
        if (players.IsSimulated(userId) || round.Mode != GameEvent.EventMode.League)
            return;
        players.Change(
            userId,
            profile =>
            {
                profile.LeagueId = eventId;
                entries.Change(
                    eventId,
                    userId,
                    entry =>
                    {
                        entry.Tier = profile.League;
                        entry.Score ??= 0;
                    }
                );
            }
        );
    }

    /// <summary>Counts a match, unless the round's results are already out.</summary>
    public void Record(string userId, string eventId, MatchTally match)
    {
        if (
            players.IsSimulated(userId)
            || calendar.Find(eventId) is not { } round
            || round.IsEnded(clock.Utc)
        )
            return;
        entries.Change(
            eventId,
            userId,
            entry =>
            {
                EventScoring.Add(entry, round.ScoreType, match);
                if (round.FailCapacity > 0 && match.Bingos.Count == 0)
                    entry.Fails++;
            }
        );
    }
}
