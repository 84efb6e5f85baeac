namespace Api.Models;

/// <summary>One prize: an amount of something, a catalog id, or both.</summary>
public class PrizeItem
{
    public ItemType type;
    public int amount;
    public string? id;

    public PrizeItem Clone() =>
        new()
        {
            type = type,
            amount = amount,
            id = id,
        };

    public bool IsEqualValue(PrizeItem other) =>
        type == other.type && amount == other.amount && id == other.id;
}
