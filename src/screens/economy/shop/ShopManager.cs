namespace Bingo.Economy;

/// <summary>The shop, which has no page yet; its sections already name the wallet counters.</summary>
public sealed class ShopManager
{
    /// <summary>A section of the shop. The first three are also the kinds of wallet counter.</summary>
    public enum ShopType
    {
        Keys,
        Orbs,
        Coins,
        Free,
        Daily,
        Gift,
        BuyableChest,
    }
}
