using Bingo.Economy;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    private readonly MenuTabStack tabs = new();

    /// <summary>The bottom tabs from left to right; also the index into <see cref="BottomItems"/>.</summary>
    public enum PanelType
    {
        Shop,
        Profile,
        Home,
        Friends,
        Event,
    }

    public PanelType GetCurrentPanel() => tabs.Current;

    public void SelectBottomItem(int id) => TabBar.Select(id);

    public void PushMenuItem(Node panel)
    {
        if (tabs.Show(panel))
            PlayClick();
    }

    public void GoToShop(ShopManager.ShopType shopType)
    {
        GoToTab(PanelType.Shop);
        shopManager.GoTo(shopType);
        PlayClick();
    }

    public void GoToEvent()
    {
        GoToTab(PanelType.Event);
        PlayClick();
    }

    /// <summary>The back key, once no page is open, leads from another tab home, and from home offers to quit.</summary>
    private void BackToHome()
    {
        if (GetCurrentPanel() == PanelType.Home)
            PopupManager.Instance.QuitPopUp();
        else
            BottomItems[(int)PanelType.Home].button.Click();
    }

    private void GoToTab(PanelType tab)
    {
        SelectBottomItem((int)tab);
        PushMenuItem(basicPanels[(int)tab].panel);
    }

    private void ShowHomeTab()
    {
        tabs.Start(basicPanels, basicPanels[(int)PanelType.Home].panel);
        SelectBottomItem((int)PanelType.Home);
    }

    /// <summary>The screen of one tab.</summary>
    public sealed record Panel(Node panel, PanelType panelType);
}
