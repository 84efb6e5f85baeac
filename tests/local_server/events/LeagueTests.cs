/*
 * Follows a league round from play to its end, for a winner, a loser and a crowded group. Tests
 * take the first round of the active list, score in it with Play, move the clock past its end and
 * then ask for the board, the list or the prize. The order of those requests matters: a lost round
 * gives way only after its board was read, while a won one stays until its prize is claimed.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class LeagueTests : EventTest
{
    /// <summary>
    /// A win in tier 1 pays 750 and leads to tier 2. A win in tier 4 pays 2000 and leaves the
    /// player in tier 4.
    /// </summary>
    [Theory]
    [InlineData(1, 750, 2)]
    [InlineData(4, 2000, 4)]
    public async Task A_win_waits_first_in_the_list_pays_by_the_old_tier_and_promotes(
        int tier,
        int coins,
        int nextTier
    )
    {
        Server.Change(UserId, profile => (profile.League, profile.Coins) = (tier, 0));
        var round = await First("league/active-events");
        Play(round, points: 9000);
        await Refused("nothing-to-claim", Claim(Player, "league/claim-prizes"));

        Server.Clock.SetUtcNow(round.Expiration.AddDays(30));
        await Player.Get<LeaderboardResult>(General + "league/leaderboard");
        var rounds = await Player.Get<List<GameEvent>>(General + "league/active-events");
        // The clock stands 30 days past the Expiration first read, yet the listed round is not
        // expired: an unclaimed win is given a later one, so that it can still be claimed.
        Assert.Equal((round.Id, false), (rounds[0].Id, rounds[0].IsExpired(Server.Clock.Utc)));
        Assert.Equal("league-unfinished", Assert.Throws<Refusal>(() => Play(rounds[1], 1)).Name);

        var profile = await Claim(Player, "league/claim-prizes");
        Assert.Equal((coins, nextTier, null), (profile.Coins, profile.League, profile.LeagueId));
        // The same claim again, as after an answer that never arrived: the profile, and nothing paid twice.
        var again = await Claim(Player, "league/claim-prizes");
        Assert.Equal((coins, nextTier, null), (again.Coins, again.League, again.LeagueId));
    }

    [Fact]
    public async Task A_claim_of_a_lost_round_that_was_released_is_refused()
    {
        var round = await First("league/active-events");
        Play(round, points: 1);
        Server.Clock.SetUtcNow(round.EndTime);
        await Player.Get<LeaderboardResult>(General + "league/leaderboard");
        // Reading the board and then the list releases the lost round, as the next test shows. A
        // claim after that is refused, unlike a repeated claim of a win, which returns the
        // profile.
        await First("league/active-events");

        await Refused("nothing-to-claim", Claim(Player, "league/claim-prizes"));
    }

    [Fact]
    public async Task A_lost_league_makes_way_once_its_result_was_seen()
    {
        var round = await First("league/active-events");
        Play(round, points: 1);
        Server.Clock.SetUtcNow(round.EndTime);
        // The round has ended but its board was not read yet, so it still heads the list.
        Assert.Equal(round.Id, (await First("league/active-events")).Id);

        var board = await Player.Get<LeaderboardResult>(General + "league/leaderboard");

        Assert.Equal((round.GroupCap, UserId), (board.items.Count, board.items[^1].userId));
        Assert.True((await First("league/active-events")).CanJoin(Server.Clock.Utc));
        Assert.Null(Server.Profile(UserId).LeagueId);
    }

    [Fact]
    public async Task A_crowded_group_lists_its_first_places_and_then_the_player_below_them()
    {
        var round = await First("league/active-events");
        var play = Server.Get<EventPlay>();
        // These players join beside the ones the server itself puts in a group, and all outscore
        // the single point below.
        for (var other = 0; other < round.GroupCap; other++)
        {
            var userId = Server.AddAccount($"other-{other}");
            play.Join(userId, round.Id);
            play.Record(userId, round.Id, new MatchTally(0, 9000 + other, 0, 0, []));
        }
        Play(round, points: 1);

        var board = await Player.Get<LeaderboardResult>(General + "league/leaderboard");
        var position = await Player.Get<LeaderboardItem>(
            $"/api/leaderboard/{round.GetLeaderboardId()}/position?userId={UserId}&ascending=False"
        );

        Assert.Equal(
            Enumerable.Range(1, round.GroupCap),
            board.items.SkipLast(1).Select(row => (int)row.rank)
        );
        // GroupCap joined players and GroupCap - 1 of the server's own stand above this one. With
        // a cap of 10 that is 10 + 9, so rank 20, in a row added after the first ten.
        Assert.Equal(
            (UserId, 2L * round.GroupCap, 1L),
            (board.items[^1].userId, board.items[^1].rank, board.items[^1].score)
        );
        Assert.Equal(board.items[^1].rank, position.rank);
    }

    [Fact]
    public async Task A_league_prize_is_claimed_on_the_league_and_never_waits_in_the_inbox()
    {
        Server.Change(UserId, profile => (profile.League, profile.Coins) = (1, 0));
        var round = await First("league/active-events");
        Play(round, points: 9000);

        Server.Clock.SetUtcNow(round.Expiration.AddDays(30));
        await Server.RestartAsync();
        // The restart and five more minutes give the server its chance to settle the round, so an
        // empty inbox means something.
        Server.Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Empty(await Player.Get<List<InboxPrize>>(General + "inbox-prizes/fetch?offset=0&count=100"));
        Assert.Equal(750, (await Claim(Player, "league/claim-prizes")).Coins);
    }
}
