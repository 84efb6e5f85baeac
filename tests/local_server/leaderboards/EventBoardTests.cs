/*
 * Compares the merged event board, which joins stored player entries with a list of rivals,
 * against a plain ranking of the same rows. CsCheck generates the scores and the direction, and
 * paging, lookup, total and range count must agree for each sample.
 */
using CsCheck;

namespace Tavorin.LocalServer.Tests;

public sealed class EventBoardTests : ServerTest
{
    [Fact]
    public void Every_query_agrees_with_sorting_the_players_in_the_order_of_joining_and_then_the_rivals()
    {
        var entries = Server.Get<EventEntries>();
        var round = 0;
        // Up to 17 rows share six possible scores, so ties are common and the order among equals
        // is tested too.
        Gen.Select(Gen.Long[0, 5].List[0, 12], Gen.Long[0, 5].List[0, 5], Gen.Bool)
            .Sample(
                (scores, rivalScores, ascending) =>
                {
                    var eventId = $"round-{round++}";
                    List<(string, long)> players = [.. scores.Select((score, n) => ($"player-{n}", score))];
                    List<(string, long)> rivals =
                    [
                        .. rivalScores.Select((score, n) => ($"rival-{n}", score)),
                    ];
                    foreach (var (userId, score) in players)
                        entries.Change(eventId, userId, entry => entry.Score = score);
                    entries.Change(eventId, "joined-without-a-score", _ => { });
                    // Its score of 3 lies within the range counted below, so an entry leaking from
                    // another tier would change the count as well as the total.
                    entries.Change(eventId, "in-another-tier", entry => (entry.Tier, entry.Score) = (1, 3));

                    var expected = new Ranking([.. players, .. rivals], ascending);
                    var board = new MergedBoard(
                        entries.Board(eventId, tier: 0, ascending),
                        new Ranking(rivals, ascending),
                        ascending
                    );

                    var total = expected.Rows.Count;
                    // Runs one past the end, so empty pages and pages cut short are compared too:
                    // with two rows, offset 0 goes up to count 3 and offset 3 has only count 0.
                    for (var offset = 0; offset <= total + 1; offset++)
                    for (var count = 0; count <= total + 1 - offset; count++)
                        Assert.Equal(Rows(expected.Page(offset, count)), Rows(board.Page(offset, count)));
                    Assert.All(
                        expected.Rows,
                        row => Assert.Equal(Rows([row]), Rows([board.Find(row.userId)!]))
                    );
                    Assert.Null(board.Find("joined-without-a-score"));
                    Assert.Null(board.Find("in-another-tier"));
                    Assert.Equal((total, expected.Count(2, 4)), (board.Total(), board.Count(2, 4)));
                },
                iter: 80
            );
    }

    /// <summary>
    /// Turns rows into tuples, which compare by value.
    /// </summary>
    private static List<(string, long, long, long)> Rows(List<LeaderboardItem> rows) =>
        [.. rows.Select(row => (row.userId, row.rank, row.index, row.score))];
}
