namespace Api.Models;

/// <summary>What a bought chest held, and the profile after it was opened.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record BuyChestReply(BingoUserProfile profile, List<PrizeItem> prizes);
