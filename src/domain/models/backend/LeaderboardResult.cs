namespace QuorvelSdk.Models;

/// <summary>One page of a leaderboard.</summary>
public sealed class LeaderboardResult
{
    public DateTime? nextReset;
    public List<LeaderboardItem> items = [];
}

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardItem
{
    public string userId = "";
    public long rank;
    public long index;
    public long score;
}
