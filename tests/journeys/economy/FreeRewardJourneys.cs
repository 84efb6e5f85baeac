/*
 * Checks that a video watched to its end pays three keys once, and that one closed, failed or
 * missing pays nothing. Each journey compares three things: what the dialog says, how many claim
 * requests were opened on the link, and the keys and video count in the server's profile. House
 * ads stand on screen for the networks' videos, and the network list and ad mode are set before
 * the player starts. OpenFreeRewards leads to the offer, and ten videos a day is the limit the
 * remaining count starts from.
 */
using Api;
using Api.Models;
using Bingo.Analytics;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public class FreeRewardJourneys
{
    /// <summary>
    /// The request's name on the link, used both to count claims and to lose the reply to one.
    /// </summary>
    private const string Claim = "claim-video-ad-reward";

    [Fact]
    public async Task A_video_watched_to_the_end_pays_its_keys_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world);
            // Taken before the video, since the reward is checked as a difference.
            var keys = player.Profile.Keys;
            await OpenFreeRewards(player);

            await player.Click("VideoOffer");
            await player.UntilSees<HouseAd>();
            await player.Wait(1.5);
            await player.Shot("video-house-ad");
            // Nobody closes the ad here; it has to end by itself for the reward to follow.
            await player.Until(() => !player.Sees<HouseAd>());
            await player.Answer(KeysGot(), "Claim", "shop-video-reward");

            var held = await player.UntilWalletMatches(world);
            Assert.Equal(keys + 3, held.Keys);
            Assert.Equal(1, held.VideoAd!.count);
            Assert.Equal(1, world.Link().Opened(Claim));
            // 10 a day less the one just watched.
            Assert.Equal("9", VideosLeft(menu));
        });
    }

    [Fact]
    public async Task A_video_whose_reply_was_lost_is_claimed_again_and_paid_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var keys = player.Profile.Keys;
            await OpenFreeRewards(player);

            // The request arrives and only its reply is lost, so the server has already paid when
            // the game asks again. It must be set before the click that leads to the claim.
            world.Link().LoseReplyTo(Claim);
            await player.Click("VideoOffer");
            await player.UntilSees<HouseAd>();
            await player.Until(() => !player.Sees<HouseAd>());
            // The player sees just the reward; the lost reply brings no error dialog first.
            await player.Answer(KeysGot(), "Claim");

            var held = await player.UntilWalletMatches(world);
            Assert.Equal((keys + 3, 1), (held.Keys, held.VideoAd!.count));
            // Two requests but one payment: the server has to recognise the repeated claim, or the
            // keys would rise by 6 and the count to 2.
            Assert.Equal(2, world.Link().Opened(Claim));
        });
    }

    /// <summary>
    /// Each row pairs a network with its own wording for a video closed early, so the text also
    /// proves which network was picked.
    /// </summary>
    [Theory]
    [InlineData(VideoAdProvider.NetworkB, "You should watch video till the end to get reward")]
    [InlineData(VideoAdProvider.NetworkC, "Video have to play completely to get reward")]
    public async Task Either_network_pays_for_a_video_watched_to_the_end_and_not_for_one_closed_sooner(
        VideoAdProvider network,
        string tooSoon
    )
    {
        await using var world = await World.Start();
        // A network that the game does not know comes first, and is passed over.
        world.Server.Content.ListsVideoNetworks($"Unknown {network}");
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var keys = player.Profile.Keys;
            await OpenFreeRewards(player);

            await player.Click("VideoOffer");
            await player.UntilSees<HouseAd>();
            // The offer waits for the video on the loading page, which the video must not leave on top.
            Assert.True(OverlayCanvas.IsLoading);
            await player.Wait(2);
            await player.Shot("video-ad");
            // Closed after two seconds, before the end, so the game has to explain itself and send
            // no claim.
            await player.Click("close");
            await player.Answer(Localize.Lookup(tooSoon), "OK");
            Assert.Equal(0, world.Link().Opened(Claim));

            await player.Click("VideoOffer");
            await player.UntilSees<HouseAd>();
            await player.Wait(4.5);
            // Later than the point at which the first video was closed, this one is still playing,
            // and no dialog may appear over it before it ends.
            Assert.True(player.Sees<HouseAd>());
            Assert.False(player.Sees<Dialog>());
            await player.Answer(KeysGot(), "Claim");
            Assert.False(player.Sees<HouseAd>());
            // One claim over both attempts, so the early close did not count as a view.
            Assert.Equal(1, world.Link().Opened(Claim));
            Assert.Equal(keys + 3, (await player.UntilWalletMatches(world)).Keys);
        });
    }

    /// <summary>
    /// A null message means that no dialog at all is expected, as when no network is listed.
    /// </summary>
    [Theory]
    [InlineData("closed", "You should watch video till the end to get reward")]
    [InlineData("failing", "Unexpected Error")]
    [InlineData("no video", "No video ad is available")]
    [InlineData("no network", null)]
    // A network's own words may hold braces, or be missing.
    [InlineData("failing in braces", "Error {0}: no {fill}")]
    [InlineData("failing unsaid", "Unknown Error")]
    public async Task A_video_not_watched_to_the_end_says_why_and_claims_nothing(string way, string? message)
    {
        await using var world = await World.Start();
        // Null keeps the list the server already has, while an empty text replaces it with no
        // networks. The check that follows therefore tests for null and not for emptiness.
        var networks = way switch
        {
            "no network" => "",
            "failing in braces" => "NetworkC",
            "failing unsaid" => "Test",
            _ => null,
        };
        if (networks is not null)
            world.Server.Content.ListsVideoNetworks(networks);
        await world.Launch(async player =>
        {
            // The ad mode has to be chosen before the player starts. In the braces case the
            // message is both what the network says and what is expected back, so it must reach
            // the dialog unformatted: treating "{fill}" as a placeholder would break it.
            if (way == "failing in braces")
                player.PlaysHouseAdsFailingWith(message!);
            else
                player.PlaysHouseAds(
                    way switch
                    {
                        "failing" => HouseAdMode.Fail,
                        "no video" => HouseAdMode.NoVideo,
                        _ => HouseAdMode.Play,
                    }
                );
            await player.StartAsRegular(world);
            var keys = player.Profile.Keys;
            await OpenFreeRewards(player);

            await player.Click("VideoOffer");
            if (way == "closed")
            {
                await player.UntilSees<HouseAd>();
                await player.Wait(1);
                await player.Click("close");
            }
            // With no dialog to wait for, the end is known by both flags being clear: no video
            // playing and no loading page. The extra second gives a late dialog time to show up
            // and fail the check.
            if (message is null)
            {
                await player.Until(() => !VideoAdWrapper.isPlaying && !OverlayCanvas.IsLoading);
                await player.Wait(1);
                Assert.False(player.Sees<Dialog>());
            }
            else
                await player.Answer(Localize.Lookup(message), "OK", $"shop-video-{way.Replace(' ', '-')}");

            Assert.False(player.Sees<HouseAd>());
            // Holds for all the rows, whichever way the video went wrong.
            Assert.Equal(0, world.Link().Opened(Claim));
            Assert.Equal(keys, (await player.UntilWalletMatches(world)).Keys);
        });
    }

    [Fact]
    public async Task The_last_video_of_the_day_turns_the_offer_to_a_countdown_to_midnight()
    {
        await using var world = await World.Start();
        // The next midnight by the world's clock, which also serves as the profile's reset time. A
        // reset in the past could clear the nine views set up below.
        var midnight = world.Clock.GetUtcNow().UtcDateTime.Date.AddDays(1);
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(
                world,
                profile => profile.VideoAd = new VideoAd { count = 9, nextReset = midnight }
            );
            await OpenFreeRewards(player);
            Assert.Equal("1", VideosLeft(menu));

            await player.Click("VideoOffer");
            await player.Answer(KeysGot(), "Claim");
            // The offer has two faces, VideoReady and VideoWaiting, and switches once the tenth
            // video is counted.
            await player.Until(() => player.Sees("VideoWaiting"));
            Assert.Equal("0", VideosLeft(menu));
            // Read right before the label, since the two are compared to the second. The
            // backslashes keep the colons literal in the format, and a span under a day loses
            // nothing by leaving out days: 11:58:07, for example.
            var left = midnight - ZuvuvEzu.Utc;
            Assert.Equal(Timer(menu, "VideoWaiting"), left.ToString(@"hh\:mm\:ss"));
            await player.Shot("shop-free-rewards-video-waiting");

            await player.Click("VideoOffer");
            await player.UntilSees("Video ad count is over, please wait!");
            // The tap is answered with a message and must not start a video.
            Assert.False(VideoAdWrapper.isPlaying);

            // Moves the clock by exactly what was left, so it stands at or just past midnight, and
            // the count goes back to 10.
            world.Clock.Advance(left);
            await player.Frames(2);
            await player.Until(() => player.Sees("VideoReady"));
            Assert.Equal("10", VideosLeft(menu));
        });
    }

    [Fact]
    public async Task A_claim_while_the_server_is_stopped_loses_nothing_and_pays_once_it_is_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world);
            var keys = player.Profile.Keys;
            await OpenFreeRewards(player);

            await world.StopServer();
            await player.Click("VideoOffer");
            // Any dialog will do, within 20 seconds, as its wording is not what matters; the next
            // line only rules out a promised reward.
            await player.Until(() => player.Sees<Dialog>(), 20);
            Assert.DoesNotContain(KeysGot(), player.Texts);
            await player.Press(Key.Escape);
            await world.StartServer();
            // Still 10 after the failed attempt, so the stop has not cost the player a video.
            Assert.Equal("10", VideosLeft(menu));

            await player.Click("VideoOffer");
            await player.Answer(KeysGot(), "Claim");
            var held = await player.UntilWalletMatches(world);
            // The count of 1 and the 3 keys belong to the second attempt alone.
            Assert.Equal((keys + 3, 1), (held.Keys, held.VideoAd!.count));
            Assert.Equal("9", VideosLeft(menu));
        });
    }

    /// <summary>
    /// The offer may not take a click as soon as the tab opens, so this waits for it to be
    /// clickable before going on.
    /// </summary>
    private static async Task OpenFreeRewards(Player player)
    {
        await player.Click("Shop tab");
        await player.Until(() => player.CanClick("VideoOffer"));
        await player.Wait(1);
    }

    /// <summary>
    /// The 3 here must match the keys + 3 checked in the profile; a changed reward means changing
    /// both.
    /// </summary>
    private static string KeysGot() => Localize.Get("You got # key(s)").Replace("#", "3");

    private static string VideosLeft(MenuManager menu) =>
        menu.shopManager.Descendants<Label>().Single(label => label.Name == "VideosLeft").Reading;

    /// <summary>
    /// Takes the last label under the node of the given state, so the countdown has to stay the
    /// last label there.
    /// </summary>
    private static string Timer(MenuManager menu, string state) =>
        menu
            .shopManager.Descendants<Node>()
            .Single(node => node.Name == state)
            .Descendants<Label>()
            .Last()
            .Reading;
}
