namespace Bingo.Analytics;

/// <summary>The ids of the ad networks and the behaviour of the house player, read from the "AdConfig" settings.</summary>
public sealed class AdSettings
{
    public static AdSettings Instance => field ??= Content.Json<AdSettings>("AdConfig") ?? new();

    public string networkBPlacementId { get; init; } = "";
    public string networkCAppId { get; init; } = "";
    public string networkCPlacementId { get; init; } = "";
    public float houseAdSeconds { get; init; }
    public HouseAdMode houseAdMode { get; init; }

    /// <summary>What the house networks report when they are set to fail, in the words of a network.</summary>
    public string houseAdFailure { get; init; } = "The video could not be played";
}

/// <summary>Lets the house player act out the ways in which a real network disappoints.</summary>
public enum HouseAdMode
{
    Play,
    NoVideo,
    Fail,
}
