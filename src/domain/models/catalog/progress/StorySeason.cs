namespace Api.Models;

/// <summary>A season of the story album, whose items are claimed in order for stars.</summary>
public class StorySeason
{
    public int specialCost;
    public int normalCost;
    public List<StoryItem> items = [];

    public int GetTotalCost() => items.Sum(CostOf);

    /// <summary>The stars needed for an item, those before it included.</summary>
    public int GetMinClaimStars(int itemIndex) => items.Where((_, index) => index <= itemIndex).Sum(CostOf);

    /// <summary>The first item that the stars do not cover, or the last when they cover all.</summary>
    public int GetLastUnlockedIndex(int stars)
    {
        var cost = 0;
        for (var index = 0; index < items.Count; index++)
        {
            cost += CostOf(items[index]);
            if (cost > stars)
                return index;
        }
        return items.Count - 1;
    }

    private int CostOf(StoryItem item) => item.special ? specialCost : normalCost;
}
