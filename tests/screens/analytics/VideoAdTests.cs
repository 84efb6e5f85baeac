/*
 * Plays video ads through VideoAdWrapper in a launched game and compares the results that each
 * attempt reports. A test first gets a world from Served, which sets the server's network list
 * before the game launches. It then starts attempts with Play and lets game time pass. Play
 * returns its list at once and the callback fills it later, so a list checked at the end of a test
 * also shows any result reported twice.
 */
using static Api.Models.VideoAdProvider;

namespace Tavorin.Screens.Tests;

/// <summary>
/// The video facade on its own, from the networks that the server's settings list: which network an attempt
/// ends with, and how often it reports. The shop's offer of videos is tried in the journeys.
/// </summary>
public class VideoAdTests
{
    private const string NoVideo = "No video ad is available";

    [Theory]
    [InlineData(NetworkB, "You should watch video till the end to get reward")]
    [InlineData(NetworkC, "Video have to play completely to get reward")]
    public async Task A_video_rewards_only_when_watched_to_the_end_and_one_plays_at_a_time(
        VideoAdProvider network,
        string tooSoon
    )
    {
        // The list opens with a name other than the network under test, and the results must still
        // name that network.
        await using var world = await Served($"Unknown {network}");
        await world.Launch(async player =>
        {
            await player.StartInMenu(world);

            // This attempt is closed early, but its list is compared only at the end, so a second
            // report during the next video would show up as an extra entry.
            var closed = Play();
            await player.UntilSees<HouseAd>();
            // The refusal is already in the list when Play returns, because the wrapper reports it
            // during the call itself.
            Assert.Equal([Failure(None, "A video is already playing")], Play());
            await player.Click("close");
            await player.Until(() => !player.Sees<HouseAd>());

            var watched = Play();
            // After 4.5 seconds nothing may be reported yet, and one second later the success must
            // be there, so the reward falls between 4.5 and 5.5 seconds.
            await player.Wait(4.5);
            Assert.Empty(watched);
            await player.Wait(1);

            Assert.Equal([Failure(network, tooSoon)], closed);
            Assert.Equal([new Result(network, Success: true, Message: null)], watched);
            Assert.False(player.Sees<HouseAd>());
        });
    }

    /// <summary>
    /// The network in the result depends on the whole list. NetworkC without a video ends with None
    /// when it is alone, but with NetworkB when that follows it.
    /// </summary>
    [Theory]
    [InlineData("", HouseAdMode.Play, None, NoVideo)]
    [InlineData("NeverHeardOf", HouseAdMode.Play, None, NoVideo)]
    [InlineData("NetworkA NetworkB", HouseAdMode.Play, NetworkA, null)]
    [InlineData("NetworkC", HouseAdMode.NoVideo, None, NoVideo)]
    [InlineData("NetworkC NetworkB", HouseAdMode.NoVideo, NetworkB, NoVideo)]
    [InlineData("NetworkB", HouseAdMode.Fail, NetworkB, "Unexpected Error")]
    [InlineData("NetworkC", HouseAdMode.Fail, NetworkC, "The video could not be played")]
    public async Task An_attempt_without_a_video_ends_in_one_failure(
        string providers,
        HouseAdMode mode,
        VideoAdProvider served,
        string? reason
    )
    {
        await using var world = await Served(providers);
        await world.Launch(async player =>
        {
            player.PlaysHouseAds(mode);
            await player.StartInMenu(world);

            var results = Play();
            // The wait goes on after the first failure would have come, so a repeated report would
            // make the list longer than the single expected entry.
            await player.Wait(3);

            Assert.Equal([Failure(served, reason)], results);
            Assert.False(VideoAdWrapper.isPlaying);
        });
    }

    [Fact]
    public async Task A_late_event_of_the_network_does_not_report_a_failed_attempt_again()
    {
        await using var world = await Served("NetworkC");
        await world.Launch(async player =>
        {
            player.PlaysHouseAds(HouseAdMode.NoVideo);
            await player.StartInMenu(world);
            // Only the failure of this attempt matters, so its list is dropped. The next attempt
            // with the same network then ends with another message, and with the network's name
            // instead of None.
            Play();
            await player.Until(() => !VideoAdWrapper.isPlaying);

            var results = Play();
            await player.Until(() => !VideoAdWrapper.isPlaying);
            // The network's own code, which the game does not control, calls back once more.
            AdNetworks.C.Show(NetworkCVideoAdHandler.PLACEMENT_ID);

            Assert.Equal([Failure(NetworkC, "Something went wrong!")], results);
        });
    }

    /// <summary>A server whose settings list these networks, by name and in this order.</summary>
    private static async Task<World> Served(string providers)
    {
        var world = await World.Start();
        world.Server.Content.ListsVideoNetworks(providers);
        return world;
    }

    /// <summary>Starts an attempt; the list fills with every result that it reports.</summary>
    private static List<Result> Play()
    {
        // The callback keeps adding to this same list after the method has returned, so callers
        // must hold on to it and let game time pass before they compare.
        List<Result> results = [];
        VideoAdWrapper.PlayVideo(
            (error, provider, success) => results.Add(new(provider, success, error?.ToString()))
        );
        return results;
    }

    /// <summary>
    /// The expected phrase goes through the same language lookup as the game's texts, so the
    /// comparison does not depend on the language in use.
    /// </summary>
    private static Result Failure(VideoAdProvider provider, string? phrase) =>
        new(provider, Success: false, Localize.Lookup(phrase));

    /// <summary>
    /// A record compares by value, which lets Assert.Equal match whole lists of results.
    /// </summary>
    private sealed record Result(VideoAdProvider Provider, bool Success, string? Message);
}
