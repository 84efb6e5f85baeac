using Bingo.Economy;

namespace Bingo.Menu;

public sealed partial class MenuPopupsManager
{
    /// <summary>The popups that this menu has. One that is left out is never queued.</summary>
    public PopupOpeners Openers { get; set; } = new();

    public void InitLevelUp() => CreateOverDimmer(new LevelUpManager()).Open();

    private static T CreateOverDimmer<T>(T popup)
        where T : Node
    {
        Menu.ActiveBackPopup(0.5f, 0.6f);
        return Menu.GetPanelsContainer().Add(popup);
    }
}
