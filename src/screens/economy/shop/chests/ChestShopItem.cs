using System.Globalization;

namespace Bingo.Economy;

/// <summary>A chest on sale in the "Lucky Chests" section. A press tells what it may hold, and offers it.</summary>
public sealed partial class ChestShopItem : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<ChestShopItem>();

    /// <param name="openAct">Opens the popup about a chest, under its title.</param>
    public readonly record struct InitData(
        BuyableChest buyableChest,
        string title,
        Action<BuyableChest, string> openAct
    );

    public InitData initData { get; private set; }

    public void Init(InitData data)
    {
        initData = data;
        titleTxt.Value = data.title;
        priceTxt.Value = data.buyableChest.coinPrice.ToString(CultureInfo.InvariantCulture);
        SetChestSkin(data.buyableChest.level);
        button.Name = data.buyableChest.id;
        button.OnClick = () => data.openAct(data.buyableChest, data.title);
    }

    public void SetChestSkin(int level)
    {
        if (chest.Data is null)
            logger.Warning("skeleton null");
        chest.Skin = ChestSkins.Of(level);
    }
}
