using Bingo.Economy;
using Bingo.Inbox;

namespace Bingo.Menu;

public sealed partial class MenuPopupsManager
{
    private PopUpPromote? popUpPromote;

    public MenuPopupsManager() =>
        Openers = new() { SpecialOffer = InitSpecialOffer, InboxPrize = InitPopupPrize };

    /// <summary>The popups that this menu has. One that is left out is never queued.</summary>
    public PopupOpeners Openers { get; set; }

    public void InitLevelUp() => CreateOverDimmer(new LevelUpManager()).Open();

    private static T CreateOverDimmer<T>(T popup)
        where T : Node
    {
        Menu.ActiveBackPopup(0.5f, 0.6f);
        return Menu.GetPanelsContainer().Add(popup);
    }

    /// <summary>Each prize has a popup of its own, made in front of the others.</summary>
    private static void InitPopupPrize(InboxPrize prize)
    {
        var popup = Menu.GetPanelsContainer().Add(new PopupPrizeManager());
        popup.BringToFront();
        popup.Open();
        popup.InitInboxPrize(prize);
    }

    /// <summary>The promotion popup is made the first time, and kept for the scene.</summary>
    private void InitSpecialOffer(CoinPackage package, BundlePack bundlePack)
    {
        popUpPromote ??= Menu.GetPanelsContainer().Add(new PopUpPromote());
        popUpPromote.Open();
        popUpPromote.InitSpecialOffer(package, bundlePack);
    }
}
