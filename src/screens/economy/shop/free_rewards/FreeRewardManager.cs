/*
 * Switches the wheel and video offers between ready and waiting. OnEnabled sets both from the
 * profile and starts a countdown for each offer that is not ready; when a countdown ends, it turns
 * its offer ready. A video runs from PlayVideo through OnVideoResult to ClaimReward, and the claim
 * dialog's AfterClaim leads to SetRemainingVideo, which starts the countdown once no video is
 * left. OnDisabled stops both countdowns, so the next OnEnabled works the states out afresh.
 */
using System.Globalization;
using Bingo.Analytics;

namespace Bingo.Economy;

/// <summary>
/// The shop's two offers that cost nothing: the wheel, and keys for watching videos. It only shows when each is
/// ready and counts down to it; the server counts the videos, pays the keys and sets the times.
/// </summary>
public sealed partial class FreeRewardManager : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<FreeRewardManager>();

    private readonly Timer wofTimer = new();
    private readonly Timer videoAdTimer = new();

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static BingoUserProfile Profile => Server.BingoProfile;
    private static CatalogVideoAd? Offer => Server.Catalog.videoAd;

    /// <summary>Videos left in the current period.</summary>
    public static int GetRemaining()
    {
        // No video record counts as none left. With a limit of 5, a count of 3 leaves 2 and a
        // count of 7 leaves 0; from nextReset on the stored count belongs to the past period, so
        // the full 5 are back.
        if (Profile.VideoAd is not { } videos)
            return 0;
        var limit = Offer?.dailyLimit ?? 0;
        return ZuvuvEzu.Utc >= videos.nextReset ? limit : Math.Max(limit - videos.count, 0);
    }

    public void StartTimerWof()
    {
        WOFReadyConfig(false);
        wofTimer.StartTimerTxt(
            Profile.WheelOfFortune?.availableFrom,
            wofTimerTxt,
            () => WOFReadyConfig(true)
        );
    }

    public void StartTimerVideo()
    {
        VideoReadyConfig(false);
        // By the end of the countdown nextReset has passed, so GetRemaining gives the full limit
        // without fresh data. With no record there is no time to count to, and the label is
        // cleared.
        if (Profile.VideoAd is { } videos)
            videoAdTimer.StartTimerTxt(videos.nextReset, videoAdTimerTxt, () => VideoReadyConfig(true));
        else
            videoAdTimerTxt.Value = "";
    }

    public void WOFReadyConfig(bool isReady)
    {
        wofStates[0].Active = isReady;
        wofStates[1].Active = !isReady;
    }

    public void VideoReadyConfig(bool isReady)
    {
        videoStates[0].Active = isReady;
        videoStates[1].Active = !isReady;
        PlaceVideoOffer(isReady);
        remainigVideoTxt.Value = GetRemaining().ToString(CultureInfo.InvariantCulture);
        vPrizeCountTxt.Value = (Offer?.rewardKeys ?? 0).ToString(CultureInfo.InvariantCulture);
        // The click action changes together with the look, so a tap on a waiting tile explains
        // itself with a toast and starts no video.
        if (isReady)
        {
            VideoAdHooks.Init();
            videoBtn.OnClick = PlayVideo;
        }
        else
            videoBtn.OnClick = () =>
                OverlayCanvas.Instance.ShowToast(Localize.Get("Video ad count is over, please wait!"));
    }

    public void WOFReady(bool isReady)
    {
        WOFReadyConfig(isReady);
        if (!isReady)
            StartTimerWof();
    }

    public void VideoReady(bool isReady)
    {
        VideoReadyConfig(isReady);
        if (!isReady)
            StartTimerVideo();
    }

    public void SetRemainingVideo()
    {
        var left = GetRemaining();
        remainigVideoTxt.Value = left.ToString(CultureInfo.InvariantCulture);
        // StartTimerVideo also turns the tile to its waiting look; while videos are left, only the
        // number changes.
        if (left <= 0)
            StartTimerVideo();
    }

    public void PlayVideo()
    {
        // This cover stays up until OnVideoResult takes it off, so Play has to call back.
        OverlayCanvas.SetLoading(true);
        VideoAdHooks.Play(OnVideoResult);
    }

    public void ClaimReward() => logger.Swallow(ClaimRewardAsync());

    protected override void OnEnabled()
    {
        var left = GetRemaining();
        VideoReadyConfig(left > 0);
        if (left <= 0)
            StartTimerVideo();

        // Without wheel data the left side is null and the comparison gives false, so the wheel
        // shows as waiting.
        var ready = Profile.WheelOfFortune?.availableFrom < ZuvuvEzu.Utc;
        WOFReadyConfig(ready);
        if (!ready)
            StartTimerWof();
    }

    protected override void OnDisabled()
    {
        // The timers are only stopped here, because OnEnabled may start them again; they are
        // disposed of with the widget.
        wofTimer.KillSequence();
        videoAdTimer.KillSequence();
    }

    protected override void OnDestroyed()
    {
        wofTimer.Dispose();
        videoAdTimer.Dispose();
    }

    private void OnVideoResult(VideoAdResult result)
    {
        // Comes before the early return so that a result without a provider leaves no cover
        // behind; ClaimReward puts up its own.
        OverlayCanvas.SetLoading(false);
        if (result.Provider == VideoAdProvider.None)
            return;
        var analytics = AnalyticsManager.Instance;
        analytics?.RequestToWatch();
        if (result.Success)
        {
            ClaimReward();
            analytics?.WatchedVideoAd();
            return;
        }
        // The network's own words, as they stand: they are neither a phrase key nor a format.
        Dialog.OpenDefault(
            string.IsNullOrEmpty(result.Reason) ? Localize.Get("Unknown Error") : result.Reason
        );
        analytics?.FailedToWatch();
    }

    private async Task ClaimRewardAsync()
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await Server.ClaimVideoAdReward();
            // The number shown comes from the catalog, as on the tile, not from the server's
            // answer to the claim.
            var keys = (Offer?.rewardKeys ?? 0).ToString(CultureInfo.InvariantCulture);
            Dialog.OpenDefault(
                Localize.Get("You got # key(s)").Replace("#", keys),
                Localize.Get("Claim"),
                AfterClaim
            );
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    /// <summary>
    /// Reaches the offers through the menu, not through the tile that claimed, so the shop's
    /// present one is updated, or none if it has none.
    /// </summary>
    private static void AfterClaim()
    {
        var menu = Bingo.Menu.MenuManager.Instance;
        menu.currencyItemsManager.SetData(true, false);
        menu.shopManager.freeRewardManager?.SetRemainingVideo();
    }
}
