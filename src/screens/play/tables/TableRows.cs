namespace Bingo.Play;

/// <summary>Finds how the remote settings present a table of the catalogue.</summary>
public static class TableRows
{
    public static Tables? Find(string tableId) =>
        RemoteSettingsData.Instance.tables.Find(row => row.id == tableId);

    /// <summary>A table without a row has no title, the first look and no cap of its own.</summary>
    public static Tables Of(string tableId) =>
        Find(tableId) ?? new() { id = tableId, maxCards = UserInventory.maxCards };
}
