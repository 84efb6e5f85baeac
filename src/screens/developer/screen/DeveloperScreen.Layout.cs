/*
 * Builds the tab row and the empty room that Show fills with one ConsoleView at a time. Tabs are
 * added in the order of consoles, so one index serves both. Build has to run before OnStarted,
 * whose Show(0) reads tabs and consoleRoom.Height.
 */
namespace Bingo.Developer;

public sealed partial class DeveloperScreen
{
    private const float TabWidth = 250;
    private const float TabsHeight = 104;

    private readonly List<TabItem> tabs = [];
    private Node consoleRoom = null!;

    protected override Node Build()
    {
        var page = Theme.Page("Developer screen", Back);
        page.BackButton.Name = "Back";
        var tabRow = new Row(spacing: 6).InReadingOrder();
        foreach (var (index, (title, _)) in consoles.Index())
            tabs.Add(tabRow.Add(Theme.Tab(title, () => Show(index), TabWidth)));

        var bodyHeight = Stage.Height - Page.HeaderHeight;
        // The room starts 140 below the top and is 164 shorter than the body, which leaves 24 free
        // beneath it.
        consoleRoom = new Node("Console").Sized(ConsoleView.PaneWidth, bodyHeight - TabsHeight - 60);
        page.Body.With(tabRow.At(Anchor.Top, 0, -16), consoleRoom.At(Anchor.Top, 0, -(TabsHeight + 36)));
        return new Node { new PopupManager(Back), page }.Stretched();
    }
}
