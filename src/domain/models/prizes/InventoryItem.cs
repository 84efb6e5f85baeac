/*
 * Describes an owned cosmetic whose expiry is checked against the caller's clock.
 */
namespace Api.Models;

/// <summary>One owned cosmetic.</summary>
public class InventoryItem
{
    public InventoryItemType type;
    public string id = "";

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime? expiry;

    /// <summary>
    /// A null expiry compares as false, so the item never expires.
    /// </summary>
    public bool IsExpired(DateTime now) => expiry < now;
}
