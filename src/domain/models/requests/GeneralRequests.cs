namespace Api.Models;

/// <summary>Opens a session with the segment and the version that the client knows.</summary>
public sealed record StartSessionRequest(string segment, string version);

/// <summary>Names a chest or a free reward.</summary>
public sealed record IdRequest(string id);

/// <summary>Carries a gift or referral code.</summary>
public sealed record CodeRequest(string code);

/// <summary>Names the currency pack to buy with coins.</summary>
public sealed record ConvertCurrencyRequest(ItemType type, int amount);
