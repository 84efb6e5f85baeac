namespace Bingo.Economy;

public sealed partial class ShopManager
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
