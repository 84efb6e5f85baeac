namespace Tavorin.LocalServer;

/// <summary>
/// A stored board together with a few rows worked out apart, such as an event's simulated rivals. A page
/// reads no more stored rows than it shows and there are added ones. Of equal scores, the stored row ranks first.
/// </summary>
public sealed class MergedBoard(StoredBoard stored, Ranking added, bool ascending) : IBoard
{
    public List<LeaderboardItem> Page(int offset, int count)
    {
        if (count <= 0)
            return [];
        var extra = added.Rows;
        // A stored row stands behind at most all of the added ones, so none further up can reach this page.
        var from = Math.Max(0, offset - extra.Count);
        var window = stored.Page(from, offset + count - from);
        var isToTheEnd = window.Count < offset + count - from;

        List<LeaderboardItem> rows =
        [
            .. window.Select(row => Ranking.Row(row.userId, row.score, row.index + Ahead(row.score))),
        ];
        foreach (var rival in extra)
        {
            var storedAhead = window.Count(row => !IsBetter(rival.score, row.score));
            // Ahead of the whole window, past its first row, or behind it, past its last: off this page.
            if ((storedAhead == 0 && from > 0) || (storedAhead == window.Count && !isToTheEnd))
                continue;
            rows.Add(Ranking.Row(rival.userId, rival.score, rival.index + from + storedAhead));
        }
        return
        [
            .. rows.Where(row => row.index >= offset && row.index < offset + count).OrderBy(row => row.index),
        ];
    }

    public LeaderboardItem? Find(string userId)
    {
        if (stored.Find(userId) is { } row)
            return Ranking.Row(userId, row.score, row.index + Ahead(row.score));
        if (added.Find(userId) is { } rival)
            return Ranking.Row(userId, rival.score, rival.index + stored.Ahead(rival.score));
        return null;
    }

    public int Count(long least, long most) => stored.Count(least, most) + added.Count(least, most);

    public int Total() => stored.Total() + added.Total();

    /// <summary>How many added rows rank ahead of a stored one with this score.</summary>
    private int Ahead(long score) => added.Rows.Count(rival => IsBetter(rival.score, score));

    private bool IsBetter(long score, long than) => ascending ? score < than : score > than;
}
