/*
 * Plays both kinds of reveal with made-up prizes, calling OpenPage before the InitClaim method
 * because the page must be showing first.
 */
namespace Bingo.Economy;

// Reveals that need no server, for working on the page.
public sealed partial class ClaimPrizeHandler
{
    public void MockSingleCard()
    {
        OpenPage();
        InitClaimLuckyPass(new() { type = ItemType.Coins, amount = 13 });
    }

    /// <summary>
    /// Eight prizes at 2.5 seconds each make a reveal of 20 seconds unless skipped. Level 4 is the
    /// highest with its own chest skin.
    /// </summary>
    public void MockOpenChest()
    {
        OpenPage();
        InitClaimWithChest(
            [
                Sample(ItemType.Coins, 13),
                Sample(ItemType.Keys, 15),
                Sample(ItemType.PowerUps, 12),
                Sample(ItemType.Card, 4, "golden"),
                Sample(ItemType.Card, 2, "silver"),
                Sample(ItemType.Sphere, 1, "platinum"),
                Sample(ItemType.Card, 3, "rainbow"),
                Sample(ItemType.Sphere, 2, "golden"),
            ],
            level: 4
        );
    }

    private static PrizeItem Sample(ItemType type, int amount, string? id = null) =>
        new()
        {
            type = type,
            amount = amount,
            id = id,
        };
}
