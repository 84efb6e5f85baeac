namespace QuorvelSdk.Models;

/// <summary>The settings of a matchmaking request.</summary>
public sealed class MatchMakingOptions
{
    public string category = "";
    public int offset;
    public int minCount;
    public int maxCount;
    public TimeSpan timeout;
}
