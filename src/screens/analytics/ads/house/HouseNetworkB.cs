/*
 * Acts as network B by turning houseAdMode into the callbacks of a network. Play reads the mode at
 * each call and either raises an error or shows HouseAd, whose ending becomes OnComplete or
 * OnDismissed.
 */
namespace Bingo.Analytics;

/// <summary>Answers for ad network B with the house ad.</summary>
public sealed class HouseNetworkB : INetworkBClient
{
    public INetworkBVideo Build(NetworkBVideoOptions options)
    {
        // OnReady runs before Build returns, so its receiver does not have the video yet.
        if (AdSettings.Instance.houseAdMode != HouseAdMode.NoVideo)
            options.OnReady();
        return new Video(options);
    }

    private sealed class Video(NetworkBVideoOptions options) : INetworkBVideo
    {
        public void Play()
        {
            switch (AdSettings.Instance.houseAdMode)
            {
                case HouseAdMode.NoVideo:
                    // NetworkBVideoAdHandler recognises this text and tells the player that no ad
                    // is available.
                    options.OnError(INetworkBClient.NoAd);
                    break;
                case HouseAdMode.Fail:
                    options.OnError(AdSettings.Instance.houseAdFailure);
                    break;
                default:
                    HouseAd.Show(OnClosed);
                    break;
            }
        }

        private void OnClosed(bool watchedToEnd)
        {
            if (watchedToEnd)
                options.OnComplete(true);
            else
                options.OnDismissed();
        }
    }
}
