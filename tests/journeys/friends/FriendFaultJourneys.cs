/*
 * Puts forged replies in place of the server's own and checks what the friends page makes of them.
 * Each test opens its own world, registers the forgery on the link under a piece of the request's
 * text, and then makes the page ask. The forgery has to be in place before the click that sends
 * the request.
 */
using Api.Models;
using Bingo.View;
using Newtonsoft.Json;
using QuorvelSdk.Models;

namespace Tavorin.Journeys.Tests;

/// <summary>The friends page when the server answers in ways that it seldom or never does.</summary>
public sealed class FriendFaultJourneys
{
    /// <summary>
    /// The trailing HTTP closes the path, so a request for a longer path under friends does not
    /// contain this text.
    /// </summary>
    private const string FriendList = "GET /extension/friends HTTP";
    private const string Invitations = "invitation/all";

    [Fact]
    public async Task A_refused_friend_list_shows_the_servers_words_as_they_stand_and_tries_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            // Befriended on the server before the tab is opened, so the retry has a row to show.
            var regular = player.BefriendsRegular(world);
            // Braces in a refusal are the server's text, not a pattern to fill.
            const string words = "Friends {0} are {away}";
            world
                .Link()
                .ForgeReplyTo(FriendList, JsonConvert.SerializeObject(new ApiError(503, "busy", words)), 503);

            await player.Click("Friends tab");
            // Words run through a formatter would lose the {0} or fail on {away}, and this wait
            // would then time out.
            await player.UntilSees(words);
            Assert.False(player.Sees<FriendItem>());
            // The forged refusal has been used up by now, so this request brings the real list.
            await player.Click("Try again");
            await player.UntilSees<FriendItem>();
            await player.UntilSees(regular.Name.In(Player.Language));
        });
    }

    [Fact]
    public async Task Every_invitation_that_the_player_hosts_is_left_out_of_the_rows()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.OpenFriends();
            // Reckoned from the world's clock, which the game also lives by, and not from the
            // machine's.
            var expiry = world.Clock.GetUtcNow().UtcDateTime.AddMinutes(10);
            var own = player.Profile.UserId;
            // The player's own invitations stand on both sides of Shirin's, so leaving out just
            // the first or the last of them would fail the test.
            List<BingoMatchMakingTracker> listed =
            [
                HostedBy(own, "Own one", expiry),
                HostedBy("someone", "Shirin", expiry),
                HostedBy(own, "Own two", expiry),
            ];
            world.Link().ForgeReplyTo(Invitations, JsonConvert.SerializeObject(listed));

            // Leaving the page and coming back makes it ask for the invitations again, this time
            // with the forgery in place.
            await player.Click("Home tab");
            await player.Wait(0.6);
            var page = await player.OpenFriends();
            await player.Until(() => page.Invitations.Count > 0);
            Assert.Equal(
                ["Shirin"],
                page.Invitations.Select(tracker => tracker.participants![0].metaData.profile.Name)
            );
            // Counts the rows on the screen as well, since the page's list could be right while
            // its rows are not.
            Assert.Single(player.All<InviteItem>());
        });

        // The host is the lone participant. The name goes into the id, so the invitations stay
        // distinct even when one user hosts two of them.
        static BingoMatchMakingTracker HostedBy(string userId, string name, DateTime expiry) =>
            new()
            {
                id = $"invitation of {name}",
                expiry = expiry,
                participants =
                [
                    new()
                    {
                        userId = userId,
                        metaData = new()
                        {
                            profile = new() { Id = userId, Name = name },
                        },
                    },
                ],
            };
    }
}
