namespace QuorvelSdk.Models;

/// <summary>The reply to a change of display name; <c>remaining</c> is null when changes are unlimited.</summary>
public record struct NameChangeResult(string userId, string name, int changes, int? remaining);
