using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Tavorin.LocalServer;

/// <summary>
/// Scores that an index of the database keeps in order as they change, so that a page costs the same however
/// many players there are. Of equal scores, the row stored first ranks first.
/// </summary>
public sealed class StoredBoard(Database database, StoredScores scores, bool ascending) : IBoard
{
    // A score that is not a whole number was damaged in the file: it would read as 0 yet sort above every number.
    private readonly string rows =
        $"{scores.Table} WHERE ({scores.Scope}) AND typeof({scores.Score}) = 'integer'";
    private readonly string better = ascending ? "<" : ">";

    public List<LeaderboardItem> Page(int offset, int count)
    {
        var order = ascending ? "" : " DESC";
        var page = database.Query(
            Sql(
                $"SELECT {scores.User}, {scores.Score} FROM {rows} ORDER BY {scores.Score}{order}, rowid LIMIT {Hole(0)} OFFSET {Hole(1)}",
                count,
                offset
            ),
            Read
        );
        return [.. page.Select((row, index) => Ranking.Row(row.UserId, row.Score, offset + index))];
    }

    public LeaderboardItem? Find(string userId)
    {
        var own = database.Query(
            Sql($"SELECT {scores.Score}, rowid FROM {rows} AND {scores.User} = {Hole(0)}", userId),
            row => (Score: row.GetInt64(0), Order: row.GetInt64(1))
        );
        if (own is not [var (score, order)])
            return null;
        // Two counts, so that each walks one stretch of the index.
        var ahead = database.Number(
            Sql(
                $"""
                SELECT (SELECT COUNT(*) FROM {rows} AND {scores.Score} {better} {Hole(0)})
                  + (SELECT COUNT(*) FROM {rows} AND {scores.Score} = {Hole(0)} AND rowid < {Hole(1)})
                """,
                score,
                order
            )
        );
        return Ranking.Row(userId, score, ahead!.Value);
    }

    /// <summary>How many rank ahead of a newcomer with this score, who stands behind those of an equal one.</summary>
    public int Ahead(long score) => CountWhere($"{scores.Score} {better}= {Hole(0)}", score);

    public int Count(long least, long most) =>
        CountWhere($"{scores.Score} BETWEEN {Hole(0)} AND {Hole(1)}", least, most);

    public int Total() => CountWhere("TRUE");

    private int CountWhere(string condition, params object[] values) =>
        (int)database.Number(Sql($"SELECT COUNT(*) FROM {rows} AND {condition}", values))!;

    /// <summary>The place of the n-th value after those of the scope.</summary>
    private string Hole(int n) => $"{{{scores.Values.Length + n}}}";

    private FormattableString Sql(string format, params object[] values) =>
        FormattableStringFactory.Create(format, [.. scores.Values, .. values]);

    private static (string UserId, long Score) Read(SqliteDataReader row) =>
        (row.GetString(0), row.GetInt64(1));
}
