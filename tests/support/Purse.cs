/*
 * Holds three amounts as one value, so profiles and prizes can be added up and compared whole.
 */
using Api.Models;

namespace Tavorin.Testing;

/// <summary>Coins, keys and orbs: what a kill must neither lose nor double.</summary>
public readonly record struct Purse(long Coins, long Keys, long PowerUps)
{
    public static Purse Of(BingoUserProfile profile) => new(profile.Coins, profile.Keys, profile.PowerUps);

    /// <summary>
    /// Fills the one field that matches the prize's type: 25 keys give (0, 25, 0). Other types
    /// throw instead of counting as nothing.
    /// </summary>
    public static Purse Of(PrizeItem prize) =>
        prize.type switch
        {
            ItemType.Coins => new(prize.amount, 0, 0),
            ItemType.Keys => new(0, prize.amount, 0),
            ItemType.PowerUps => new(0, 0, prize.amount),
            _ => throw new ArgumentException($"A purse holds no {prize.type}."),
        };

    public static Purse operator +(Purse a, Purse b) =>
        new(a.Coins + b.Coins, a.Keys + b.Keys, a.PowerUps + b.PowerUps);
}
