namespace Api.Models;

/// <summary>How many days the temporary analytics properties of a user last.</summary>
public sealed class UserPropertyDays
{
    public int daysPurchase;
    public int daysVideoAd;
    public int daysPlayed;
}
