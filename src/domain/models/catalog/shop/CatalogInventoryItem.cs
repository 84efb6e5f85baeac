namespace Api.Models;

/// <summary>A cosmetic that the game knows.</summary>
public class CatalogInventoryItem
{
    public InventoryItemType type;
    public string id = "";
    public int unlockLevel;

    /// <summary>How long an owned copy lasts; absent means for ever.</summary>
    public TimeSpan? ttl;
    public int coinPrice;

    public bool IsLocked(int level) => level < unlockLevel;

    public InventoryItem ToInventoryItem(DateTime now) =>
        new()
        {
            type = type,
            id = id,
            expiry = now + ttl,
        };
}
