namespace Api.Models;

/// <summary>What a rewarded video pays, and how often.</summary>
public class CatalogVideoAd
{
    public int rewardKeys;
    public int dailyLimit;
}
