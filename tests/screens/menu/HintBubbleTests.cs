using Bingo;
using Bingo.Menu;
using static Bingo.Menu.MenuManager;

namespace Tavorin.Screens.Tests;

/// <summary>The home screen's hint bubble, in menus made with or without the wheel and a page of events.</summary>
public class HintBubbleTests
{
    [Theory]
    [InlineData(false, false, null, null)]
    [InlineData(true, false, "Wheel of fortune is ready!", "Shop tab")]
    [InlineData(true, true, "Participate in this event!", "Events tab")]
    public async Task The_bubble_points_only_at_a_screen_that_the_menu_has_until_its_tab_is_visited(
        bool hasWheel,
        bool hasEvents,
        string? hint,
        string? tab
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.HasAccount(
                world,
                profile =>
                {
                    (profile.Level, profile.LevelUpPrize!.minLevel) = (2, 3);
                    profile.WheelOfFortune!.availableFrom = profile.CreatedAt;
                }
            );
            Game.Start();
            Stage.Register(SceneName, () => MenuWith(hasWheel, hasEvents));
            var menu = await player.UntilSees<MenuManager>();
            await player.Until(() => !OverlayCanvas.IsLoading);
            await player.Wait(1);
            menu.DeactiveBackPopup(0);

            Assert.Equal(hint is not null, menu.bottomInfo.Active);
            if (hint is null)
                return;

            await player.UntilSees(hint);
            await player.Click(tab!);
            await player.Click("Home tab");
            Assert.False(menu.bottomInfo.Active);
        });
    }

    private static MenuManager MenuWith(bool hasWheel, bool hasEvents)
    {
        var menu = new MenuManager();
        menu.mpopupManager.Openers = new() { Wheel = hasWheel ? () => { } : null };
        if (!hasEvents)
            menu.basicPanels[(int)PanelType.Event] = new(
                menu.slideHandler.Add(ComingSoonPanel.Team().Hidden()),
                PanelType.Event
            );
        return menu;
    }
}
