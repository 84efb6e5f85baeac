namespace Bingo.Economy;

public sealed partial class ShopManager
{
    /// <summary>One popup tells of every chest; it joins the menu's pages the first time it is needed.</summary>
    private readonly BuyableChestInfo buyableChestInfo = new();

    partial void InitBuyableChestPacks()
    {
        InitHeader("Lucky Chests", 1, ShopType.BuyableChest, "Open the chests immediately and win prize");
        var titles = RemoteSettingsData.Instance.buyableChests;
        AddTiles(
            BuyableChests
                .Shown(Catalog.buyableChests, numOfPacksInRow)
                .Select(chest =>
                    new ChestShopItem().Set(tile =>
                        tile.Init(new(chest, BuyableChests.TitleOf(chest, titles), buyableChestInfo.Open))
                    )
                )
        );
    }
}
