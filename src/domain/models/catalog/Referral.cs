namespace Api.Models;

/// <summary>The rewards for bringing in new players.</summary>
public class Referral
{
    /// <summary>The reward for the first, second, ... player who enters one's code.</summary>
    public List<PrizeItem> referrerRewards = [];

    /// <summary>The reward for entering somebody's code.</summary>
    public PrizeItem usageReward = new();
}
