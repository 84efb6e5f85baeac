/*
 * Checks the rewarded-video flow by what PlayVideo reports to its callback: which network, success
 * or failure, which wording, and how often. A journey that plays a video first calls Configure to
 * install the provider list, then may set the house ad mode, then calls Play, whose list keeps
 * filling as reports arrive. The provider list, the ad mode and the playing flag live in static or
 * singleton state, so each such journey sets what it relies on before its first attempt.
 */
using Api.Models;
using Bingo.Analytics;
using Newtonsoft.Json.Linq;
using QuorvelSdk;
using QuorvelSdk.Internal;
using static Api.Models.VideoAdProvider;

namespace Tavorin.Journeys.Tests;

public class VideoAdJourneys
{
    /// <summary>
    /// Has to be a constant because the InlineData attributes below use it.
    /// </summary>
    private const string NoVideo = "No video ad is available";

    [Theory]
    [InlineData(NetworkB, "You should watch video till the end to get reward")]
    [InlineData(NetworkC, "Video have to play completely to get reward")]
    public Task A_video_rewards_only_when_watched_to_the_end(VideoAdProvider network, string tooSoon) =>
        Launcher.Alone(async player =>
        {
            // The unknown name stands first, so the network is reached only if names that match no
            // provider are passed over.
            await Configure(player, $"Unknown {network}");
            // Turned on before the attempt, so the ad has to appear and take the click on its
            // close button even when loading was being shown.
            OverlayCanvas.SetLoading(true);

            var closed = Play();
            await player.UntilSees<HouseAd>();
            // A second attempt during the first is refused before Play returns, and carries None
            // because no network was asked. The first attempt goes on regardless.
            Assert.Equal([Failure(None, "A video is already playing")], Play());
            await player.Wait(2);
            await player.Shot("video-ad");
            await player.Click("close");
            await player.Until(() => !player.Sees<HouseAd>());

            var watched = Play();
            // The two waits bracket the length of the ad: nothing is reported at 4.5 seconds, and
            // the reward is there at 5.5.
            await player.Wait(4.5);
            Assert.Empty(watched);
            await player.Wait(1);

            // Checked only after the second video has ended, so a repeated report for the closed
            // attempt would show up as a second entry.
            Assert.Equal([Failure(network, tooSoon)], closed);
            Assert.Equal([new Result(network, Success: true, Message: null)], watched);
            Assert.False(player.Sees<HouseAd>());
        });

    /// <summary>
    /// The rows fix which network is blamed. With "NetworkA NetworkB" the failure of NetworkA ends
    /// the attempt although NetworkB is next in the list. With "NetworkC NetworkB" and no video,
    /// the search moves on and NetworkB, the last one tried, is reported.
    /// </summary>
    [Theory]
    [InlineData("", HouseAdMode.Play, None, NoVideo)]
    [InlineData("NeverHeardOf", HouseAdMode.Play, None, NoVideo)]
    [InlineData("NetworkA NetworkB", HouseAdMode.Play, NetworkA, null)]
    [InlineData("NetworkC", HouseAdMode.NoVideo, None, NoVideo)]
    [InlineData("NetworkC NetworkB", HouseAdMode.NoVideo, NetworkB, NoVideo)]
    [InlineData("NetworkB", HouseAdMode.Fail, NetworkB, "Unexpected Error")]
    [InlineData("NetworkC", HouseAdMode.Fail, NetworkC, "The video could not be played")]
    public Task An_attempt_without_a_video_ends_in_one_failure(
        string providers,
        HouseAdMode mode,
        VideoAdProvider served,
        string? reason
    ) =>
        Launcher.Alone(async player =>
        {
            await Configure(player, providers);
            AdSettings.Instance.houseAdMode = mode;

            var results = Play();
            // A fixed wait rather than a wait for the first result, so that a second report would
            // also be caught.
            await player.Wait(3);

            Assert.Equal([Failure(served, reason)], results);
            // The flag must drop after a failure, or the next attempt would be refused as already
            // playing.
            Assert.False(VideoAdWrapper.isPlaying);
        });

    [Fact]
    public Task A_late_event_of_the_network_does_not_report_a_failed_attempt_again() =>
        Launcher.Alone(async player =>
        {
            await Configure(player, "NetworkC");
            AdSettings.Instance.houseAdMode = HouseAdMode.NoVideo;
            // The result of this first attempt is not looked at; it only brings the network into
            // the state in which the next attempt fails with "Something went wrong!" instead of
            // the usual no-video wording.
            Play();
            await player.Until(() => !VideoAdWrapper.isPlaying);

            var results = Play();
            await player.Until(() => !VideoAdWrapper.isPlaying);
            // The network speaks up after the attempt is over; the list must still hold the one
            // failure.
            AdNetworks.C.Show(NetworkCVideoAdHandler.PLACEMENT_ID);

            Assert.Equal([Failure(NetworkC, "Something went wrong!")], results);
        });

    [Fact]
    public Task A_networks_own_words_are_shown_as_they_are() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            // Text that looks like broken JSON must come back unchanged instead of raising a parse
            // error.
            Assert.Equal("bad {json", VideoAdWrapper.Error.CreateLocalError("bad {json").ToString());
            Assert.Equal("", VideoAdWrapper.Error.CreateLocalError(null).ToString());
        });

    private static async Task Configure(Player player, string providers)
    {
        await player.SetUpUi();
        var videoAdProviders = providers.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        QuorvelClient.Instance.RemoteSettings = new QuorvelRemoteSettings(QuorvelClient.Instance);
        // The anonymous members become the JSON keys, so the path is
        // data.videoAdData.videoAdProviders. Renaming the local variable would change the last
        // key.
        QuorvelData.Instance.remoteSettings = JObject.FromObject(
            new { data = new { videoAdData = new { videoAdProviders } } }
        );
    }

    /// <summary>Starts an attempt; the list fills with every result that it reports.</summary>
    private static List<Result> Play()
    {
        // The callback keeps hold of this list after the return, so a caller has to let time pass
        // before reading it.
        List<Result> results = [];
        VideoAdWrapper.PlayVideo(
            (error, provider, success) => results.Add(new(provider, success, error?.ToString()))
        );
        return results;
    }

    /// <summary>
    /// Reported messages are already localized, so the expected phrase goes through the same
    /// lookup.
    /// </summary>
    private static Result Failure(VideoAdProvider provider, string? phrase) =>
        new(provider, Success: false, Localize.Lookup(phrase));

    /// <summary>
    /// A record, so that Assert.Equal compares results by value.
    /// </summary>
    private sealed record Result(VideoAdProvider Provider, bool Success, string? Message);
}
