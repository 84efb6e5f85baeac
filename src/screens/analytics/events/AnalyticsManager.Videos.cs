/*
 * Reports the stages of a rewarded video: request, reward, failure and error. The count of watched
 * videos comes from the profile, and AdEvent tells the design service. WatchedVideoAd also reports
 * the keys as earned currency and adds them to the source totals, which wait for SendSourceSink.
 */
using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// A profile without video data counts as zero videos watched.
    /// </summary>
    private static int VideosWatched => userProfile.VideoAd?.count ?? 0;

    private static EventParameter VideoAdCount => ("VideoAd_Count", VideosWatched);

    public void RequestToWatch()
    {
        ParamEvent("RequestWatch_VideoAd", VideoAdCount, ("Keys", userProfile.Keys));
        DesignEventWrap($"RequestWatch_VideoAd:{segment}", VideosWatched);
        AdEvent(AdAction.Request);
    }

    public void WatchedVideoAd()
    {
        // Read once, so that the earn event and the source total carry the same amount.
        var rewardKeys = ZuvuvEzu.Instance.Catalog.videoAd.rewardKeys;
        EarnVirtualCurrency("Keys", rewardKeys);
        ParamEvent("Watched_VideoAd", VideoAdCount, ("Keys", userProfile.Keys), Segment);
        DesignEventWrap($"Watched_VideoAd::{segment}", VideosWatched);
        AddSource(ResourceEventType.Video, new("Keys", rewardKeys, "VideoAd", "Free"));
        AdEvent(AdAction.RewardReceived);
        Reporting.Send("watchedVideoAd");
    }

    public void FailedToWatch()
    {
        ParamEvent("FailedWatch_VideoAd");
        AdEvent(AdAction.FailedShow);
    }

    public void VideoAdError(string? error)
    {
        ParamEvent("VideoAd_Error", ("Error", error), VideoAdCount);
        DesignEventWrap($"VideoAd_Error:{error}:{segment}");
    }

    /// <summary>Always filed under network B, whichever network served the video.</summary>
    private static void AdEvent(AdAction action) =>
        Design.RewardedVideo(action, nameof(VideoAdProvider.NetworkB), NetworkBVideoAdHandler.PlacementID);
}
