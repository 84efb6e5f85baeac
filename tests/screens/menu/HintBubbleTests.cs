/*
 * Checks which hint the home screen's bubble gives and that it goes away once the hinted tab has
 * been opened. The account and the menu factory are arranged first, then the bubble is read after
 * loading has ended and the back popup is closed.
 */
using Bingo;
using Bingo.Menu;
using static Bingo.Menu.MenuManager;

namespace Tavorin.Screens.Tests;

/// <summary>The home screen's hint bubble, in menus made with or without the wheel, for players below and at the events' level.</summary>
public class HintBubbleTests
{
    [Theory]
    [InlineData(false, false, null, null)]
    [InlineData(true, false, "Wheel of fortune is ready!", "Shop tab")]
    [InlineData(true, true, "Participate in this event!", "Events tab")]
    public async Task The_bubble_points_only_at_a_screen_that_the_menu_has_until_its_tab_is_visited(
        bool hasWheel,
        bool reachesEvents,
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
                    (profile.Level, profile.LevelUpPrize!.minLevel) = (reachesEvents ? 2 : 1, 3);
                    // The wheel is due from the account's creation, so in the first row the bubble
                    // stays away for want of an opener and not because of the time.
                    profile.WheelOfFortune!.availableFrom = profile.CreatedAt;
                }
            );
            Game.Start();
            Stage.Register(SceneName, () => MenuWith(hasWheel));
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
            // Coming back to the home tab must not bring the bubble back.
            Assert.False(menu.bottomInfo.Active);
        });
    }

    private static MenuManager MenuWith(bool hasWheel)
    {
        var menu = new MenuManager();
        // A null opener is how a menu without the wheel is expressed.
        menu.mpopupManager.Openers = new() { Wheel = hasWheel ? () => { } : null };
        return menu;
    }
}
