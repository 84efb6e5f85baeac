using Bingo.Menu;

namespace Bingo.Economy;

public sealed partial class ShopManager
{
    /// <summary>The panel of the Free Rewards section, once the section is built.</summary>
    public FreeRewardManager? freeRewardManager { get; private set; }

    partial void InitFreeRewardPacks()
    {
        InitHeader("Free Rewards", 0, ShopType.Free, null);
        freeRewardManager = AddSingleItemRow().Add(new FreeRewardManager());
        freeRewardManager.wofBtn.OnClick += () => MenuManager.Instance.OpenWOFPopUp();
    }
}
