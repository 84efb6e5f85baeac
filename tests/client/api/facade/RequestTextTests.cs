/*
 * Pins down the method, path and body of the client's requests, and when it sends none, using a
 * scripted peer that records what it hears. The first test runs through the Requests table, the
 * second tries calls that must end before the network, and the third counts requests to see what
 * is served from a cache. Every test begins after the start-up requests have been answered.
 */
namespace Tavorin.Client.Tests;

/// <summary>The requests whose exact text the local server would forgive, though another server might not.</summary>
public class RequestTextTests
{
    /// <summary>
    /// Letter case is part of the contract: a gift code goes out in capitals and a friend search in
    /// small letters, while a referral code and a team search stay as typed. Ids in a path are
    /// escaped, so "t/1" becomes "t%2F1" and cannot add a segment. The prize id 5,000,000,000 is
    /// beyond the range of int, and a missing wait is sent as "00:00:00".
    /// </summary>
    private static readonly (Func<ZuvuvEzu, Task> Operation, string Request)[] Requests =
    [
        (api => api.UseGiftCode("abc12"), """POST /extension/general/use-gift-code {"code":"ABC12"}"""),
        (api => api.UseReferralCode("aB"), """POST /extension/general/use-referral-code {"code":"aB"}"""),
        (api => api.UpdateTutorialStep(6), "POST /extension/general/update-tutorial-step 6"),
        (api => api.BuyInventoryItem("a1"), "POST /extension/general/buy-inventory-item \"a1\""),
        (api => api.ClaimLuckyPassPrize(), "GET /extension/general/claim-lucky-pass"),
        (api => api.ClaimInboxPrize(5_000_000_000), "GET /extension/general/inbox-prizes/claim/5000000000"),
        (api => api.LoadFaq("a/../b?c"), "GET /extension/general/faq/a%2F..%2Fb%3Fc"),
        (api => api.LoadGameEvent("e#1"), "GET /extension/general/game-events/id/e%231"),
        (api => api.GetUserEventData("e/1"), "GET /extension/general/game-events/user-data/e%2F1"),
        (api => api.GetUserChallengeData("c/1"), "GET /extension/general/challenge/user-data/c%2F1"),
        (api => api.ClaimChallengePrize("c/1"), "GET /extension/general/claim-challenge-prize/claim/c%2F1"),
        (
            api => api.ResetChallengeFails("c/1"),
            "GET /extension/general/challenge/reset-challenge-fails/c%2F1"
        ),
        (
            api => api.GetGameEventLeaderboard("e", GameEvent.EventScoreType.FastTripleLine),
            "GET /api/leaderboard/GameEvent.e/range?offset=0&count=10&ascending=True"
        ),
        (
            api => api.GetTerminal(new() { id = "t/1" }, isEvent: false),
            "GET /extension/matchmaking/room-url/t%2F1"
        ),
        (api => api.Social.GetTerminal(new() { id = "t/1" }), "GET /extension/friendly-match/room-url/t%2F1"),
        (api => api.Social.FindUser("AbC"), "POST /extension/friends/find \"abc\""),
        (api => api.Social.RemoveFriend("u/1"), "DELETE /extension/friends/u%2F1"),
        (
            api => api.Social.TrackFriendlyMatch("t", null),
            """POST /extension/friendly-match/track {"trackerId":"t","maxWait":"00:00:00"}"""
        ),
        (api => api.TeamHandler.SearchTeam("AbC"), "POST /extension/teams/search \"AbC\""),
        (
            api => api.TeamHandler.RespondInvite(7, accept: true),
            "POST /extension/teams/invite/respond/7 true"
        ),
        (
            api => api.TeamHandler.EarlyStartMatch("t"),
            "POST /extension/friendly-match/invitation/early-start?private=true \"t\""
        ),
        (api => api.InboxMessageHandler.Messages.Get(), "GET /extension/inbox-messages/load?afterId=0"),
    ];

    [Fact]
    public Task Each_operation_sends_exactly_its_request_and_passes_on_the_refusal() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                // The start-up script answers none of these paths, so each operation must end in
                // an ApiException with status 404. A new row must likewise use a path left
                // unanswered.
                foreach (var (operation, request) in Requests)
                {
                    Assert.Equal(
                        404,
                        (await Assert.ThrowsAsync<ApiException>(() => operation(api))).StatusCode
                    );
                    Assert.Equal([request], peer.Heard(1));
                }
            }
        );

    [Fact]
    public Task What_cannot_be_right_is_never_sent() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                // Starting the session has already sent requests, so the check compares with this
                // count and not with zero.
                var sent = peer.Requests.Count;

                // Dots are not changed by URL escaping, so ".." would still climb one level up in
                // the path.
                await Assert.ThrowsAsync<ApiException>(() => api.Social.RemoveFriend(".."));
                // The scripted catalog offers only the package "coins".
                await Assert.ThrowsAsync<ApiException>(() => api.BuyCoinPackage("unlisted"));
                // The last list names "a" twice.
                await Assert.ThrowsAsync<ArgumentException>(() =>
                    api.Social.CreateInvitation([], null, ["a", "b", "a"])
                );
                // "me" is the signed-in player, and the answer here is false, not an exception.
                // The next two calls also give an empty result, as the profile has no joined
                // league and there is nobody to ask about.
                Assert.False(await api.TeamHandler.KickTeamMember(1, "me"));
                Assert.Null(await api.LoadCurrentJoinedLeagueEvent());
                Assert.Empty(await api.Social.CheckOnline([]));

                Assert.Equal(sent, peer.Requests.Count);
            }
        );

    [Fact]
    public Task Help_pages_and_league_tables_are_asked_for_again_only_when_stale() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                const string faq = "/extension/general/faq/page";
                const string league = "/extension/general/league/leaderboard";
                peer.Answer(faq, """{"items":[]}""");
                peer.Answer(league, """{"items":[{"userId":"me","rank":2}]}""");
                // Returns the requests made so far to each path, so the expected numbers only add
                // up. The clearCache flag reaches the help page alone.
                async Task<(int, int)> Load(bool clearCache = false)
                {
                    await api.LoadFaq("page", clearCache);
                    Assert.Equal(2, (await api.GetLeagueLeaderboard()).items[0].rank);
                    return (peer.RequestsTo(faq).Count, peer.RequestsTo(league).Count);
                }

                Assert.Equal((1, 1), await Load());
                // Starting the session again does not drop either cache.
                await player.StartSession();
                Assert.Equal((1, 1), await Load());
                // After this wait the league table is stale and is fetched a second time, while
                // the help page still comes from the cache.
                await player.Wait(61);
                Assert.Equal((1, 2), await Load());
                // A changed league id makes the table stale at once, without a wait, so its count
                // goes from 2 to 3. The help page goes from 1 to 2 because of clearCache.
                api.BingoProfile.LeagueId = "another";
                Assert.Equal((2, 3), await Load(clearCache: true));
            }
        );
}
