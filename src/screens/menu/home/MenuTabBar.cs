namespace Bingo.Menu;

/// <summary>The row of tabs at the foot of the menu, with the marker behind the selected one.</summary>
internal sealed class MenuTabBar(MenuManager menu, Action<MenuManager.PanelType> goTo)
{
    private const float TabWidth = 216;

    public BottomMenuItem[] Items { get; private set; } = null!;
    public Node Marker { get; private set; } = null!;

    public Node Build()
    {
        Items =
        [
            Tab(MenuManager.PanelType.Shop, "Shop", "icons/shop"),
            Tab(MenuManager.PanelType.Profile, "Team", "icons/shield"),
            Tab(MenuManager.PanelType.Home, "Home", "icons/home"),
            Tab(MenuManager.PanelType.Friends, "Friends", "icons/friends"),
            Tab(MenuManager.PanelType.Event, "Events", "icons/events"),
        ];
        Marker = new Image("home/tab_marker").At(Anchor.Bottom);
        return new Image("theme/footer") { HitTest = true }
            .At(Anchor.Bottom)
            .FullWidth()
            .With(
                new CachedBranch("Tabs") { Marker }
                    .With(Items)
                    .Stretched()
            );
    }

    public void Select(int id)
    {
        foreach (var item in Items)
            item.DeselectItem();
        menu.slideHandler.currentPage = id;
        Items[id].SelectItem(null);
        if (id == (int)menu.bottomPopData.panel)
            menu.bottomInfo.Active = false;

        // Only the home tab has room for the bubble; elsewhere it would cover the page or its tab.
        menu.bottomInfo.FadeTo(id == (int)MenuManager.PanelType.Home ? 1 : 0, 0.2f);
    }

    private BottomMenuItem Tab(MenuManager.PanelType tab, string title, string icon) =>
        new BottomMenuItem(title, icon, () => goTo(tab)).At(
            Anchor.Bottom,
            (tab - MenuManager.PanelType.Home) * TabWidth
        );
}
