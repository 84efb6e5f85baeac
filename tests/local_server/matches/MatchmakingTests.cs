/*
 * Covers the public matchmaking queue: how bots fill a table, when the fee is taken, which
 * searches are refused, and what a cancel or a second search does. A search returns a tracker, and
 * the tests follow its id with Track while they pass time by hand. The player's stored profile is
 * read afterwards to see what was charged. Several expected values rest on the rookie table taking
 * 2 keys for each card.
 */
using static Tavorin.LocalServer.Tests.MatchCalls;

namespace Tavorin.LocalServer.Tests;

public class MatchmakingTests
{
    [Fact]
    public async Task Bots_join_one_by_one_and_the_fee_is_taken_when_the_match_is_made()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer(profile => (profile.Keys, profile.Cards["silver"]) = (10, 2));

        var tracker = await ann.Search(cards: "normal silver");
        List<int> counts = [];
        // Each turn records the table before a second passes. The table grows from 1 to 6 and the
        // tracker ends at the next second, so the ended tracker is not counted.
        while (!tracker.ended)
        {
            // The fee must not be taken while the player still waits.
            Assert.Equal(10, server.Profile(ann.UserId).Keys);
            counts.Add(tracker.participants!.Count);
            server.Pass(1);
            tracker = await ann.Track(tracker.id, seconds: 10);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], counts);
        Assert.True(tracker.matched);
        Assert.Equal("rookie:@default", tracker.options!.category);
        // Without the bots only the searching player is left.
        Assert.Equal([ann.UserId], tracker.UserIds().Except(tracker.botUserIds!));
        // Two cards cost 4 keys, so 10 becomes 6, and the silver card itself is used up, so 2
        // becomes 1.
        Assert.Equal((6, 1), (server.Profile(ann.UserId).Keys, server.Profile(ann.UserId).Cards["silver"]));
    }

    [Theory]
    [InlineData("attic", "normal", null, "table-not-found")]
    [InlineData("master", "normal", null, "level-too-low")]
    [InlineData("rookie", "", null, "invalid-card-count")]
    [InlineData(
        "rookie",
        "normal normal normal normal normal normal normal normal normal",
        null,
        "invalid-card-count"
    )]
    [InlineData("rookie", "normal normal normal", null, "not-enough-keys")]
    [InlineData("rookie", "silver silver", null, "not-enough-cards")]
    [InlineData("rookie", "forged", null, "item-not-allowed")]
    [InlineData("rookie", "normal", "platinum", "not-enough-spheres")]
    public async Task A_seat_must_be_allowed_and_affordable(
        string table,
        string cards,
        string? sphere,
        string refusal
    )
    {
        await using var server = await TestServer.StartAsync();
        // With 5 keys, three normal cards at 2 keys each are one key too many. Two silver cards
        // would cost 4 keys, which is enough, so that row fails on the single silver card owned.
        // Nine cards are refused for their number before their price is looked at.
        var ann = server.AddPlayer(profile =>
            (profile.Keys, profile.Cards, profile.Spheres) = (5, new() { ["silver"] = 1 }, [])
        );

        Assert.Equal(refusal, await RefusalOf(ann.Search(table, cards, sphere)));
    }

    [Fact]
    public async Task A_cancel_ends_the_waiting_poll_without_time_passing_and_costs_nothing()
    {
        await using var server = await TestServer.StartAsync();
        var (ann, stranger) = (server.AddPlayer(profile => profile.Keys = 10), server.AddPlayer());
        var tracker = await ann.Search();
        // The poll is left running on purpose. The server's clock stands still, so only the cancel
        // below can complete it.
        var poll = ann.Track(tracker.id, seconds: 10);

        // Someone else's tracker is answered as if it did not exist, for tracking and for
        // cancelling.
        Assert.Equal("match-not-found", await RefusalOf(stranger.Track(tracker.id)));
        Assert.Equal("match-not-found", await RefusalOf(Cancel(stranger)));
        Assert.False(poll.IsCompleted);
        Assert.True(await Cancel(ann));

        Assert.Empty((await poll).UserIds());
        // Enough time for a table to fill and charge, had the cancel left the seat taken.
        server.Pass(20);
        Assert.Equal(10, server.Profile(ann.UserId).Keys);

        Task<bool> Cancel(ApiCaller player) =>
            player.Post<bool>("/api/matchmaking/cancel", new CancelMatchRequest(tracker.id));
    }

    [Fact]
    public async Task Searching_again_and_spending_meanwhile_never_overdraw()
    {
        await using var server = await TestServer.StartAsync();
        var (ann, bob) = (server.AddPlayer(profile => profile.Keys = 10), server.AddPlayer());
        await ann.Search("newbie");
        // The second search replaces the first, so only one fee is paid and 10 keys become 8.
        var tracker = await ann.Search();
        await bob.Search();
        // One key is less than the fee of 2, so the player who could pay when searching no longer
        // can when the match is made. He is left out and keeps the key.
        server.Change(bob.UserId, profile => profile.Keys = 1);

        server.Pass(10);

        Assert.True((await ann.Track(tracker.id)).matched);
        Assert.DoesNotContain(bob.UserId, (await bob.Track(tracker.id)).UserIds());
        Assert.Equal((8, 1), (server.Profile(ann.UserId).Keys, server.Profile(bob.UserId).Keys));
    }
}
