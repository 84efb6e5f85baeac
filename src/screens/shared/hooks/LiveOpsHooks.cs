namespace Bingo.Shared;

/// <summary>The screens of live events that other features open. Game.cs wires these to them.</summary>
public static class LiveOpsHooks
{
    /// <summary>Opens the table picker of an event's table, which plays the event's story before the first visit.</summary>
    public static Action<TableItem, GameEvent, LiveOpsStory?>? OpenTable { get; set; }
}
