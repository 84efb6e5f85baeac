namespace Api.Models;

/// <summary>The kind of an owned cosmetic.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
public enum InventoryItemType
{
    Avatar = 0,
    Emote = 1,
    QuilloMemory = 2,
    Unknown = 128,
}
