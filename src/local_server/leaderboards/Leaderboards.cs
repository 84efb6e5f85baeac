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
        routes.Get("/api/leaderboard/{id}/count", call => Count(call));
    }

    private LeaderboardResult Range(Call call)
    {
        var offset = (int)call.Number("offset", 0, int.MaxValue);
        var count = (int)call.Number("count", 0, MaxPage);
        return new LeaderboardResult { items = [.. Load(call).Rows.Skip(offset).Take(count)] };
    }

    private LeaderboardResult Around(Call call)
    {
        var side = call.Number("sideCount", 0, MaxSide);
        var ranking = Load(call);
        var centre = PositionIn(ranking, call);
        var rows = ranking.Rows.Union([centre]).Where(row => Math.Abs(row.index - centre.index) <= side);
        return new LeaderboardResult { items = [.. rows] };
    }

    private int Count(Call call)
    {
        var least = call.OptionalNumber("minScore") ?? long.MinValue;
        var most = call.OptionalNumber("maxScore") ?? long.MaxValue;
        return Load(call).Rows.Count(row => row.score >= least && row.score <= most);
    }

    private static LeaderboardItem PositionIn(Ranking ranking, Call call) =>
        ranking.PositionOf(call.Text("userId"), call.OptionalNumber("defaultScore") ?? 0);

    private Ranking Load(Call call) => new(Scores(call.Text("id")), call.Flag("ascending"));

    private List<(string, long)> Scores(string boardId)
    {
        if (boardId == GlobalId)
            return database.Query(
                $"SELECT id, trophies FROM players ORDER BY rowid",
                row => (row.GetString(0), row.GetInt64(1))
            );
        if (!boardId.StartsWith(GameEvent.leaderboardIdPrefix, StringComparison.Ordinal))
            throw Refusals.NotFound;
        return standings.Scores(calendar.Get(boardId[GameEvent.leaderboardIdPrefix.Length..]));
    }
}
