namespace Bingo.Analytics;

/// <summary>The client of ad network C. Its events come on the main thread.</summary>
public interface INetworkCClient
{
    void Configure(string appId);
    void PrepareRewarded(string placementId);
    bool IsLoaded(string placementId);
    void Show(string placementId);
    void AddListener(NetworkCListener listener);
}

/// <summary>Takes network C's events; each is given the id of its placement first.</summary>
public sealed record NetworkCListener(
    Action<string, string> OnError,
    Action<string> OnRewardedLoaded,
    Action<string, bool> OnRewardedClosed
);
