namespace Bingo.Analytics;

/// <summary>The clients of the ad networks. On a desktop both are served by the house player.</summary>
public static class AdNetworks
{
    public static INetworkBClient B { get; set; } = new HouseNetworkB();
    public static INetworkCClient C { get; set; } = new HouseNetworkC();
}
