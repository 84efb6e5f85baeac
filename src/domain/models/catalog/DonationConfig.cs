namespace Api.Models;

/// <summary>Something that team members may ask each other for.</summary>
public class DonationConfig
{
    public PrizeItem item = new();
    public PrizeItem donaterReward = new();
    public int capacity;
    public TimeSpan ttl;
}
