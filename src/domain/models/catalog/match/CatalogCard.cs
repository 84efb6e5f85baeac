namespace Api.Models;

/// <summary>A kind of card, with the collectibles baked into it.</summary>
public class CatalogCard
{
    /// <summary>Usable without owning one.</summary>
    public bool free;
    public string id = "";
    public List<CollectibleGenerator>? bakedGenerators;

    /// <summary>How many of the card's numbers get a collectible.</summary>
    public int bakedItems;

    public CatalogCard Clone() => JsonCopy.As<CatalogCard>(this);
}
