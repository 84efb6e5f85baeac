using System.Security.Cryptography;
using System.Text;

namespace Tavorin.LocalServer;

/// <summary>
/// Who stands where in a round. Simulated rivals score steadily from its start to its close, and
/// the same round always has the same rivals, so a result stands however late it is read.
/// </summary>
public sealed class EventStandings(
    EventEntries entries,
    EventCalendar calendar,
    ServerContent content,
    TimeProvider clock
)
{
    // Each rival scores this share of the one ahead, so that a few matches already pass several.
    private const double RivalFalloff = 0.8;
    private const double RivalSpread = 0.1;
    private const double HeadStart = 0.15;
    private const double GainPerTier = 0.5;

    public IBoard Board(GameEvent round, int tier = 0) => Board(round, tier, round.IsLeaderboardAscending());

    /// <summary>The players of a tier of a round, and its rivals, who stand behind a player of equal score.</summary>
    public IBoard Board(GameEvent round, int tier, bool ascending) =>
        new MergedBoard(
            entries.Board(round.Id, tier, ascending),
            new Ranking(Rivals(round, tier), ascending),
            ascending
        );

    /// <summary>The player's rank, if it earns a prize.</summary>
    public int? PrizeRank(GameEvent round, string userId, int tier = 0) =>
        Board(round, tier).Find(userId) is { } row && Earns(round, row) ? (int)row.rank : null;

    /// <summary>The rank of each player whose place earns a prize, rivals among them.</summary>
    public Dictionary<string, int> PrizeRanks(GameEvent round, int tier = 0) =>
        Board(round, tier)
            .Page(0, round.Prizes.Keys.DefaultIfEmpty(0).Max())
            .Where(row => Earns(round, row))
            .ToDictionary(row => row.userId, row => (int)row.rank);

    private static bool Earns(GameEvent round, LeaderboardItem row) =>
        row.score >= round.MinScore && round.Prizes.ContainsKey((int)row.rank);

    private IEnumerable<(string, long)> Rivals(GameEvent round, int tier)
    {
        var series = calendar.SeriesOf(round.Id)!;
        if (series.RivalScore == 0 || !round.IsStarted(clock.Utc))
            yield break;

        var random = new Random(
            BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{round.Id}/{tier}")))
        );
        var rivals = content.SimulatedPlayers.ToArray();
        random.Shuffle(rivals);

        var elapsed = Math.Min(1, (clock.Utc - round.StartTime) / series.OpenFor);
        var strength = (1 + GainPerTier * tier) * double.Lerp(HeadStart, 1, elapsed);
        foreach (var rival in rivals.Take(round.GroupCap - 1))
        {
            var form = strength * (1 - RivalSpread * random.NextDouble());
            // Where less is better the score is a time, which a weaker rival lengthens, up to double.
            var share = round.IsLeaderboardAscending() ? 2 - Math.Min(1, form) : form;
            yield return (rival.Id, (long)Math.Ceiling(series.RivalScore * share));
            strength *= RivalFalloff;
        }
    }
}
