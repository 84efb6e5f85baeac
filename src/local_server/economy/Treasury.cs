/*
 * Moves prizes and prices in and out of a profile object that the caller passes in; saving it is
 * the caller's part. Grant sends inventory items to the catalog lookup and all other types to Add,
 * which changes a counter or a stock of cards or spheres. Charge checks the balance and then uses
 * the same Add with a negative amount.
 */
namespace Tavorin.LocalServer;

/// <summary>Puts things into a profile and takes them out. Call it inside <see cref="Players.Change"/>.</summary>
public sealed partial class Treasury(ServerContent content, TimeProvider clock, Dice dice)
{
    /// <summary>
    /// Prizes are applied one by one, so if one throws, those before it are already in the profile
    /// object.
    /// </summary>
    public void Grant(BingoUserProfile profile, params IEnumerable<PrizeItem> prizes)
    {
        foreach (var prize in prizes)
        {
            // Inventory items go by id alone; their amount is not read.
            if (prize.type == ItemType.InventoryItem)
                AddToInventory(profile, prize.id!);
            else
                Add(profile, prize.type, prize.amount, prize.id);
        }
    }

    /// <summary>Takes a price, or refuses. Cards and spheres are named by <paramref name="kindId"/>.</summary>
    public void Charge(BingoUserProfile profile, ItemType type, int amount, string? kindId = null)
    {
        // A negative price would pass the balance check and pay the player: charging -5 would add
        // 5.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // A balance equal to the price is enough: 100 coins pay for 100 and leave 0.
        if (Balance(profile, type, kindId) < amount)
            throw Refusals.NotEnough(type);
        Add(profile, type, -amount, kindId);
    }

    /// <summary>
    /// An expired item may still lie in the inventory but does not count.
    /// </summary>
    public bool Owns(BingoUserProfile profile, string itemId) =>
        profile.Inventory.Exists(item => item.id == itemId && !item.IsExpired(clock.Utc));

    /// <summary>
    /// A card or sphere kind without an entry counts as 0. Those two types need a kindId, since a
    /// null key makes the dictionary throw.
    /// </summary>
    private static long Balance(BingoUserProfile profile, ItemType type, string? kindId) =>
        type switch
        {
            ItemType.Coins => profile.Coins,
            ItemType.Keys => profile.Keys,
            ItemType.PowerUps => profile.PowerUps,
            ItemType.Trophies => profile.Trophies,
            ItemType.Card => profile.Cards.GetValueOrDefault(kindId!),
            ItemType.Sphere => profile.Spheres.GetValueOrDefault(kindId!),
            _ => throw Uncountable(type),
        };

    /// <summary>
    /// The amount is signed and the result is not checked here, so anything that takes away must
    /// check the balance first, as Charge does.
    /// </summary>
    private static void Add(BingoUserProfile profile, ItemType type, int amount, string? kindId)
    {
        switch (type)
        {
            case ItemType.Coins:
                profile.Coins += amount;
                break;
            case ItemType.Keys:
                profile.Keys += amount;
                break;
            case ItemType.PowerUps:
                profile.PowerUps += amount;
                break;
            case ItemType.Trophies:
                profile.Trophies += amount;
                break;
            case ItemType.Card:
                AddToStock(profile.Cards, kindId!, amount);
                break;
            case ItemType.Sphere:
                AddToStock(profile.Spheres, kindId!, amount);
                break;
            default:
                throw Uncountable(type);
        }
    }

    private static void AddToStock(Dictionary<string, int> stock, string kindId, int amount)
    {
        stock[kindId] = stock.GetValueOrDefault(kindId) + amount;
        // Spending the last of a kind removes its entry: 3 cards less 3 leaves no key rather than
        // a 0.
        if (stock[kindId] == 0)
            stock.Remove(kindId);
    }

    private void AddToInventory(BingoUserProfile profile, string itemId)
    {
        // A granted id that the catalog lacks is a data error, not a refusal to show the player.
        var item =
            content.Catalog.FindInventoryItem(itemId)
            ?? throw new InvalidDataException($"The catalog has no item \"{itemId}\".");
        // Removing the old copy first keeps one entry per id and replaces an expired one.
        profile.Inventory.RemoveAll(owned => owned.id == itemId);
        profile.Inventory.Add(item.ToInventoryItem(clock.Utc));
    }

    private static ArgumentException Uncountable(ItemType type) =>
        new($"{type} has no amount.", nameof(type));
}
