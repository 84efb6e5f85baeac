/*
 * Checks the calendar of rounds, the scoring of matches, the prizes of events and challenges, and
 * the leaderboards. The calendar and scoring tests call the server's classes directly; the others
 * play through the helpers of EventTest and read the outcome over HTTP. Time moves only when a
 * test sets the clock, so a round ends exactly where the test wants it to.
 */
using static Api.Models.GameEvent;

namespace Tavorin.LocalServer.Tests;

public sealed class LiveEventTests : EventTest
{
    [Theory]
    [InlineData(EventMode.Normal)]
    [InlineData(EventMode.League)]
    public void At_any_hour_an_open_round_comes_first_and_one_is_past_and_one_coming(EventMode mode)
    {
        var calendar = Server.Get<EventCalendar>();
        // Eight days of hourly steps pass through each hour of each weekday, and so across the
        // changes from one round to the next.
        for (var hour = 0; hour < 8 * 24; hour++)
        {
            Server.Clock.Advance(TimeSpan.FromHours(1));
            var (now, rounds) = (Server.Clock.Utc, calendar.Visible(mode));

            Assert.True(rounds[0].CanJoin(now));
            // The two agree only if the joinable rounds stand together at the front: open, coming,
            // open would give one round on the left and two on the right.
            Assert.Equal(
                rounds.TakeWhile(round => round.CanJoin(now)),
                rounds.Where(round => round.CanJoin(now))
            );
            Assert.Contains(rounds, round => round.IsClosed(now));
            Assert.Contains(rounds, round => !round.IsStarted(now));
            // A round looked up by its id must end when the listed one does, as later calls know
            // it only by id.
            Assert.All(rounds, round => Assert.Equal(round.EndTime, calendar.Get(round.Id).EndTime));
        }
    }

    [Fact]
    public async Task A_winner_finds_one_prize_in_the_inbox_even_across_restarts()
    {
        var round = await First("game-events/active");
        // Points and bingos are both high, so first place does not hang on which of them this
        // round counts.
        Play(round, points: 5000, bingos: 500);
        var position = await Player.Get<LeaderboardItem>(
            $"/api/leaderboard/{round.GetLeaderboardId()}/position?userId={UserId}&ascending=False"
        );
        Assert.Equal(1, position.rank);

        Server.Clock.SetUtcNow(round.EndTime);
        // The round is over when the server starts again, so a prize paid both before and after
        // the restart would show up twice.
        await Server.RestartAsync();

        var prize = Assert.Single(
            await (Player with { Language = "Persian" }).Get<List<InboxPrize>>(
                General + "inbox-prizes/fetch?offset=0&count=100"
            )
        );
        Assert.Equal((round.Title["Persian"], 600), (prize.Title, prize.Prizes[0].amount));
        Assert.Equal("event-closed", Assert.Throws<Refusal>(() => Play(round, 1)).Name);
    }

    /// <summary>
    /// Bingos are 2+1+0+1 = 4, daubs 4 times 15, and trophies 55+15-15+40 = 95, so a loss is taken
    /// off. Lines of one and of three occur twice each. The fast score keeps 250, not 300. Streaks
    /// count matches, not bingos: the first two matches make 2 and the third breaks the run. Triple
    /// lines come only in the first and last match, so their best run is 1.
    /// </summary>
    [Theory]
    [InlineData(EventScoreType.Bingos, 4)]
    [InlineData(EventScoreType.Daubs, 60)]
    [InlineData(EventScoreType.Trophies, 95)]
    [InlineData(EventScoreType.SingleLine, 2)]
    [InlineData(EventScoreType.TripleLine, 2)]
    [InlineData(EventScoreType.FastTripleLine, 250)]
    [InlineData(EventScoreType.StreakBingos, 2)]
    [InlineData(EventScoreType.StreakTripleLine, 1)]
    public void Matches_add_up_by_the_events_way_of_scoring(EventScoreType scoreType, long expected)
    {
        var entry = new EventEntry("round", "player");
        MatchTally[] matches =
        [
            new(15, 55, 0, 0, [(1, 100), (3, 250)]),
            new(15, 15, 0, 0, [(1, 90)]),
            new(15, -15, 0, 0, []),
            new(15, 40, 0, 0, [(3, 300)]),
        ];

        foreach (var match in matches)
            EventScoring.Add(entry, scoreType, match);

        Assert.Equal(expected, entry.Score);
    }

    [Fact]
    public async Task A_challenge_pays_its_steps_and_sells_new_tries()
    {
        var round = await First("challenge/active-events");
        PlayToFailure(round);
        Assert.Equal("challenge-failed", Assert.Throws<Refusal>(() => Play(round, 0)).Name);

        // 36 and, below, 150 are whole balances after the prize and after the price of new tries,
        // so they also depend on what a new account starts with.
        Assert.Equal(36, (await Claim(Player, $"claim-challenge-prize/claim/{round.Id}")).Keys);
        await Refused("nothing-to-claim", Claim(Player, $"claim-challenge-prize/claim/{round.Id}"));
        Assert.Equal(150, (await Claim(Player, $"challenge/reset-challenge-fails/{round.Id}")).Coins);

        var progress = await Player.Get<ChallengeData>($"{General}challenge/user-data/{round.Id}");
        Assert.Equal((1, 1, 0), (progress.numberOfClaims, progress.numberOfResets, progress.fails));
    }

    [Fact]
    public async Task Leaderboards_agree_with_themselves_and_place_a_player_without_a_score()
    {
        Server.Change(UserId, profile => profile.Trophies = 3900);
        var top = await Player.Get<LeaderboardResult>(
            "/api/leaderboard/global/range?offset=0&count=3&ascending=False"
        );
        var around = await Player.Get<LeaderboardResult>(
            $"/api/leaderboard/global/around?userId={UserId}&sideCount=1&ascending=False"
        );
        Assert.Equal(
            [("SIM001", 1L), (UserId, 2L), ("SIM002", 3L)],
            top.items.Select(row => (row.userId, row.rank))
        );
        Assert.Equal(top.items.Select(row => row.userId), around.items.Select(row => row.userId));
        // The lower bound is inclusive: SIM001 and the player with exactly 3900 make 2. An empty
        // maxScore sets no upper bound.
        Assert.Equal(2, await Player.Get<long>("/api/leaderboard/global/count?minScore=3900&maxScore="));

        var round = await First("game-events/active");
        var position = await Player.Get<LeaderboardItem>(
            $"/api/leaderboard/{round.GetLeaderboardId()}/position?userId={UserId}&defaultScore=0"
        );
        // Without a single match played, the player is placed last in a full group with the
        // default score.
        Assert.Equal((round.GroupCap, 0), (position.rank, position.score));
    }
}
