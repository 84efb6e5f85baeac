namespace Api.Models;

/// <summary>The cosmetics that the shop may sell to a player.</summary>
public static class ItemsForSale
{
    /// <summary>
    /// The catalog's items of one kind that have a price, that the player does not own and that the client can
    /// show, in catalog order.
    /// </summary>
    /// <param name="shown">The ids that the client has pictures or figures for.</param>
    public static List<CatalogInventoryItem> Of(
        InventoryItemType type,
        IEnumerable<CatalogInventoryItem> catalog,
        IEnumerable<InventoryItem> inventory,
        IReadOnlyCollection<string> shown
    )
    {
        var owned = inventory.Where(item => item.type == type).Select(item => item.id).ToHashSet();
        return
        [
            .. catalog.Where(item =>
                item.type == type && item.coinPrice > 0 && !owned.Contains(item.id) && shown.Contains(item.id)
            ),
        ];
    }
}
