namespace Tavorin.LocalServer;

/// <summary>League rounds: a group per tier, whose prize places also move up a tier.</summary>
public sealed class Leagues(
    Players players,
    Treasury treasury,
    EventCalendar calendar,
    EventEntries entries,
    EventStandings standings,
    ServerContent content,
    TimeProvider clock
) : IFeature
{
    private static readonly TimeSpan TimeToClaim = TimeSpan.FromDays(1);

    public void Map(Routes routes)
    {
        routes.Get(
            "/extension/general/league/active-events",
            call => Rounds(call.UserId).Select(round => EventCalendar.InLanguage(round, call.Language))
        );
        routes.Get("/extension/general/league/leaderboard", call => Leaderboard(players.Get(call.UserId)));
        routes.Get("/extension/general/league/claim-prizes", call => players.Change(call.UserId, Claim));
    }

    /// <summary>Whether joining a round would cost the player the result of an earlier one.</summary>
    public bool IsHeldBack(BingoUserProfile profile, string eventId) =>
        Joined(profile) is { } round
        && round.Id != eventId
        && (!round.IsEnded(clock.Utc) || PrizeRank(round, profile) is not null);

    /// <summary>The league page shows only the first round, so the player's own leads the list.</summary>
    private List<GameEvent> Rounds(string userId)
    {
        var rounds = calendar.Visible(GameEvent.EventMode.League);
        if (Joined(players.Change(userId, LeaveLostRound)) is not { } joined)
            return rounds;

        // The client offers no claim on an expired round, and a prize waits for as long as it takes.
        if (joined.Expiration < clock.Utc + TimeToClaim)
            joined.Expiration = clock.Utc + TimeToClaim;
        return [joined, .. rounds.Where(round => round.Id != joined.Id)];
    }

    // The client claims only prizes, so a round without one ends for the player once its result was seen.
    private void LeaveLostRound(BingoUserProfile profile)
    {
        if (
            Joined(profile) is not { } round
            || !round.IsEnded(clock.Utc)
            || PrizeRank(round, profile) is not null
        )
            return;
        if (round.IsExpired(clock.Utc) || entries.Readable(round.Id, profile.UserId)?.IsSettled == true)
            profile.LeagueId = null;
    }

    private LeaderboardResult Leaderboard(BingoUserProfile profile)
    {
        if (Joined(profile) is not { } round)
            return new LeaderboardResult { items = [] };
        // A damaged entry stays unsettled, and the round is left once it expires.
        if (round.IsEnded(clock.Utc) && entries.Readable(round.Id, profile.UserId) is not null)
            entries.Change(round.Id, profile.UserId, entry => entry.IsSettled = true);
        // A group's page, with the player's own row after it when it falls below.
        var board = standings.Board(round, profile.League);
        var items = board.Page(0, round.GroupCap);
        if (items.TrueForAll(row => row.userId != profile.UserId) && board.Find(profile.UserId) is { } own)
            items.Add(own);
        return new LeaderboardResult { nextReset = round.EndTime, items = items };
    }

    private void Claim(BingoUserProfile profile)
    {
        // A claim whose answer was lost comes again: it gets the profile, and nothing is paid twice.
        if (Joined(profile) is null && LastRound(profile.UserId) is { Claims: > 0 })
            return;
        if (Joined(profile) is not { } round || !round.IsEnded(clock.Utc))
            throw Refusals.NothingToClaim;
        if (PrizeRank(round, profile) is { } rank)
        {
            treasury.Grant(profile, round.GetLeaguePrizes(rank, profile.League));
            profile.League = Math.Min(profile.League + 1, content.Catalog.maxLeague);
        }
        entries.Change(
            round.Id,
            profile.UserId,
            entry =>
            {
                entry.IsSettled = true;
                entry.Claims++;
            }
        );
        profile.LeagueId = null;
    }

    private EventEntry? LastRound(string userId) =>
        entries
            .OfPlayer(userId)
            .LastOrDefault(entry => calendar.Find(entry.EventId)?.Mode == GameEvent.EventMode.League);

    private GameEvent? Joined(BingoUserProfile profile) =>
        profile.LeagueId is { } id ? calendar.Find(id) : null;

    private int? PrizeRank(GameEvent round, BingoUserProfile profile) =>
        standings.PrizeRank(round, profile.UserId, profile.League);
}
