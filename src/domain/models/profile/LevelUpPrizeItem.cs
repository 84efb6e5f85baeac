namespace Api.Models;

/// <summary>The next level-up prize, claimable from its level on.</summary>
public class LevelUpPrizeItem
{
    public int minLevel;
    public List<PrizeItem> prizes = [];
}
