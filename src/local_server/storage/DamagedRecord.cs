namespace Tavorin.LocalServer;

/// <summary>
/// A row that no longer reads. It is a fault of the server, reported with what names the row, while the
/// other rows go on being served.
/// </summary>
public sealed class DamagedRecord(string message, Exception reason) : Exception(message, reason)
{
    /// <summary>
    /// Reads what still reads of a damaged row's document over <paramref name="defaults"/>. The row as it was
    /// is kept in damaged_rows before anything can be written over it, and reported the first time it is.
    /// </summary>
    /// <param name="key">The table and the row's key there.</param>
    public static T Salvage<T>(
        Database database,
        string row,
        (string Table, string Id) key,
        string text,
        T defaults,
        DateTime now,
        Action<DamagedRecord> report
    )
        where T : class
    {
        List<string> unread = [];
        Exception? first = null;
        Json.Populate(
            text,
            defaults,
            (path, error) =>
            {
                first ??= error;
                var place = path.Length == 0 ? "the whole document" : path;
                if (!unread.Contains(place))
                    unread.Add(place);
            }
        );

        var isNew = database.Execute(
            $"""
            INSERT OR IGNORE INTO damaged_rows (table_name, row_id, original, found_at)
            VALUES ({key.Table}, {key.Id}, {text}, {now})
            """
        );
        if (isNew > 0)
            report(
                new DamagedRecord(
                    $"{Capitalized(row)} in the database {database.FilePath} is damaged "
                        + $"({string.Join(", ", unread)} did not read: {first?.Message}). "
                        + (
                            IsCutShort(text)
                                ? "The text breaks off there, so all that came after took its default too. "
                                : ""
                        )
                        + "Those fields were given their defaults and the rest is served; the row as it was is "
                        + "kept in damaged_rows, to be mended from there or from a copy of the database.",
                    first ?? new InvalidDataException(row)
                )
            );
        return defaults;
    }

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
                $"{Capitalized(row)} in the database {database.FilePath} is damaged "
                    + $"({error.Message}). Restore it from a copy of the database.",
                error
            );
        }
    }

    private static bool IsCutShort(string text)
    {
        try
        {
            JToken.Parse(text);
            return false;
        }
        catch (JsonReaderException)
        {
            return true;
        }
    }

    private static string Capitalized(string text) => $"{char.ToUpperInvariant(text[0])}{text[1..]}";
}
