/*
 * Loads game events and challenges, with the player's own data and standings in them, and claims
 * or resets challenges. Plain loads return the server's answer without touching the profile, while
 * the challenge actions get a profile back and merge it through SyncProfile. Ids are passed
 * through UrlPart.Segment before they join a path.
 */
namespace Api;

public sealed partial class ZuvuvEzu
{
    public Task<List<GameEvent>> LoadActiveGameEvents() =>
        client.Get<List<GameEvent>>($"{GeneralPath}/game-events/active");

    public async Task<GameEvent> LoadGameEvent(string eventId) =>
        await client.Get<GameEvent>($"{GeneralPath}/game-events/id/{UrlPart.Segment(eventId)}");

    public async Task<GameEvent.EventData> GetUserEventData(string eventId) =>
        await client.Get<GameEvent.EventData>(
            $"{GeneralPath}/game-events/user-data/{UrlPart.Segment(eventId)}"
        );

    /// <summary>
    /// The score type only decides the sort direction, which must match the one used for the
    /// player's own row.
    /// </summary>
    public Task<LeaderboardResult> GetGameEventLeaderboard(
        string eventId,
        GameEvent.EventScoreType scoreType
    ) => GetTopRows(GameEvent.GetLeaderboardId(eventId), GameEvent.IsLeaderboardAscending(scoreType));

    public Task<LeaderboardItem> GetGameEventUserLeaderboardPosition(
        string eventId,
        GameEvent.EventScoreType scoreType
    ) => GetOwnRow(GameEvent.GetLeaderboardId(eventId), GameEvent.IsLeaderboardAscending(scoreType));

    public Task<List<GameEvent>> LoadActiveChallengeEvents() =>
        client.Get<List<GameEvent>>($"{GeneralPath}/challenge/active-events");

    public async Task<GameEvent.ChallengeData> GetUserChallengeData(string challengeId) =>
        await client.Get<GameEvent.ChallengeData>(
            $"{GeneralPath}/challenge/user-data/{UrlPart.Segment(challengeId)}"
        );

    /// <summary>
    /// The reply is a profile, so the prize shows up through the merge and nothing is returned.
    /// </summary>
    public async Task ClaimChallengePrize(string challengeId) =>
        await GetAndMerge($"claim-challenge-prize/claim/{UrlPart.Segment(challengeId)}");

    public async Task ResetChallengeFails(string challengeId) =>
        await GetAndMerge($"challenge/reset-challenge-fails/{UrlPart.Segment(challengeId)}");
}
