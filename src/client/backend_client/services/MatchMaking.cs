namespace QuorvelSdk.Internal;

/// <summary>Follows and cancels the backend's own matchmaking requests.</summary>
public sealed class MatchMaking(QuorvelClient client)
{
    public Task<MatchMakingTracker> TrackAsync(string trackerId) =>
        client.ApiPostAsync<MatchMakingTracker>("/api/matchmaking/track", new { trackerId });

    public Task<MatchMakingTracker> TrackAsync(MatchMakingTracker tracker) => TrackAsync(tracker.id);

    /// <summary>Reports every reply until the tracker ends. The server paces the loop by holding its answers.</summary>
    public async Task TrackUntilEndAsync(string trackerId, Action<MatchMakingTracker> onUpdate)
    {
        MatchMakingTracker tracker;
        do
        {
            tracker = await TrackAsync(trackerId);
            onUpdate(tracker);
        } while (!tracker.ended);
    }

    public Task TrackUntilEndAsync(MatchMakingTracker tracker, Action<MatchMakingTracker> onUpdate) =>
        TrackUntilEndAsync(tracker.id, onUpdate);

    public Task<bool> CancelAsync(string trackerId) =>
        client.ApiPostAsync<bool>("/api/matchmaking/cancel", new { trackerId });

    public Task<bool> CancelAsync(MatchMakingTracker tracker) => CancelAsync(tracker.id);
}
