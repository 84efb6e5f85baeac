/*
 * Follows a match's clock by ticking or syncing it, and checks when numbers are called, when the
 * match ends and who is penalised.
 */
namespace Tavorin.Domain.Tests;

public class MatchClockTests
{
    [Fact]
    public void An_unclaimed_match_calls_every_five_seconds_and_ends_once()
    {
        var match = new TestMatch();

        for (var second = 0; second < 500; second++)
            match.Game.Tick(1);

        // The 90th call falls at 3 + 5 x 89 = 448 and the end ten seconds later; the remaining
        // ticks up to 500 add nothing.
        Assert.Equal(
            [.. Enumerable.Range(0, 90).Select(call => $"number at {3 + 5 * call}"), "end at 458"],
            match.Heard
        );
        Assert.Equal(Enumerable.Range(1, 90), match.Game.GetReadNumbers().Order());
    }

    [Fact]
    public void Missed_calls_are_not_caught_up_and_time_goes_back_only_when_allowed()
    {
        var match = new TestMatch();

        // The jump to 60 brings a single call, and the next is due five seconds after it, at 65.
        match.Game.SyncTime(60, forwardOnly: true);
        match.Game.SyncTime(10, forwardOnly: true);
        match.Game.StartGame();

        Assert.Equal(["number at 60"], match.Heard);
        Assert.Equal((60, 65), (match.State.time, match.State.nextRead));
        match.Game.SyncTime(10, forwardOnly: false);
        Assert.Equal(10, match.State.time);
    }

    [Fact]
    public void Leavers_and_the_slowest_players_share_the_penalties()
    {
        var match = new TestMatch();
        match.CallAllNumbers();
        match.DaubRows("ann", 0);

        match.Game.Leave("cyd");
        match.Game.Leave("cyd");
        match.Game.Tick(10);

        Assert.Equal(["leave cyd", "invalid", "end at 460"], match.Heard);
        // Two players are penalised at -5 each: cyd for leaving and bob, who daubed nothing. The
        // row ann daubed spares her, though she never claimed it.
        Assert.Equal([0, -5, -5], match.State.players.Values.Select(player => player.reward.trophies));
    }
}
