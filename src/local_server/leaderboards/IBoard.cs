namespace Tavorin.LocalServer;

/// <summary>A leaderboard in order of merit, read a page at a time.</summary>
public interface IBoard
{
    List<LeaderboardItem> Page(int offset, int count);

    /// <summary>Null for a player without a score.</summary>
    LeaderboardItem? Find(string userId);

    int Count(long least, long most);

    /// <summary>How many players have a score.</summary>
    int Total();

    /// <summary>A player without a score stands behind everyone who has one.</summary>
    LeaderboardItem PositionOf(string userId, long defaultScore) =>
        Find(userId) ?? Ranking.Row(userId, defaultScore, Total());
}
