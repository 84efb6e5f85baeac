namespace Bingo.Shared;

/// <summary>How every board lists its rows: in the board's order, the player's own one marked.</summary>
public static class BoardRows
{
    /// <summary>A board's entry as a row shows it, with its place counted from 1.</summary>
    public readonly record struct Entry(LeaderBoardItem.LeaderBoardData Data, int Place, bool IsOwn);

    /// <summary>Each entry of the board in its order, for a list that fills its rows as they come into view.</summary>
    public static List<Entry> Entries(
        LeaderboardResult result,
        Dictionary<string, UserProfile<BingoPublicData>> profiles
    )
    {
        var own = ZuvuvEzu.Instance.BingoProfile.UserId;
        return
        [
            .. result.items.Select(
                (item, index) =>
                    new Entry(
                        LeaderBoardItem.LeaderBoardData.Of(item, profiles.GetValueOrDefault(item.userId)),
                        index + 1,
                        item.userId == own
                    )
            ),
        ];
    }
}
