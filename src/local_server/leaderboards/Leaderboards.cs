/*
 * Answers four read-only queries on a board named by the id in the path. Each handler has Load
 * turn that id into an IBoard, then asks the board for a page, a position or a count, so the
 * handlers need not know where the scores are kept.
 */
namespace Tavorin.LocalServer;

/// <summary>Queries on the trophy leaderboard of all players and on those of events.</summary>
public sealed class Leaderboards(Database database, EventCalendar calendar, EventStandings standings)
    : IFeature
{
    private const string GlobalId = "global";
    private const int MaxPage = 100;
    private const int MaxSide = 50;

    public void Map(Routes routes)
    {
        routes.Get("/api/leaderboard/{id}/range", Range);
        routes.Get("/api/leaderboard/{id}/around", Around);
        routes.Get("/api/leaderboard/{id}/position", call => PositionIn(Load(call), call));
        // A lambda, because a method returning int does not convert to Func<Call, object?>.
        routes.Get("/api/leaderboard/{id}/count", call => Count(call));
    }

    private LeaderboardResult Range(Call call)
    {
        var offset = (int)call.Number("offset", 0, int.MaxValue);
        var count = (int)call.Number("count", 0, MaxPage);
        return new LeaderboardResult { items = Load(call).Page(offset, count) };
    }

    private LeaderboardResult Around(Call call)
    {
        var side = (int)call.Number("sideCount", 0, MaxSide);
        var board = Load(call);
        var centre = PositionIn(board, call);
        // With side 2 and the player at index 5, this reads 5 rows from index 3; at index 1, it
        // reads 4 rows from index 0.
        var first = Math.Max(0, (int)centre.index - side);
        var rows = board
            .Page(first, (int)centre.index - first + side + 1)
            .Where(row => row.userId != centre.userId)
            .Append(centre)
            .Where(row => Math.Abs(row.index - centre.index) <= side)
            .OrderBy(row => row.index);
        return new LeaderboardResult { items = [.. rows] };
    }

    /// <summary>
    /// Both limits are inclusive, and a missing one leaves that end open.
    /// </summary>
    private int Count(Call call) =>
        Load(call)
            .Count(
                call.OptionalNumber("minScore") ?? long.MinValue,
                call.OptionalNumber("maxScore") ?? long.MaxValue
            );

    private static LeaderboardItem PositionIn(IBoard board, Call call) =>
        board.PositionOf(call.Text("userId"), call.OptionalNumber("defaultScore") ?? 0);

    private IBoard Load(Call call)
    {
        var (boardId, ascending) = (call.Text("id"), call.Flag("ascending"));
        if (boardId == GlobalId)
            return new StoredBoard(database, StoredScores.Trophies, ascending);
        if (!boardId.StartsWith(GameEvent.leaderboardIdPrefix, StringComparison.Ordinal))
            throw Refusals.NotFound;
        // What follows the prefix is the event's id.
        var round = calendar.Get(boardId[GameEvent.leaderboardIdPrefix.Length..]);
        return standings.Board(round, tier: 0, ascending);
    }
}
