/*
 * Turns the callbacks of network B into the one result that NetworkVideoAdHandler reports for each
 * play. The first request calls SetRewardListener, which builds the video with its callbacks, and
 * ShowVideo then plays that same video each time.
 */
namespace Bingo.Analytics;

/// <summary>Plays the videos of ad network B.</summary>
public sealed class NetworkBVideoAdHandler : NetworkVideoAdHandler
{
    private INetworkBVideo? video;

    public static string PlacementID => AdSettings.Instance.networkBPlacementId;

    /// <summary>
    /// True as soon as Build has returned, without waiting for OnReady, so a lack of ads shows up
    /// as an error during the play and not as a refused request.
    /// </summary>
    protected override bool HasVideo => video is not null;

    public override void Init() => EngineLog.Info("Starting ad network B");

    protected override void SetRewardListener() =>
        video = AdNetworks.B.Build(
            new NetworkBVideoOptions
            {
                PlacementId = PlacementID,
                PreloadDisabled = false,
                Dialog = new DialogConfig(),
                OnComplete = _ => invokeCallback(true),
                OnError = OnError,
                OnReady = () => EngineLog.Info("A video of ad network B is ready"),
                OnDismissed = () =>
                    invokeCallback(false, Localize.Get("You should watch video till the end to get reward")),
                OnPlayRequestCancelled = () => invokeCallback(false, Localize.Get("Something went wrong!")),
            }
        );

    protected override void ShowVideo() => video?.Play();

    /// <summary>
    /// Only the two no-ad messages get their own text. Any other message becomes "Unexpected
    /// Error", so the network's wording does not reach the player.
    /// </summary>
    private void OnError(string message) =>
        invokeCallback(
            false,
            message is INetworkBClient.NoDeal or INetworkBClient.NoAd
                ? Localize.Get("No video ad is available")
                : Localize.Get("Unexpected Error")
        );
}
