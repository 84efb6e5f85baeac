namespace Bingo.Economy;

public sealed partial class ShopManager
{
    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static Catalog Catalog => Server.Catalog;

    /// <summary>
    /// The sections in the order of the list. Each is built by the file that sells it; a section whose file is
    /// not there, or that has nothing to offer, takes no room.
    /// </summary>
    private void BuildSections()
    {
        InitFreeRewardPacks();
        InitBundlePacks();
        InitDailyPacks();
        InitBoosterPacks();
        InitBuyableChestPacks();
        InitCoinPackages();
        InitKeyPackages();
        InitOrbsPackages();
        InitGiftCodePack();
    }

    partial void InitFreeRewardPacks();

    partial void InitBundlePacks();

    partial void InitDailyPacks();

    partial void InitBoosterPacks();

    partial void InitBuyableChestPacks();

    partial void InitCoinPackages();

    partial void InitKeyPackages();

    partial void InitOrbsPackages();

    partial void InitGiftCodePack();
}
