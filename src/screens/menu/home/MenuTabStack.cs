using static Bingo.Menu.MenuManager;

namespace Bingo.Menu;

/// <summary>The menu's tab pages, one in front at a time, and the slide that brings the next one in.</summary>
internal sealed class MenuTabStack
{
    private const float movePanelDuration = 0.5f;
    private const float rightBoundConst = 1.5f;

    private static readonly Ease movePanelCurve = Ease.OutCubic;

    private readonly Stack<Node> stackPanels = [];
    private Dictionary<Node, PanelType> basicPanelsDic = [];

    /// <summary>Where a panel waits off screen, in canvas units from the middle.</summary>
    private static float RightCameraBoundX => Stage.Bounds.Left + Stage.Bounds.Width * rightBoundConst;
    private static float LeftCameraBoundX => Stage.Bounds.Left - Stage.Bounds.Width / 2;

    /// <summary>The tab in front; home until the tabs are laid out.</summary>
    public PanelType Current => stackPanels.TryPeek(out var panel) ? basicPanelsDic[panel] : PanelType.Home;

    public void Start(IEnumerable<Panel> panels, Node front)
    {
        basicPanelsDic = panels.ToDictionary(entry => entry.panel, entry => entry.panelType);
        stackPanels.Push(front);
    }

    /// <summary>Slides the panel in front, from the side of its tab. False when it was there already.</summary>
    public bool Show(Node panel)
    {
        if (!stackPanels.TryPeek(out var shown) || shown == panel)
            return false;
        stackPanels.Pop();
        stackPanels.Push(panel);
        Slide(panel, shown);
        return true;
    }

    private void Slide(Node targetPanel, Node popPanel)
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
}
