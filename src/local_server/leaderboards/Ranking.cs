/*
 * Sorts the given scores once, on construction, and answers each query from that list. Its Row
 * method also builds the rows of the other boards, which keeps index and rank consistent.
 */
namespace Tavorin.LocalServer;

/// <summary>A few scores held in memory, in order of merit. Of equal scores, the one given first ranks first.</summary>
public sealed class Ranking(IEnumerable<(string UserId, long Score)> scores, bool ascending = false) : IBoard
{
    /// <summary>
    /// OrderBy is stable, which keeps ties in the given order: a 5, b 9, c 5 becomes b, a, c when
    /// descending.
    /// </summary>
    public List<LeaderboardItem> Rows { get; } =
    [
        .. scores
            .OrderBy(entry => ascending ? entry.Score : -entry.Score)
            .Select((entry, index) => Row(entry.UserId, entry.Score, index)),
    ];

    public LeaderboardItem? Find(string userId) => Rows.Find(row => row.userId == userId);

    public List<LeaderboardItem> Page(int offset, int count) => [.. Rows.Skip(offset).Take(count)];

    public int Count(long least, long most) => Rows.Count(row => row.score >= least && row.score <= most);

    public int Total() => Rows.Count;

    /// <summary>
    /// The index counts from 0 and the rank from 1.
    /// </summary>
    public static LeaderboardItem Row(string userId, long score, long index) =>
        new()
        {
            userId = userId,
            score = score,
            index = index,
            rank = index + 1,
        };
}
