/*
 * Covers how a match is paid out or refunded, and that neither happens twice. The first two tests
 * go through the whole server, with a restart as the moment when unfinished matches are refunded.
 * The last one calls MatchLedger directly with a prepared state, to pin down the exact sums and to
 * settle from many threads at once.
 */
namespace Tavorin.LocalServer.Tests;

public class SettlementTests
{
    [Fact]
    public async Task A_match_cut_short_is_refunded_once()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer(profile => (profile.Keys, profile.Spheres["golden"]) = (10, 1));
        await ann.Search(sphere: "golden");
        // A minute is enough for the match to open and take its fee, but not to finish.
        server.Pass(60);
        Assert.Equal(8, server.Profile(ann.UserId).Keys);

        await server.RestartAsync();
        // The second restart finds the refund already made. Another one would give 12 keys instead
        // of 10.
        await server.RestartAsync();

        Assert.Equal(
            (10, 1),
            (server.Profile(ann.UserId).Keys, server.Profile(ann.UserId).Spheres["golden"])
        );
    }

    [Fact]
    public async Task A_player_who_never_came_is_settled_at_the_end_and_not_refunded()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer(profile => (profile.Keys, profile.Trophies) = (10, 50));
        // The test compares with the starting value because it does not set Xp itself.
        var xpBefore = server.Profile(ann.UserId).Xp;
        var matchId = await server.Match(ann);
        // The room is held here because the hall will have dropped it by the time its bingos are
        // read.
        var room = server.Get<MatchHall>().Find(matchId)!;

        // Past the longest match, which calls all 90 numbers, and the minute that its room stays.
        server.Pass(600);

        Assert.Null(server.Get<MatchHall>().Find(matchId));
        Assert.NotEmpty(room.Snapshot().bingos);
        // A settled match must survive a restart without a refund, so the keys stay at 8. Not
        // showing up still costs 5 trophies and earns 5 Xp.
        await server.RestartAsync();
        var profile = server.Profile(ann.UserId);
        Assert.Equal((8, 45, xpBefore + 5), (profile.Keys, profile.Trophies, profile.Xp));
    }

    [Fact]
    public async Task A_league_match_enters_the_player_and_counts_once()
    {
        await using var server = await TestServer.StartAsync();
        var ann = server.AddPlayer(profile => (profile.Keys, profile.Level, profile.PowerUps) = (50, 20, 5));
        // The round is chosen by the server's clock, as a visible league may not be open for
        // joining.
        var league = server
            .Get<EventCalendar>()
            .Visible(GameEvent.EventMode.League)
            .First(round => round.CanJoin(server.Clock.Utc));
        var tracker = await ann.Search(league.TableId, eventId: league.Id);
        server.PassUntilOpen(tracker.id);
        var state = server.Get<MatchHall>().Find(tracker.id)!.Snapshot();
        // The rewards are set by hand to make the sums known: 5 power-ups less 3 used plus 1 won
        // leaves 3.
        var player = state.players[ann.UserId];
        (player.reward.trophies, player.reward.powerUps, player.usedPowerUps, player.cards[0].hasPuzzle) = (
            40,
            1,
            3,
            true
        );
        // The leading 3 is the kind of line, which is counted below in bingoedLines[3].
        state.bingos.Add(new(3, 0, ann.UserId));

        // Twenty settlements of the same match and player race each other. Only one may count, so
        // the trophies end at 40 and not at a multiple of it.
        Parallel.For(
            0,
            20,
            _ =>
                server
                    .Get<MatchLedger>()
                    .Settle(tracker.id, new Venue(state.table, league.Id), ann.UserId, state)
        );

        var profile = server.Profile(ann.UserId);
        Assert.Equal(
            (league.Id, 40, 3, 1),
            (profile.LeagueId, profile.Trophies, profile.PowerUps, profile.Stars)
        );
        Assert.Equal(1, profile.Stats!.bingoedLines[3]);
        Assert.Equal(40, server.Get<EventEntries>().Get(league.Id, ann.UserId).Score);
    }
}
