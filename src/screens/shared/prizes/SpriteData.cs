namespace Bingo.Shared;

/// <summary>The pictures of all that can be won.</summary>
public sealed class SpriteData
{
    private const string MemoryPrefix = "memory";
    private const string EmotePrefix = "emote";
    private const string AvatarPrefix = "avatar";

    private static readonly string[] InventoryPrefixes = [MemoryPrefix, EmotePrefix, AvatarPrefix];

    /// <summary>Coins, keys and power-ups.</summary>
    public readonly Sprite?[] currenies = ["icons/coins", "icons/key", "icons/orb"];

    /// <summary>A memory, an emote and an avatar.</summary>
    public readonly Sprite?[] inventoryItems = ["icons/book", "icons/emote", "icons/profile"];
    public readonly Sprite?[] cards = [.. Kinds.CardIds.Index().Select(id => Kinds.CardIcon(id.Index))];
    public readonly Sprite?[] spheres = [.. Kinds.SphereIds.Index().Select(id => Kinds.SphereIcon(id.Index))];
    public readonly Sprite? trophy = "icons/trophy";

    public static SpriteData Shared => field ??= new();

    /// <summary>A prize's picture, or none for a type or kind that this client does not know.</summary>
    public Sprite? IconOf(PrizeItem prize) =>
        prize.type switch
        {
            ItemType.Coins or ItemType.Keys or ItemType.PowerUps => currenies[(int)prize.type],
            ItemType.InventoryItem => inventoryItems[InventoryKind(prize.id ?? "")],
            ItemType.Trophies => trophy,
            ItemType.Card => cards.ElementAtOrDefault(Kinds.CardIds.IndexOf(prize.id ?? "")),
            ItemType.Sphere => spheres.ElementAtOrDefault(Kinds.SphereIds.IndexOf(prize.id ?? "")),
            _ => null,
        };

    private static int InventoryKind(string id) =>
        Math.Max(
            Array.FindIndex(InventoryPrefixes, prefix => id.StartsWith(prefix, StringComparison.Ordinal)),
            0
        );
}
