namespace Api.Models;

/// <summary>Collectibles that a table adds to every card played on it.</summary>
public class ExtraCollectible
{
    public List<CollectibleGenerator> bakedGenerators = [];
    public int bakedItems;

    public ExtraCollectible Clone() => JsonCopy.As<ExtraCollectible>(this);
}
