namespace Api.Models;

/// <summary>The chests on one stretch of the trophy road.</summary>
public class ChestGenerator
{
    public int level;
    public int minTrophy;
    public int trophyInterval;
    public List<PrizeGenerator> items = [];

    /// <summary>The trophy count at which the chest after the given one is due.</summary>
    public int GetNextTrophy(int prevChestTrophy)
    {
        if (prevChestTrophy < minTrophy)
            return minTrophy;

        var after = prevChestTrophy + 1;
        return after + trophyInterval - (after - minTrophy) % trophyInterval;
    }
}
