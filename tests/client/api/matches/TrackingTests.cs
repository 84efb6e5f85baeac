/*
 * Checks how the facade follows a search from the first request to a match, an error or a
 * cancellation. Most tests script the peer's answers with Tracker, start a search through Find and
 * compare the reported versions, the error name or the requests that the peer received. The last
 * one uses a started server, because it needs a real match that can be stored, resumed and
 * cleared.
 */
namespace Tavorin.Client.Tests;

public class TrackingTests
{
    private const string Request = "/extension/matchmaking/request-v2";
    private const string Track = "/extension/matchmaking/track-v2";
    private const string Cancel = "/extension/matchmaking/cancel";

    [Fact]
    public Task Each_new_version_is_reported_once_even_to_a_listener_that_throws() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                player.ExpectError("listener broke");
                peer.AnswerInTurn(Request, Tracker(1));
                // The answers bring version 1 again, a body that is not JSON, then versions 2 and
                // 3. The repeat is not reported, the unreadable body is asked for again, and the
                // listener's exception does not stop the tracking, which gives 1, 2, 3.
                peer.AnswerInTurn(
                    Track,
                    Tracker(1),
                    new("<html>"),
                    Tracker(2),
                    Tracker(3, ended: true, matched: true)
                );
                List<int> versions = [];

                var match = await Find(
                    api,
                    tracker =>
                    {
                        versions.Add(tracker.version);
                        throw new InvalidOperationException("listener broke");
                    }
                );

                Assert.Equal([1, 2, 3], versions);
                Assert.True(match.matched);
                Assert.Equal("""{"trackerId":"t","maxWait":"00:00:10"}""", peer.RequestsTo(Track)[0].Body);
            }
        );

    [Theory]
    [InlineData("me", "no-match-found", "not-enough-players")]
    [InlineData("other", "matchmaking-canceled", "match-canceled")]
    public Task A_search_without_a_match_says_why(string listed, string publicError, string friendlyError) =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                peer.AnswerInTurn(Request, Tracker(1, ended: true, listed: listed));
                // A friendly match is tracked directly by its id, so no search request comes
                // before this answer.
                peer.AnswerInTurn("/extension/friendly-match/track", Tracker(1, ended: true, listed: listed));

                await Online.Refused(publicError, () => Find(api));
                await Online.Refused(friendlyError, () => api.Social.TrackFriendlyMatch("t", null));
            }
        );

    [Fact]
    public Task An_error_answer_cancels_the_search() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                peer.AnswerInTurn(Request, Tracker(1));
                // A 404 with a readable error name is a definite answer, unlike an unreadable
                // body, so the search ends at once and is also cancelled on the server.
                peer.Answer(Track, """{"name":"gone"}""", status: 404);

                await Online.Refused("gone", () => Find(api));

                // The search fails without waiting for its cancel request, so some frames must
                // pass before the peer is sure to have it.
                await player.Frames();
                Assert.Equal("""{"trackerId":"t"}""", Assert.Single(peer.RequestsTo(Cancel)).Body);
            }
        );

    [Fact]
    public Task Lost_answers_are_retried_each_second_until_ten_seconds_past_the_expiry() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                var start = ZuvuvEzu.Utc;
                peer.AnswerInTurn(Request, Tracker(1));
                // Answer repeats the same body for later requests too, so no attempt ever
                // succeeds.
                peer.Answer(Track, "<html>");

                await Online.Refused("unknown-error", () => Find(api));

                // The tracker expires after 5 seconds and 10 more are allowed, so the search gives
                // up after about 15. With one attempt per second that makes 15 to 17 requests.
                Assert.InRange((ZuvuvEzu.Utc - start).TotalSeconds, 15, 16.5);
                Assert.InRange(peer.RequestsTo(Track).Count, 15, 17);
                Assert.Empty(peer.RequestsTo(Cancel));
            }
        );

    [Fact]
    public Task A_pending_match_that_cannot_be_resumed_does_not_block_the_next_launch() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                // A stored text that cannot be read counts as no pending match and must not throw.
                Prefs.SetString(ZuvuvEzu.pref_pendingMatch, "not a tracker");
                Assert.Null(api.GetPendingMatch());

                Prefs.SetString(
                    ZuvuvEzu.pref_pendingMatch,
                    """{"id":"t","options":{"category":"closed:@vip"}}"""
                );
                // The body is itself a JSON string, hence the quotes inside it. A room address is
                // found, so the failure comes from the category, which matches no table.
                peer.Answer("/extension/matchmaking/room-url/t", "\"ws://room\"");
                await Online.Refused(
                    "table-not-found",
                    () => api.GetTerminal(api.GetPendingMatch()!, isEvent: false)
                );
                // The failed attempt has to clear the stored match, or each later launch would try
                // it again and fail.
                Assert.Null(api.GetPendingMatch());
            }
        );

    [Fact]
    public Task A_cancelled_search_ends_at_once_and_a_found_match_stays_pending_until_cleared() =>
        Online.Play(
            async (player, api, world) =>
            {
                Task<bool>? cancel = null;
                await Online.Refused(
                    "matchmaking-canceled",
                    () => Find(api, tracker => cancel ??= api.CancelMatchmaking(tracker))
                );
                Assert.True(await cancel!);

                var match = await Find(api);
                // The terminal is created but the match is not played, which leaves it pending for
                // the checks below.
                using var terminal = await api.GetTerminal(match, isEvent: false);

                var pending = api.GetPendingMatch()!;
                Assert.NotEmpty(pending.botUserIds!);
                // The stored copy must give the same players in the same order as the tracker of
                // the running match.
                Assert.Equal(
                    match.participants!.Select(seat => seat.userId),
                    api.GetTrackerParticipantsData(pending).Select(data => data.profile.Id)
                );
                api.ClearPendingMatch();
                Assert.Null(api.GetPendingMatch());
            }
        );

    private static Task<BingoMatchMakingTracker> Find(
        ZuvuvEzu api,
        Action<BingoMatchMakingTracker>? onChange = null
    ) => api.FindMatch("newbie", ["normal"], "normal", eventId: null, onChange);

    /// <summary>
    /// Builds a tracker answer with one participant. The expiry is fixed when the answer is built
    /// and not when it is sent, so a test that measures time should build it right before the
    /// search.
    /// </summary>
    private static PeerReply Tracker(
        int version,
        bool ended = false,
        bool matched = false,
        string listed = "me"
    ) =>
        new(
            JsonConvert.SerializeObject(
                new
                {
                    id = "t",
                    version,
                    ended,
                    matched,
                    expiry = ZuvuvEzu.Utc.AddSeconds(5),
                    participants = new[] { new { userId = listed } },
                }
            )
        );
}
