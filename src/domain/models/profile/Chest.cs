namespace Api.Models;

/// <summary>The next chest on the player's trophy road.</summary>
public class Chest
{
    public int level;
    public int unlockTrophies;
    public List<PrizeItem> prizes = [];
}
