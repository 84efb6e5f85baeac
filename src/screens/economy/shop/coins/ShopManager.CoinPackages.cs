namespace Bingo.Economy;

public sealed partial class ShopManager
{
    private const int CoinPictureSize = 240;

    /// <summary>Every active plain coin package, in catalog order; those with extra items are bundles.</summary>
    partial void InitCoinPackages()
    {
        var packages = Catalog.coinPackages.Where(package => package.active && package.extraItems is null);
        InitHeader("Coins Packs", 0, ShopType.Coins, "With coins you can buy keys, orbs,avatars and emotes");
        AddTiles(packages.Select(package => new ShopItem().Set(tile => tile.Init(package, CoinPictureSize))));
    }
}
