/*
 * Updates an entry's streak and score after a match; EventPlay.Record calls it inside an entry
 * change, which saves the result. Depending on the score type, the score is a best time, a longest
 * streak or a running total.
 */
using static Api.Models.GameEvent.EventScoreType;

namespace Tavorin.LocalServer;

/// <summary>What a match is worth under each way of scoring.</summary>
public static class EventScoring
{
    private const int FullCard = 3;

    public static void Add(EventEntry entry, GameEvent.EventScoreType scoreType, MatchTally match)
    {
        var keepsStreak =
            scoreType == StreakTripleLine ? match.BingosOf(FullCard) > 0 : match.Bingos.Count > 0;
        // Must come before the score, which reads the new streak.
        entry.Streak = keepsStreak ? entry.Streak + 1 : 0;
        // Min skips nulls: an old 90 with times 80 and 95 gives 80, and no time at all stays null.
        // A lost streak keeps its best score, and totals stop at 0.
        entry.Score = scoreType switch
        {
            FastTripleLine => match
                .Bingos.Where(bingo => bingo.Lines == FullCard)
                .Select(bingo => (long?)bingo.Time)
                .Append(entry.Score)
                .Min(),
            StreakBingos or StreakTripleLine => Math.Max(entry.Score ?? 0, entry.Streak),
            _ => Math.Max(0, (entry.Score ?? 0) + Points(scoreType, match)),
        };
    }

    /// <summary>
    /// Unlisted types add 0, though a null score still becomes 0.
    /// </summary>
    private static long Points(GameEvent.EventScoreType scoreType, MatchTally match) =>
        scoreType switch
        {
            Bingos => match.Bingos.Count,
            Daubs => match.Daubs,
            Trophies => match.Trophies,
            SingleLine => match.BingosOf(1),
            DoubleLine => match.BingosOf(2),
            TripleLine => match.BingosOf(FullCard),
            Token => match.Tokens,
            Remainder => match.Undaubed,
            _ => 0,
        };
}
