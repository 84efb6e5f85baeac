/*
 * Covers the ways a match can be called off or started early before anyone plays, for public
 * searches and for friendly invitations. Both tests sign up through the shared facade, begin
 * tracking without awaiting it, act on the match from the host's side and only then await the
 * tracking task to see how it ended.
 */
using Api;
using Api.Models;
using Tavorin.LocalServer;

namespace Tavorin.Client.Tests;

public class MatchmakingRoadTests
{
    private static ZuvuvEzu Facade => ZuvuvEzu.Instance;

    [Fact]
    public async Task A_cancelled_search_ends_for_the_game_and_for_the_library()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await SignUp();
            BingoMatchMakingTracker? latest = null;
            var search = Facade.FindMatch("rookie", ["normal"], null, null, tracker => latest = tracker);
            // Waits for a second participant so that the cancellation hits a search that is well
            // under way and has an id to cancel.
            await player.Until(() => latest?.participants!.Count == 2);
            // A second follower of the same search, one level below the facade. It must end
            // normally within a second of the cancellation, whereas the facade's own task throws.
            var following = Facade.client.MatchMaking.TrackUntilEndAsync(latest!.id, _ => { });

            Assert.True(await Facade.CancelMatchmaking(latest));

            Assert.Equal("matchmaking-canceled", (await Assert.ThrowsAsync<ApiException>(() => search)).Name);
            await player.Until(() => following.IsCompleted, seconds: 1);
            await following;
            // The search is already over, so cancelling again reports false and does not throw.
            Assert.False(await Facade.client.MatchMaking.CancelAsync(latest.id));
        });
    }

    [Fact]
    public async Task A_host_calls_one_match_off_and_starts_the_next_without_a_silent_guest()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await SignUp();
            var social = Facade.Social;
            // This player exists on the server but no client runs for it, so it never answers the
            // invitation.
            var silent = world.Server.Get<Players>().Create().UserId;
            string[] guests = [silent, world.Server.Get<ServerContent>().SimulatedPlayers[0].Id];

            var first = await social.CreateInvitation(["normal"], null, guests);
            // Tracking starts before the cancellation, so the error has to reach a caller that is
            // already waiting.
            var calledOff = social.TrackFriendlyMatch(first, null);
            Assert.True(await social.CancelInvitationMatch(first));
            await social.RejectInvitation(first);
            Assert.Equal("match-canceled", (await Assert.ThrowsAsync<ApiException>(() => calledOff)).Name);

            var second = await social.CreateInvitation(["normal"], null, guests, isPrivate: true);
            var seated = 0;
            var started = social.TrackFriendlyMatch(second, tracker => seated = tracker.participants!.Count);
            // The host and two guests make three, so two seats mean that one guest is still
            // absent. The early start has to go ahead without that guest.
            await player.Until(() => seated == 2);
            Assert.True(await social.EarlyStartInvitationMatch(second, isPrivate: true));
            Assert.False((await started).HasParticipant(silent));
        });
    }

    private static Task SignUp() => Facade.Initialize(() => Task.FromResult(true), "default", null);
}
