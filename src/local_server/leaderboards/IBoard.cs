namespace Tavorin.LocalServer;

/// <summary>A leaderboard in order of merit, read a page at a time.</summary>
public interface IBoard
{
    List<LeaderboardItem> Page(int offset, int count);

    /// <summary>A player without a score stands behind everyone who has one.</summary>
    LeaderboardItem PositionOf(string userId, long defaultScore);

    int Count(long least, long most);
}
