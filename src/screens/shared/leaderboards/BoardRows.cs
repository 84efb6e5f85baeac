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

    /// <summary>
    /// Adds and fills a row for each entry, with its place counted from 1. The player's own row shows the
    /// local face, which the profile knows better than the board, and tells the board whether it is among the
    /// first places, where the sticky copy steps aside.
    /// </summary>
    public static void List(
        LeaderboardResult result,
        Dictionary<string, UserProfile<BingoPublicData>> profiles,
        Func<LeaderBoardItem> addRow,
        Action<LeaderBoardItem, LeaderBoardItem.LeaderBoardData, int> fill,
        Action<bool> setScrollSize,
        Action<LeaderBoardItem, LeaderboardItem, bool>? ownRow = null,
        int topPlayerNum = LeaderBoardList.topPlayerNum
    )
    {
        var own = ZuvuvEzu.Instance.BingoProfile;
        foreach (var (index, item) in result.items.Index())
        {
            var place = index + 1;
            var row = addRow();
            fill(
                row,
                LeaderBoardItem.LeaderBoardData.Of(item, profiles.GetValueOrDefault(item.userId)),
                place
            );
            if (item.userId != own.UserId)
                continue;
            var onTop = place <= topPlayerNum;
            setScrollSize(onTop);
            row.ShowAvatar(own.AvatarSprite);
            ownRow?.Invoke(row, item, onTop);
        }
    }
}
