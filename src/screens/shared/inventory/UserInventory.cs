namespace Bingo.Shared;

/// <summary>The rows of cards and spheres that the player may bring to a table. Its owner keeps the choice.</summary>
public sealed partial class UserInventory : Widget
{
    public const int maxCards = 8;

    private const int spacingInterval = -100;

    public enum InventoryType
    {
        Memory,
        Emote,
        Avatar,
    }

    public List<CardElement> cardsElemetInventory { get; } = [];
    public List<SphereElement> sphereElemetInventory { get; } = [];

    private static Catalog Catalog => ZuvuvEzu.Instance.Catalog;

    /// <summary>The kind index of a card, or -1 for one that the client does not know.</summary>
    public static int GetCardIndex(string cardId) => clientCardEnums.IndexOf(cardId);

    public void InitInventoryCards(CountMap userCards, Action<string> act)
    {
        cardsElemetInventory.ForEach(tile => tile.Hidden().Destroy());
        cardsElemetInventory.Clear();
        foreach (var (id, count) in userCards)
        {
            var tile = cardsContainer.Add(new CardElement().Named($"Pick {id}"));
            tile.Init(new(Catalog.cards.First(card => card.id == id), GetCardIndex(id), count, act));
            cardsElemetInventory.Add(tile);
        }
        SpreadCards(spacing: spacingInterval * (clientCardEnums.Count - userCards.Count));
    }

    /// <summary>Marks the last sphere as chosen. With nothing to choose between, the row is hidden.</summary>
    public void InitInventorySpheres(CountMap userSpheres, Action<string> act)
    {
        sphereElemetInventory.ForEach(tile => tile.Hidden().Destroy());
        sphereElemetInventory.Clear();
        foreach (var (id, count) in userSpheres)
        {
            var tile = spheresContainer.Add(new SphereElement().Named($"Sphere {id}"));
            var sphere = Catalog.spheres.First(sphere => sphere.id == id);
            tile.Init(new(sphere, clientSphereEnums.IndexOf(id), count, act));
            sphereElemetInventory.Add(tile);
        }
        SetSpheresState(userSpheres.Keys.LastOrDefault(""));
        spheresContainer.Parent!.Active = userSpheres.Count > 1;
        chestHint.Active = userSpheres.Count <= 1;
    }

    public void SetSpheresState(string sphereId) =>
        sphereElemetInventory.ForEach(tile => tile.SetState(tile.data.catalogSphere.id == sphereId));

    /// <param name="allCount">How many cards have been chosen.</param>
    public void SetCardsBtnState(int allCount, int maxCards = maxCards) =>
        cardsElemetInventory.ForEach(tile => tile.Interactable = allCount < maxCards && tile.InStock);

    public CardElement TileOf(string cardId) => cardsElemetInventory.First(tile => tile.CardId == cardId);

    /// <param name="id">The kind index.</param>
    public readonly record struct CardData(
        CatalogCard catalogCard,
        int id = 0,
        int count = 0,
        Action<string>? action = null
    );

    /// <param name="id">The kind index.</param>
    public readonly record struct SphereData(
        CatalogSphere catalogSphere,
        int id,
        int count,
        Action<string> action
    );
}
