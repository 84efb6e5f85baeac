namespace Api.Models;

/// <summary>What a collectible on a card cell holds.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
public enum CollectibleType
{
    Keys = 0,
    Coins = 1,
    PowerUps = 2,
    InstantBingo = 3,
    Trophy = 4,
    SingleDaub = 6,
    DoubleDaub = 7,
    TreasureBox = 8,
    Tokens = 9,
    Unknown = 128,
}
