/*
 * Wraps the matchmaking and invitation requests as extension methods on ApiCaller, and adds
 * helpers on TestServer that move the clock until a match opens. A test usually searches or
 * invites first, then passes time, then tracks the id it was given. That same id finds the room in
 * MatchHall once the match is open.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>The matchmaking requests, as the tests of this folder make them.</summary>
internal static class MatchCalls
{
    public const string Invitations = "/extension/friendly-match/invitation/";

    extension(ApiCaller player)
    {
        // The cards are given as one string split at spaces, so "normal silver" asks for two cards
        // and "" for none.
        public Task<BingoMatchMakingTracker> Search(
            string table = "rookie",
            string cards = "normal",
            string? sphere = null,
            string? eventId = null
        ) =>
            player.Post<BingoMatchMakingTracker>(
                "/extension/matchmaking/request-v2",
                new FindMatchRequest(
                    table,
                    [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
                    sphere,
                    eventId
                )
            );

        // The seconds are how long the server may hold the request while it waits for a change.
        // They run on the server's clock, so a poll does not time out by itself while a test
        // stands still.
        public Task<BingoMatchMakingTracker> Track(string trackerId, int seconds = 0) =>
            player.Post<BingoMatchMakingTracker>(
                "/extension/matchmaking/track-v2",
                new TrackMatchRequest(trackerId, TimeSpan.FromSeconds(seconds))
            );

        // The caller's own id goes in after the guests. StartFriendlyMatch leaves it out, and the
        // host takes part either way.
        public Task<string> Invite(params string[] userIds) =>
            player.Post<string>(
                Invitations + "create",
                new CreateInvitationRequest([.. userIds, player.UserId], ["normal"], null)
            );

        public Task<string> Accept(string trackerId) =>
            player.Post<string>(
                Invitations + "accept",
                new AcceptInvitationRequest(trackerId, ["normal"], null)
            );

        /// <summary>Opens a match for two without any time passing, and returns its id.</summary>
        public async Task<string> StartFriendlyMatch(ApiCaller guest, params string[] hostCards)
        {
            var matchId = await player.Post<string>(
                Invitations + "create",
                new CreateInvitationRequest([guest.UserId], [.. hostCards], null)
            );
            await guest.Accept(matchId);
            // On the real clock a second may pass here, and a full table opens on its own.
            if (await player.Post<bool>(Invitations + "early-start", matchId))
                return matchId;
            // A false answer is accepted only if the match has opened by itself, which this
            // tracker must confirm.
            var tracker = await player.Post<BingoMatchMakingTracker>(
                "/extension/friendly-match/track",
                new TrackMatchRequest(matchId, TimeSpan.Zero)
            );
            Assert.True(tracker.matched);
            return matchId;
        }
    }

    extension(TestServer server)
    {
        // Moves the clock in steps of one second, so Pass(3) makes three advances and work done
        // each second is not jumped over.
        public void Pass(int seconds)
        {
            for (var second = 0; second < seconds; second++)
                server.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        /// <summary>Lets bots fill the table that the players asked for, and returns the id of its match.</summary>
        public async Task<string> Match(params ApiCaller[] players)
        {
            // Needs at least one player. The searches run together, and the first tracker's id
            // stands for the table they share.
            var trackers = await Task.WhenAll(players.Select(player => player.Search()));
            server.PassUntilOpen(trackers[0].id);
            return trackers[0].id;
        }

        // Returns as soon as the room exists, and gives up after ten seconds without an error, so
        // the caller's next Find is what shows a missing room.
        public void PassUntilOpen(string matchId)
        {
            for (var second = 0; second < 10 && server.Get<MatchHall>().Find(matchId) is null; second++)
                server.Pass(1);
        }
    }

    /// <summary>
    /// The request is already running when it is passed in. One that succeeds, or fails with
    /// another exception type, fails the test.
    /// </summary>
    public static async Task<string> RefusalOf(Task request) =>
        (await Assert.ThrowsAsync<ApiException>(() => request)).Name;

    public static IEnumerable<string> UserIds(this BingoMatchMakingTracker tracker) =>
        tracker.participants!.Select(participant => participant.userId);
}
