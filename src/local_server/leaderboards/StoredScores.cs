namespace Tavorin.LocalServer;

/// <summary>Where the scores of a <see cref="StoredBoard"/> are kept.</summary>
/// <param name="User">The column of the player's id.</param>
/// <param name="Score">The column, or an expression over the row, that an index of the table keeps in order.</param>
/// <param name="Scope">Which rows make up the board; its holes {0}, {1}… take <paramref name="Values"/>.</param>
public sealed record StoredScores(
    string Table,
    string User,
    string Score,
    string Scope,
    params object[] Values
)
{
    /// <summary>All players by trophies.</summary>
    public static readonly StoredScores Trophies = new("players", "id", "trophies", "TRUE");
}
