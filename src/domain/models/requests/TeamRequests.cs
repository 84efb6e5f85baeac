namespace Api.Models;

/// <summary>What a leader chooses when creating or editing a team.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record TeamSettings(string title, string slogan, bool @public, string iconId, int minLevel);

/// <summary>A leader's answer to a join request.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record JoinRequestAnswer(string targetUserId, bool accept);
