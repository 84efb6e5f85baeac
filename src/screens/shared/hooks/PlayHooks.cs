namespace Bingo.Shared;

/// <summary>What other features ask of the table picker. Game.cs wires these to it.</summary>
public static class PlayHooks
{
    /// <summary>
    /// Opens the waiting screen of the current scene's table picker and starts matchmaking for a request; false
    /// when the scene has no picker.
    /// </summary>
    public static Func<MatchData, bool> StartMatchMaking { get; set; } = _ => throw Unwired();

    /// <summary>Opens the friendly lobby as its host, for these guests followed by the player's own id.</summary>
    public static Action<List<string>> OpenFriendlyAsHost { get; set; } = _ => throw Unwired();

    /// <summary>Opens the friendly lobby as a guest of the invitation with this tracker id, which lapses then.</summary>
    public static Action<string, DateTime> OpenFriendlyAsGuest { get; set; } = (_, _) => throw Unwired();

    private static InvalidOperationException Unwired() =>
        new("Start-up has not wired the table picker's hooks.");
}
