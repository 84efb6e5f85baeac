/*
 * Connects network C to the shared play logic by way of a placement id and one listener. The
 * client keeps the loading state, so HasVideo asks it afresh, and the listener's error and closed
 * events become the result of the pending play.
 */
namespace Bingo.Analytics;

/// <summary>Plays the videos of ad network C.</summary>
public sealed class NetworkCVideoAdHandler : NetworkVideoAdHandler
{
    private NetworkCListener? listener;

    public static string APP_ID => AdSettings.Instance.networkCAppId;
    public static string PLACEMENT_ID => AdSettings.Instance.networkCPlacementId;

    protected override bool HasVideo => AdNetworks.C.IsLoaded(PLACEMENT_ID);

    public override void Init() => AdNetworks.C.Configure(APP_ID);

    protected override void SetRewardListener()
    {
        // The client may announce a loaded video before the listener is added. Nothing is lost by
        // that, because the waiting request polls HasVideo.
        AdNetworks.C.PrepareRewarded(PLACEMENT_ID);
        listener = new NetworkCListener(OnError, OnRewardedLoaded, OnRewardedClosed);
        AdNetworks.C.AddListener(listener);
    }

    protected override void ShowVideo() => AdNetworks.C.Show(PLACEMENT_ID);

    /// <summary>
    /// The reason is passed on unchanged and becomes the message of the wrapper's Error.
    /// </summary>
    private void OnError(string placementId, string reason) => invokeCallback(false, reason);

    /// <summary>Nothing to do: a waiting request asks on every frame whether the video has loaded.</summary>
    private void OnRewardedLoaded(string placementId) { }

    private void OnRewardedClosed(string placementId, bool isRewarded) =>
        invokeCallback(
            isRewarded,
            isRewarded ? null : Localize.Get("Video have to play completely to get reward")
        );
}
