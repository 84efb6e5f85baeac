/*
 * Covers friendly matches from the invitation to the start or the end of the waiting. Each test
 * starts its own server, lets a host invite guests, and sends their answers through the helpers of
 * MatchCalls. The clock moves only when a test passes time, so what is asserted before that
 * follows from the answers alone.
 */
using static Tavorin.LocalServer.Tests.MatchCalls;

namespace Tavorin.LocalServer.Tests;

public class FriendlyMatchTests
{
    [Fact]
    public async Task The_match_starts_with_those_who_accepted_once_all_have_answered()
    {
        await using var server = await TestServer.StartAsync();
        var (host, keen, busy) = (server.AddPlayer(), server.AddPlayer(), server.AddPlayer());
        var bot = server.Content.SimulatedPlayers[0].Id;
        var id = await host.Invite(keen.UserId, busy.UserId, bot);
        // Before anyone answers, the host is the only participant that a guest sees.
        Assert.Equal([host.UserId], Assert.Single(await Listed(busy)).UserIds());

        await keen.Accept(id);
        await busy.Post<string>(Invitations + "reject", id);

        // The host, the one who accepted and the one who rejected are listed in that order. The
        // bot is not among them until time passes.
        Assert.Equal(
            [false, false, true],
            (await host.Track(id)).participants!.Select(guest => guest.reject)
        );
        // The player who rejected no longer sees himself, although the host's view still shows the
        // rejection.
        Assert.DoesNotContain(busy.UserId, (await busy.Track(id)).UserIds());
        Assert.Empty(await Listed(busy));
        server.Pass(3);
        var tracker = await keen.Track(id);
        Assert.True(tracker.matched);
        Assert.Equal([host.UserId, keen.UserId, bot], tracker.UserIds());
        Assert.Equal("friendly:@default", tracker.options!.category);
    }

    [Fact]
    public async Task Only_the_host_starts_early_and_never_alone()
    {
        await using var server = await TestServer.StartAsync();
        var (host, guest, late) = (server.AddPlayer(), server.AddPlayer(), server.AddPlayer());
        var id = await host.Invite(guest.UserId, late.UserId);

        // With nobody else accepted, an early start returns false instead of an error, and the
        // invitation stays open for the steps below.
        Assert.False(await StartEarly(host));
        // A player who was not invited is told that the match does not exist, while an invited
        // guest who may not start it gets "forbidden".
        Assert.Equal("match-not-found", await RefusalOf(server.AddPlayer().Accept(id)));
        await guest.Accept(id);
        Assert.Equal("forbidden", await RefusalOf(StartEarly(guest)));
        Assert.True(await StartEarly(host));

        Assert.True((await guest.Track(id)).matched);
        Assert.Equal("invitation-closed", await RefusalOf(late.Accept(id)));

        Task<bool> StartEarly(ApiCaller player) => player.Post<bool>(Invitations + "early-start", id);
    }

    /// <summary>
    /// A cancel empties the participants, while running out of time leaves the host as the one
    /// still listed. Both end without a match.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public async Task A_cancelled_or_ignored_invitation_ends_without_a_match(bool cancelled, int stillListed)
    {
        await using var server = await TestServer.StartAsync();
        var (host, guest) = (server.AddPlayer(profile => profile.Keys = 3), server.AddPlayer());
        var id = await host.Invite(guest.UserId);

        if (cancelled)
            await host.Post<bool>(Invitations + "cancel", id);
        else
            server.Pass(server.Content.Catalog.friendlyTable.waitTime);

        var tracker = await host.Track(id);
        Assert.Equal(
            (true, false, stillListed),
            (tracker.ended, tracker.matched, tracker.participants!.Count)
        );
        Assert.Empty(await Listed(guest));
        // The keys stay at 3, so neither ending takes a fee.
        Assert.Equal(3, server.Profile(host.UserId).Keys);
    }

    private static Task<List<BingoMatchMakingTracker>> Listed(ApiCaller player) =>
        player.Get<List<BingoMatchMakingTracker>>(Invitations + "all");
}
