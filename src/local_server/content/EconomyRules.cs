namespace Tavorin.LocalServer;

/// <summary>The half of the economy that the catalog does not show to players.</summary>
public sealed class EconomyRules
{
    public List<PrizeItem> StartingItems { get; set; } = [];

    public string StartingAvatar { get; set; } = "";

    /// <summary>The prizes of level 2, 3 and so on; the last one repeats.</summary>
    public List<List<PrizeItem>> LevelUpPrizes { get; set; } = [];

    public TimeSpan WheelCooldown { get; set; }

    /// <summary>The odds of the catalog's wheel slices, in their order.</summary>
    public List<int> WheelWeights { get; set; } = [];

    /// <summary>By upper-case code; each pays a player once.</summary>
    public Dictionary<string, List<PrizeItem>> GiftCodes { get; set; } = [];
}
