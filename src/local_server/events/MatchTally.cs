namespace Tavorin.LocalServer;

/// <summary>What one player did in one match, as events count it.</summary>
/// <param name="Bingos">The lines of each bingo won, with its second of match time.</param>
public sealed record MatchTally(
    int Daubs,
    long Trophies,
    long Tokens,
    int Undaubed,
    IReadOnlyList<(int Lines, int Time)> Bingos
)
{
    private const int NumbersPerCard = 15;

    public static MatchTally Of(GameLogicV2.GameSync state, string userId)
    {
        var player = state.players[userId];
        var daubs = player.cards.Sum(card => card.daubed);
        var bingos = state
            .timedBingos.Where(won => won.bingo.userId == userId)
            .Select(won => (won.bingo.lines, won.time));
        return new MatchTally(
            daubs,
            player.reward.trophies,
            player.reward.tokens,
            player.cards.Count * NumbersPerCard - daubs,
            [.. bingos]
        );
    }

    public int BingosOf(int lines) => Bingos.Count(bingo => bingo.Lines == lines);
}
