namespace Tavorin.LocalServer;

/// <summary>
/// Decides when a regular whom a player has befriended invites them to a friendly match: now and then, and at
/// most once in a while.
/// </summary>
public sealed class RegularInvitations(Friends friends, Players players, Dice dice, TimeProvider clock)
{
    /// <summary>A player is asked at most once in this time.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(5);

    private const int OneChanceIn = 3;

    private readonly Dictionary<string, DateTime> lastAsked = [];
    private readonly Lock gate = new();

    /// <summary>The regular who asks this player now, or null.</summary>
    public string? Asker(string userId)
    {
        var regulars = friends.Of(userId).FindAll(players.IsSimulated);
        if (regulars.Count == 0)
            return null;
        lock (gate)
        {
            var now = clock.Utc;
            if (lastAsked.TryGetValue(userId, out var asked) && now < asked + Pause)
                return null;
            if (dice.Next(OneChanceIn) != 0)
                return null;
            lastAsked[userId] = now;
        }
        return dice.Pick(regulars);
    }
}
