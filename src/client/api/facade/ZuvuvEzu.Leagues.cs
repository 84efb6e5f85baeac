/*
 * Loads league events and standings, and decides what the player may claim. The league is the one
 * named by the profile's LeagueId, so the answers follow whatever profile was last merged. The
 * prize checks work on a leaderboard and event passed in and ask the server nothing.
 */
namespace Api;

public sealed partial class ZuvuvEzu
{
    private static readonly TimeSpan LeagueLeaderboardLifetime = TimeSpan.FromMinutes(1);

    public Task<List<GameEvent>> LoadActiveLeagueEvents() =>
        client.Get<List<GameEvent>>($"{GeneralPath}/league/active-events");

    public async Task<LeaderboardResult> GetLeagueLeaderboard()
    {
        // The league id is in the key because the path is the same for all leagues; without it, a
        // player who moved up could see the old league's rows for up to a minute.
        var leaderboard = await GetCached(
            $"league.lb.{BingoProfile.LeagueId}",
            LeagueLeaderboardLifetime,
            $"{GeneralPath}/league/leaderboard"
        );
        return leaderboard.ToObject<LeaderboardResult>()!;
    }

    public async Task<GameEvent?> LoadCurrentJoinedLeagueEvent() =>
        string.IsNullOrEmpty(BingoProfile.LeagueId) ? null : await LoadGameEvent(BingoProfile.LeagueId);

    public Task ClaimLeaguePrizes() => GetAndMerge("league/claim-prizes");

    /// <summary>Whether this is the player's league and it is over.</summary>
    public bool CanClaimLeaguePrizes(GameEvent gameEvent) =>
        gameEvent.IsEnded(Utc) && gameEvent.Id == BingoProfile.LeagueId;

    /// <summary>Whether the player's score and rank earn a prize.</summary>
    public bool CanGetLeaguePrize(LeaderboardResult leaderboard, GameEvent gameEvent) =>
        leaderboard.items.Find(item => item.userId == BingoProfile.UserId) is { } row
        && row.score >= gameEvent.MinScore
        && gameEvent.Prizes.ContainsKey((int)row.rank);

    /// <summary>
    /// With maxLeague 5, a prize-winning player in league 4 moves up and one in league 5 stays.
    /// </summary>
    public bool WillGoToNextLeague(LeaderboardResult? leaderboard, GameEvent gameEvent) =>
        leaderboard is not null
        && gameEvent.Mode == GameEvent.EventMode.League
        && BingoProfile.League < Catalog.maxLeague
        && CanGetLeaguePrize(leaderboard, gameEvent);
}
