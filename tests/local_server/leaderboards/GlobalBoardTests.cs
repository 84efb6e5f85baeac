/*
 * Checks that the queries of the global trophy leaderboard agree with each other. The one test
 * reads the order over HTTP, moves a player by changing a stored profile, and then expects a
 * range, a window around a player and a count to show the new order.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class GlobalBoardTests : ServerTest
{
    private const string Board = "/api/leaderboard/global/";

    [Fact]
    public async Task Equal_trophies_rank_by_sign_up_and_every_query_agrees_as_trophies_change()
    {
        // The first two tie on 9000, so only the order of the AddPlayer calls can put one ahead.
        var (first, second, third) = (Top(9000), Top(9000), Top(8000));
        var caller = Server.AddPlayer();

        Assert.Equal([first, second, third], await Ids("range?offset=0&count=3"));
        // Rank counts from 1 and index from 0, so the second row is (2, 1).
        Assert.Equal((2L, 1L), await Place(second));

        Server.Change(third, profile => profile.Trophies = 9500);
        Assert.Equal([third, first, second], await Ids("range?offset=0&count=3"));
        Assert.Equal([first, second], await Ids("range?offset=1&count=2"));
        Assert.Equal([third, first, second], await Ids($"around?userId={first}&sideCount=1"));
        // The empty maxScore leaves the range open upwards, so 9500 counts along with both 9000s.
        Assert.Equal(3, await caller.Get<long>(Board + "count?minScore=9000&maxScore="));

        var players = Server.Get<Database>().Number($"SELECT COUNT(*) FROM players");
        var stranger = await caller.Get<LeaderboardItem>(Board + "position?userId=nobody&defaultScore=7");
        // An id without a profile ranks behind all stored players and carries the defaultScore it
        // was asked with.
        Assert.Equal((players + 1, 7L), (stranger.rank, stranger.score));

        var bottom = await caller.Get<LeaderboardResult>(Board + "range?offset=0&count=1&ascending=True");
        Assert.Equal(0L, bottom.items.Single().score);

        async Task<List<string>> Ids(string query) =>
            [.. (await caller.Get<LeaderboardResult>(Board + query)).items.Select(row => row.userId)];

        async Task<(long, long)> Place(string userId)
        {
            var row = await caller.Get<LeaderboardItem>(Board + $"position?userId={userId}");
            return (row.rank, row.index);
        }
    }

    private string Top(int trophies) => Server.AddPlayer(profile => profile.Trophies = trophies).UserId;
}
