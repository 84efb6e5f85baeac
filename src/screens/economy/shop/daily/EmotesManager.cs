namespace Bingo.Economy;

/// <summary>Which emotes the shop may sell to this player, and which of them it offers today.</summary>
public static class EmotesManager
{
    /// <summary>The emotes for sale are dealt into this many groups, and each group gives one offer a day.</summary>
    public const int maxEmoteInShop = 3;

    /// <summary>The emotes that the shop sells: the package of the shop's emotes.</summary>
    private const int ShopPackage = 0;

    public enum EmoteState
    {
        Purchasable,
        Purchased,
    }

    /// <summary>What an emote tile shows.</summary>
    public readonly record struct EmoteData(string emoteId, EmoteState emState, int coinPrice);

    /// <summary>The priced emotes of the catalog that the player lacks and this client can show, in catalog order.</summary>
    public static List<CatalogInventoryItem> GetPurchasableEmotes() =>
        GetPurchasableEmotes(
            ZuvuvEzu.Instance.Catalog.inventoryItems,
            ZuvuvEzu.Instance.BingoProfile.Inventory,
            ResourceManager.LoadEmoteIdPackage(ShopPackage)
        );

    public static List<CatalogInventoryItem> GetPurchasableEmotes(
        IEnumerable<CatalogInventoryItem> catalog,
        IEnumerable<InventoryItem> inventory,
        IReadOnlyCollection<string> package
    ) => ItemsForSale.Of(InventoryItemType.Emote, catalog, inventory, package);

    /// <summary>Today's offers, at most one per group, in group order.</summary>
    public static List<CatalogInventoryItem> SelectEmotes(List<CatalogInventoryItem> emotes) =>
        SelectEmotes(emotes, ZuvuvEzu.Utc.Day);

    /// <param name="day">The day of the month of the server's date, 1 to 31.</param>
    public static List<CatalogInventoryItem> SelectEmotes(List<CatalogInventoryItem> emotes, int day) =>
        [
            .. Enumerable
                .Range(0, maxEmoteInShop)
                .Select(group => GetTodayEmotes(emotes, group, day))
                .OfType<CatalogInventoryItem>(),
        ];

    /// <summary>Today's offer of one group, or none when the group is empty.</summary>
    public static CatalogInventoryItem? GetTodayEmotes(List<CatalogInventoryItem> emotes, int index) =>
        GetTodayEmotes(emotes, index, ZuvuvEzu.Utc.Day);

    /// <param name="index">The group: the emotes whose position leaves this remainder.</param>
    public static CatalogInventoryItem? GetTodayEmotes(List<CatalogInventoryItem> emotes, int index, int day)
    {
        var group = emotes.Where((_, position) => position % maxEmoteInShop == index).ToList();
        return group.Count == 0 ? null : group[day % group.Count];
    }
}
