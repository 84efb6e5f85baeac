/*
 * Splits a category string into table, tags and segment, and joins them back in the same order.
 */
namespace Api.Models;

/// <summary>A matchmaking category, written as <c>table:key=value;key=value@segment</c>.</summary>
public readonly record struct CategoryData(
    string tableId,
    string segment,
    KeyValuePair<string, string>[] tagData
)
{
    public static CategoryData Parse(string category)
    {
        var cursor = new StringCursor(category);
        var tableId = cursor.ReadTo(':');
        // Pieces without exactly one equals sign are dropped: a=1;b;c=2=3 keeps only a=1, and no
        // valid piece leaves an empty array.
        var tags = cursor
            .ReadTo('@')
            .Split(';')
            .Select(tag => tag.Split('='))
            .Where(parts => parts.Length == 2)
            .Select(parts => KeyValuePair.Create(parts[0], parts[1]));
        return new CategoryData(tableId, cursor.ReadToEnd(), [.. tags]);
    }

    public string Serialize() =>
        $"{tableId}:{string.Join(';', tagData.Select(tag => $"{tag.Key}={tag.Value}"))}@{segment}";
}
