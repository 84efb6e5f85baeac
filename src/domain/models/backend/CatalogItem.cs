namespace QuorvelSdk.Models;

/// <summary>One version of the catalog of a player segment.</summary>
public sealed class CatalogItem<TPublic, TPrivate>
{
    public string? id;
    public int version;
    public TPublic? publicCatalog;
    public TPrivate? privateCatalog;
}
