namespace Api.Models;

/// <summary>The limits and the price of a team.</summary>
public class CatalogTeam
{
    public int capacity;
    public int pendingCapacity;

    /// <summary>Coins to create a team.</summary>
    public int cost;
    public TimeSpan inactiveLeaderTimeout;
}
