/*
 * Adds a headed Gift Code section holding one GiftCodeManager tile.
 */
namespace Bingo.Economy;

public sealed partial class ShopManager
{
    partial void InitGiftCodePack()
    {
        InitHeader("Gift Code", 0, ShopType.Gift, null);
        AddTileRow().Add(new GiftCodeManager());
    }
}
