namespace Tavorin.LocalServer;

/// <summary>
/// A row that no longer reads. It is a fault of the server, reported with what names the row, while the
/// other rows go on being served.
/// </summary>
public sealed class DamagedRecord(string message, Exception reason) : Exception(message, reason)
{
    /// <summary>Reads a row's document, and names the row when it cannot be read.</summary>
    /// <param name="row">Says which row this is, as in "the profile of player 12".</param>
    public static T Read<T>(Database database, string row, string text)
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or FormatException
                        or OverflowException
                        or InvalidCastException
                        or ArgumentException
            )
        {
            throw new DamagedRecord(
                $"{char.ToUpperInvariant(row[0])}{row[1..]} in the database {database.FilePath} is damaged "
                    + $"({error.Message}). Restore it from a copy of the database.",
                error
            );
        }
    }
}
