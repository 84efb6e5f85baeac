namespace Tavorin.LocalServer;

/// <summary>One player's progress in one round of an event, league or challenge.</summary>
public sealed record EventEntry(string EventId, string UserId)
{
    /// <summary>The league tier that the player competes in; 0 in other events.</summary>
    public int Tier { get; set; }

    /// <summary>Null keeps the player off the leaderboard.</summary>
    public long? Score { get; set; }

    public long Streak { get; set; }

    public int Fails { get; set; }

    public int Resets { get; set; }

    public int Claims { get; set; }

    /// <summary>The round is over and the player has been sent, or has seen, the result.</summary>
    public bool IsSettled { get; set; }
}
