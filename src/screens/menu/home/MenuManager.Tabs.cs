using Bingo.Economy;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    private const float movePanelDuration = 0.5f;
    private const float rightBoundConst = 1.5f;

    private static readonly Ease movePanelCurve = Ease.OutCubic;

    private readonly Stack<Node> stackPanels = [];
    private Dictionary<Node, PanelType> basicPanelsDic = [];

    /// <summary>The bottom tabs from left to right; also the index into <see cref="BottomItems"/>.</summary>
    public enum PanelType
    {
        Shop,
        Profile,
        Home,
        Friends,
        Event,
    }

    /// <summary>Where a panel waits off screen, in canvas units from the middle.</summary>
    private static float RightCameraBoundX => Stage.Bounds.Left + Stage.Bounds.Width * rightBoundConst;
    private static float LeftCameraBoundX => Stage.Bounds.Left - Stage.Bounds.Width / 2;

    public PanelType GetCurrentPanel() =>
        stackPanels.TryPeek(out var panel) ? basicPanelsDic[panel] : PanelType.Home;

    public void SelectBottomItem(int id)
    {
        foreach (var item in BottomItems)
            item.DeselectItem();
        slideHandler.currentPage = id;
        BottomItems[id].SelectItem(null);
        if (id == (int)bottomPopData.panel)
            bottomInfo.Active = false;

        // Only the home tab has room for the bubble; elsewhere it would cover the page or its tab.
        bottomInfo.FadeTo(id == (int)PanelType.Home ? 1 : 0, 0.2f);
    }

    public void PushMenuItem(Node panel)
    {
        if (!stackPanels.TryPeek(out var shown) || shown == panel)
            return;
        stackPanels.Pop();
        stackPanels.Push(panel);
        PushBasicPanel(panel, shown);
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
        basicPanelsDic = basicPanels.ToDictionary(entry => entry.panel, entry => entry.panelType);
        SelectBottomItem((int)PanelType.Home);
        stackPanels.Push(basicPanels[(int)PanelType.Home].panel);
    }

    private void PushBasicPanel(Node targetPanel, Node popPanel)
    {
        targetPanel.KillTweens();
        popPanel.KillTweens();
        var (entry, exit) =
            basicPanelsDic[popPanel] < basicPanelsDic[targetPanel]
                ? (RightCameraBoundX, LeftCameraBoundX)
                : (LeftCameraBoundX, RightCameraBoundX);

        targetPanel.X = entry;
        targetPanel.MoveXTo(0, movePanelDuration, movePanelCurve).OnStart(() => targetPanel.Active = true);
        popPanel.MoveXTo(exit, movePanelDuration, movePanelCurve).Then(() => popPanel.Active = false);
    }

    /// <summary>The screen of one tab.</summary>
    public sealed record Panel(Node panel, PanelType panelType);
}
