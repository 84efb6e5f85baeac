namespace Bingo.Economy;

/// <summary>A tile's picture for one icon id, and the edge of the square it fills.</summary>
public sealed record ShopSpriteData(int id, Sprite? sprite, int size);

/// <summary>The pictures of one kind of tile, by icon id. Every table has at least one row.</summary>
public sealed record ShopItemData(IReadOnlyList<ShopSpriteData> rows)
{
    /// <summary>Piles that grow from a few coins to a heap.</summary>
    public static ShopItemData Coins { get; } = Series("shop/coins_", [200, 210, 220, 230, 240, 250]);

    /// <summary>A key, a ring of keys, a casket of keys.</summary>
    public static ShopItemData Keys { get; } = Series("shop/keys_", [200, 215, 230]);

    /// <summary>An orb, a cluster of orbs, a bowl of orbs.</summary>
    public static ShopItemData Orbs { get; } = Series("shop/orbs_", [200, 215, 230]);

    public ShopSpriteData? Find(int id) => rows.FirstOrDefault(row => row.id == id);

    /// <param name="stem">The path of each picture before its icon id.</param>
    private static ShopItemData Series(string stem, int[] sizes) =>
        new([.. sizes.Select((size, id) => new ShopSpriteData(id, $"{stem}{id}", size))]);
}
