/*
 * Changes which cosmetics a profile wears, through two POST routes that take an item id and return
 * the changed profile. Equipping checks the catalog and the right to wear the item, clears what it
 * replaces and then adds it. Unequipping only removes.
 */
namespace Tavorin.LocalServer;

/// <summary>Putting cosmetics on and taking them off.</summary>
public sealed class Wardrobe(Players players, Treasury treasury, ServerContent content, TimeProvider clock)
    : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post(
            "/extension/general/equip-inventory-item",
            call => Equip(call.UserId, call.Body<string>())
        );
        routes.Post(
            "/extension/general/unequip-inventory-item",
            call => Unequip(call.UserId, call.Body<string>())
        );
    }

    private BingoUserProfile Equip(string userId, string itemId) =>
        players.Change(
            userId,
            profile =>
            {
                var item = content.Catalog.FindInventoryItem(itemId) ?? throw Refusals.NotOwned;
                var isAvatar = item.type == InventoryItemType.Avatar;
                // A free avatar within the player's level may be worn without being in the
                // inventory.
                var isFree = isAvatar && item.coinPrice == 0 && !item.IsLocked(profile.Level);
                if (!isFree && !treasury.Owns(profile, itemId))
                    throw Refusals.NotOwned;

                // A new avatar replaces the worn one, while other types only replace the same id
                // and can be worn side by side. Removing the id first also keeps a repeated
                // request from adding it twice.
                profile.EquippedItems.RemoveAll(worn =>
                    worn.id == itemId || (isAvatar && worn.type == item.type)
                );
                // The inventory's entry is preferred; one is made from the catalog for a free
                // avatar that was never taken.
                profile.EquippedItems.Add(
                    profile.Inventory.Find(owned => owned.id == itemId) ?? item.ToInventoryItem(clock.Utc)
                );
            }
        );

    /// <summary>
    /// Taking off an item that is not worn changes nothing and is not refused.
    /// </summary>
    private BingoUserProfile Unequip(string userId, string itemId) =>
        players.Change(userId, profile => profile.EquippedItems.RemoveAll(worn => worn.id == itemId));
}
