namespace Api.Models;

/// <summary>One weighted option in the draw of a collectible.</summary>
public class CollectibleGenerator
{
    public CollectibleType type;

    /// <summary>The least and the greatest amount, both inclusive.</summary>
    public List<int> range = [];
    public int weight;
}
