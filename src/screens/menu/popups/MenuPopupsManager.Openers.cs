using Bingo.Economy;

namespace Bingo.Menu;

public sealed partial class MenuPopupsManager
{
    private PopUpPromote? popUpPromote;

    public MenuPopupsManager() => Openers = new() { SpecialOffer = InitSpecialOffer };

    /// <summary>The popups that this menu has. One that is left out is never queued.</summary>
    public PopupOpeners Openers { get; set; }

    public void InitLevelUp() => CreateOverDimmer(new LevelUpManager()).Open();

    private static T CreateOverDimmer<T>(T popup)
        where T : Node
    {
        Menu.ActiveBackPopup(0.5f, 0.6f);
        return Menu.GetPanelsContainer().Add(popup);
    }

    /// <summary>The promotion popup is made the first time, and kept for the scene.</summary>
    private void InitSpecialOffer(CoinPackage package, BundlePack bundlePack)
    {
        popUpPromote ??= Menu.GetPanelsContainer().Add(new PopUpPromote());
        popUpPromote.Open();
        popUpPromote.InitSpecialOffer(package, bundlePack);
    }
}
