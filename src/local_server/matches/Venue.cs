namespace Tavorin.LocalServer;

/// <summary>Where a match is played, and the event that it counts for, if any.</summary>
public sealed record Venue(TableItem Table, string? EventId = null);
