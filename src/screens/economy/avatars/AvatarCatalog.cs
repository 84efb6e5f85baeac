using static Bingo.Economy.AvatarsManager;

namespace Bingo.Economy;

/// <summary>
/// Which avatars the picker lists and which the shop may sell, from the catalog and what the player owns.
/// Every list keeps the order of the catalog, or of the inventory.
/// </summary>
public static class AvatarCatalog
{
    public static IEnumerable<CatalogInventoryItem> Avatars(Catalog catalog) =>
        catalog.inventoryItems.Where(item => item.type == InventoryItemType.Avatar);

    public static IEnumerable<string> OwnedIds(BingoUserProfile profile) =>
        profile.Inventory.Where(item => item.type == InventoryItemType.Avatar).Select(item => item.id);

    /// <summary>The id of the avatar worn, or null when none is.</summary>
    public static string? WornId(BingoUserProfile profile) =>
        profile.EquippedItems.Find(item => item.type == InventoryItemType.Avatar)?.id;

    /// <summary>The free avatars, then those owned, each once.</summary>
    public static List<string> PickerIds(Catalog catalog, BingoUserProfile profile) =>
        [
            .. Avatars(catalog)
                .Where(item => item.coinPrice == 0)
                .Select(item => item.id)
                .Concat(OwnedIds(profile))
                .Distinct(),
        ];

    /// <summary>The avatars on sale that the player lacks and the game can draw.</summary>
    public static List<CatalogInventoryItem> Common(
        Catalog catalog,
        BingoUserProfile profile,
        IReadOnlyCollection<string> drawnIds
    ) => ItemsForSale.Of(InventoryItemType.Avatar, catalog.inventoryItems, profile.Inventory, drawnIds);

    public static Gender GetGender(string? avatarId) =>
        avatarId switch
        {
            null => Gender.Unknown,
            _ when avatarId == defaultBoyAvatarId
                    || avatarId.StartsWith(boyAvatars, StringComparison.Ordinal) => Gender.Boy,
            _ when avatarId == defaultGirlAvatarId => Gender.Girl,
            _ when avatarId.StartsWith(girlAvatars, StringComparison.Ordinal) => Gender.Girl,
            _ => Gender.Unknown,
        };

    public static List<CatalogInventoryItem> GetAvatarsByGender(
        IEnumerable<CatalogInventoryItem> avatars,
        bool isBoy
    ) =>
        [
            .. avatars.Where(item =>
                item.id.StartsWith(isBoy ? boyAvatars : girlAvatars, StringComparison.Ordinal)
            ),
        ];

    /// <summary>Those for sale in the group of the avatar worn; none for a player who wears no group's.</summary>
    public static List<CatalogInventoryItem> Purchasable(
        Catalog catalog,
        BingoUserProfile profile,
        IReadOnlyCollection<string> drawnIds
    ) =>
        GetGender(WornId(profile)) switch
        {
            Gender.Unknown => [],
            var gender => GetAvatarsByGender(Common(catalog, profile, drawnIds), gender == Gender.Boy),
        };

    /// <summary>
    /// The avatar of the day among those whose unlock level lies in [level[0], level[1]): it changes at
    /// midnight UTC, with the day of the month. A range without both ends has none.
    /// </summary>
    public static CatalogInventoryItem? GetAvatarByLevel(
        IEnumerable<CatalogInventoryItem> avatars,
        IReadOnlyList<int> level,
        DateTime utc
    )
    {
        if (level.Count < 2)
            return null;
        var kept = avatars
            .Where(item => level[0] <= item.unlockLevel && item.unlockLevel < level[1])
            .ToList();
        return kept.Count == 0 ? null : kept[utc.Day % kept.Count];
    }
}
