namespace Tavorin.LocalServer;

/// <summary>
/// All players by trophies, kept in order by the database's index as their trophies change: a page costs the
/// same however many players there are. Of equal trophies, the player who signed up first ranks first.
/// </summary>
public sealed class TrophyBoard(Database database, bool ascending) : IBoard
{
    public List<LeaderboardItem> Page(int offset, int count)
    {
        var rows = ascending
            ? database.Query(
                $"SELECT id, trophies FROM players ORDER BY trophies, rowid LIMIT {count} OFFSET {offset}",
                Read
            )
            : database.Query(
                $"SELECT id, trophies FROM players ORDER BY trophies DESC, rowid LIMIT {count} OFFSET {offset}",
                Read
            );
        return [.. rows.Select((row, index) => Ranking.Row(row.UserId, row.Score, offset + index))];
    }

    public LeaderboardItem PositionOf(string userId, long defaultScore)
    {
        var own = database.Query(
            $"SELECT trophies, rowid FROM players WHERE id = {userId}",
            row => (Score: row.GetInt64(0), Order: row.GetInt64(1))
        );
        if (own is not [var (score, order)])
            return Ranking.Row(userId, defaultScore, (int)database.Number($"SELECT COUNT(*) FROM players")!);
        var ahead = ascending
            ? database.Number(
                $"SELECT COUNT(*) FROM players WHERE trophies < {score} OR (trophies = {score} AND rowid < {order})"
            )
            : database.Number(
                $"SELECT COUNT(*) FROM players WHERE trophies > {score} OR (trophies = {score} AND rowid < {order})"
            );
        return Ranking.Row(userId, score, (int)ahead!);
    }

    public int Count(long least, long most) =>
        (int)database.Number($"SELECT COUNT(*) FROM players WHERE trophies BETWEEN {least} AND {most}")!;

    private static (string UserId, long Score) Read(Microsoft.Data.Sqlite.SqliteDataReader row) =>
        (row.GetString(0), row.GetInt64(1));
}
