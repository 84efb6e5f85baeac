/*
 * Acts as network C with a set of prepared placements and a list of listeners. PrepareRewarded
 * must come before IsLoaded can be true, and Show sends its outcome to every listener.
 */
namespace Bingo.Analytics;

/// <summary>Answers for ad network C with the house ad.</summary>
public sealed class HouseNetworkC : INetworkCClient
{
    private readonly HashSet<string> prepared = [];
    private readonly List<NetworkCListener> listeners = [];

    public void Configure(string appId) => EngineLog.Info("The house player serves ad network C");

    public void AddListener(NetworkCListener listener) => listeners.Add(listener);

    public void PrepareRewarded(string placementId)
    {
        prepared.Add(placementId);
        if (IsLoaded(placementId))
            listeners.ForEach(listener => listener.OnRewardedLoaded(placementId));
    }

    /// <summary>
    /// In NoVideo mode even a prepared placement counts as not loaded, so the handler's first
    /// request runs to its deadline and answers no.
    /// </summary>
    public bool IsLoaded(string placementId) =>
        prepared.Contains(placementId) && AdSettings.Instance.houseAdMode != HouseAdMode.NoVideo;

    public void Show(string placementId)
    {
        // Modes other than Play report the failure at once, without showing the ad.
        if (AdSettings.Instance.houseAdMode == HouseAdMode.Play)
            HouseAd.Show(watchedToEnd =>
                listeners.ForEach(listener => listener.OnRewardedClosed(placementId, watchedToEnd))
            );
        else
            listeners.ForEach(listener => listener.OnError(placementId, AdSettings.Instance.houseAdFailure));
    }
}
