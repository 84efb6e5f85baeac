namespace Api.Models;

/// <summary>The kind of a prize or currency.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
public enum ItemType
{
    Coins = 0,
    Keys = 1,
    PowerUps = 2,
    InventoryItem = 3,
    Trophies = 4,
    Card = 5,
    Sphere = 6,
    Unknown = 128,
}
