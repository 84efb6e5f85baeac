namespace Bingo.Economy;

public sealed partial class ShopManager
{
    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static Catalog Catalog => Server.Catalog;

    /// <summary>The time that building sections may take of a frame, in milliseconds.</summary>
    private const double BuildingPerFrame = 12;

    /// <summary>
    /// The sections in the order of the list. Each is built by the file that sells it; a section whose file is
    /// not there, or that has nothing to offer, takes no room. Built all in one frame, they held it up for a
    /// tenth of a second, so a frame builds only as many as its share allows.
    /// </summary>
    private static Action[] Sections(ShopManager shop) =>
        [
            () => shop.InitFreeRewardPacks(),
            () => shop.InitBundlePacks(),
            () => shop.InitDailyPacks(),
            () => shop.InitBoosterPacks(),
            () => shop.InitBuyableChestPacks(),
            () => shop.InitCoinPackages(),
            () => shop.InitKeyPackages(),
            () => shop.InitOrbsPackages(),
            () => shop.InitGiftCodePack(),
        ];

    private IEnumerator<Wait> BuildSections(Queue<Action> sections) =>
        FrameSlices.Run(sections, BuildingPerFrame, done: FinishBuilding);

    /// <summary>For a player who asks for a section before the last is built: the rest is built at once.</summary>
    private void BuildTheRest()
    {
        while (unbuilt!.TryDequeue(out var section))
            section();
        FinishBuilding();
    }

    private void FinishBuilding()
    {
        if (IsBuilt)
            return;
        IsBuilt = true;
        (waiting.Active, list.Active) = (false, true);
        sectionsBuilt.TrySetResult();
        if (jumpOnceBuilt is { } wanted)
            GoTo(wanted);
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
