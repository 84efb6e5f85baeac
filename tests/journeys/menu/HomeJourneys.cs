/*
 * Drives the main menu by clicks, swipes and the Escape key, and checks which panel, page or
 * dialog is left on screen. Three tests start from a regular player's menu, while the last
 * prepares an account and a device so that all six side buttons it lists are out together. The
 * local helpers pair each input with a pause, because the checks are only valid once the movement
 * has come to rest. The static using brings in PanelType and the tutorialRepeat flag from
 * MenuManager.
 */
using Bingo.Menu;
using static Bingo.Menu.MenuManager;

namespace Tavorin.Journeys.Tests;

public class HomeJourneys
{
    [Fact]
    public async Task Tabs_answer_clicks_and_swipes()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world);
            await player.Wait(4);
            await player.Shot("menu-home");

            // An evenly diagonal drag must not turn the page, while the next one, 300 across and
            // 40 up, counts as horizontal. Dragging right goes from Home through Profile to Shop,
            // where a further swipe has nowhere to go.
            await Swipe(new(300, 300), PanelType.Home);
            await Swipe(new(300, 40), PanelType.Profile, shot: "menu-team-soon");
            await Swipe(new(300, 0), PanelType.Shop, shot: "menu-shop");
            await Swipe(new(300, 0), PanelType.Shop);

            await player.Click("Friends tab");
            await Shows(PanelType.Friends, shot: "menu-friends-soon");
            // Dragging left runs the other way and stops at Event, the last panel on that side.
            await Swipe(new(-300, 0), PanelType.Event, shot: "menu-events-soon");
            await Swipe(new(-300, 0), PanelType.Event);

            // Three clicks without a pause between them: the menu must settle on the last one,
            // even if earlier slides are still running.
            await player.Click("Home tab");
            await player.Click("Friends tab");
            await player.Click("Home tab");
            await Shows(PanelType.Home);

            await player.Click("Keys");
            await Shows(PanelType.Shop);

            async Task Swipe(Vector2 way, PanelType expected, string? shot = null)
            {
                await player.Drag(Vector2.Zero, way);
                await Shows(expected, shot);
            }

            async Task Shows(PanelType tab, string? shot = null)
            {
                // 0.7 seconds let the slide finish; a shot gets longer so that the page's own
                // contents can settle too.
                await player.Wait(shot is null ? 0.7 : 2.5);
                var shown = Assert.Single(menu.basicPanels, entry => entry.panel.Active);
                // X must be exactly 0, so a panel still sliding fails. The enum value also serves
                // as the index into BottomItems, so the two must keep the same order.
                Assert.Equal((tab, 0), (shown.panelType, shown.panel.X));
                Assert.Equal(menu.BottomItems[(int)tab].X, menu.backBottomSelected.X);
                // The current tab is the only one whose button can't be pressed; Single throws if
                // there is none or more than one.
                Assert.Equal(
                    menu.BottomItems[(int)tab],
                    menu.BottomItems.Single(item => !item.button.Interactable)
                );
                if (shot is not null)
                    await player.Shot(shot);
            }
        });
    }

    [Fact]
    public async Task Escape_on_another_tab_goes_home_before_it_offers_to_quit()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world);
            foreach (var tab in new[] { "Shop tab", "Team tab", "Events tab" })
            {
                await player.Click(tab);
                await player.Wait(0.7);
                await Escape();
                // The tab's name is passed as the message, so a failure tells which round of the
                // loop it came from.
                Assert.False(player.Sees<Dialog>(), tab);
                Assert.Equal(PanelType.Home, menu.GetCurrentPanel());
                Assert.True(player.CanClick("Play"), tab);
            }

            // With the side menu open over a tab, Escape peels off one layer at a time: first the
            // menu, then the tab, and only from Home the question about quitting.
            await player.Click("Team tab");
            await player.Click("menu");
            await player.Wait(0.6);
            await Escape();
            Assert.False(player.Sees<MiscManager>());
            Assert.Equal(PanelType.Profile, menu.GetCurrentPanel());
            await Escape();
            Assert.Equal(PanelType.Home, menu.GetCurrentPanel());
            Assert.False(player.Sees<Dialog>());

            await Escape();
            Assert.True(player.Sees("Do you want to quit?"));
            await player.Shot("menu-escape-quit");

            async Task Escape()
            {
                await player.Press(Key.Escape);
                await player.Wait(1.1);
            }
        });
    }

    [Fact]
    public async Task Escape_closes_each_page_in_order_and_at_last_offers_to_quit()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            await player.StartAsRegular(
                world,
                profile =>
                {
                    (profile.Xp, profile.Coins) = (45, 128_450);
                    // The two line counts, 12 and 4, are looked for as texts on the profile page
                    // further down.
                    profile.Stats = new() { bingoedLines = { [1] = 12, [3] = 4 } };
                    profile.BoosterEnd = Time.UtcNow.AddHours(5);
                }
            );
            var userId = player.Profile.UserId;
            await player.Click("Profile header");
            await player.Wait(1);
            await player.Shot("menu-profile");
            Assert.True(player.Sees(userId) && player.Sees("12") && player.Sees("4"));
            // The open page must cover the menu, so Play can't be reached; once Escape has closed
            // it, Play can be clicked again.
            Assert.False(player.CanClick("Play"));
            await Escape();
            Assert.True(!player.Sees<ProfileManager>() && player.CanClick("Play"));
            await player.Shot("menu-home-booster");

            await player.Click("menu");
            await player.Wait(0.6);
            await player.Shot("menu-misc");
            await player.Click("How to play");
            await player.Wait(0.6);
            await player.Shot("menu-replay-question");
            // The question lies on top of the side menu, so the first Escape closes only the
            // question. Leaving it this way must not set tutorialRepeat.
            await Escape();
            Assert.True(!player.Sees<Dialog>() && player.Sees<MiscManager>());
            await Escape();
            Assert.False(player.Sees<MiscManager>() || tutorialRepeat);

            await player.Click("menu");
            await player.Click("Settings");
            await player.Wait(1);
            // Settings takes the place of the side menu instead of lying over it, so a single
            // Escape is enough here.
            Assert.True(player.Sees<MenuSettingManager>() && !player.Sees<MiscManager>());
            await Escape();
            Assert.False(player.Sees<MenuSettingManager>());

            foreach (var page in new[] { "TrophyBar", "Play" })
            {
                await player.Click(page);
                await player.Wait(1);
                // Shows that a page really opened and covers the header; otherwise the Escape
                // after it would prove nothing.
                Assert.False(player.CanClick("Profile header"));
                await Escape();
            }

            await player.Click("menu");
            // A click beside the side menu closes it too. The Escape that follows must then meet
            // an empty menu and ask about quitting.
            await player.ClickAt(new(-300, -400));
            await player.Until(() => !player.Sees<MiscManager>());
            await Escape();
            Assert.True(player.Sees("Do you want to quit?"));

            async Task Escape()
            {
                await player.Press(Key.Escape);
                await player.Wait(1.1);
            }
        });
    }

    [Fact]
    public async Task Every_side_button_shown_at_once_keeps_clear_of_the_others_and_of_the_rooms_pictures()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Old enough for the league's countdown, with a booster running.
            player.HasAccount(
                world,
                profile =>
                {
                    (profile.Level, profile.LevelUpPrize!.minLevel) = (5, 6);
                    profile.BoosterEnd = Time.UtcNow.AddHours(5);
                }
            );
            // Once the rating prompt is answered, the gift for following is offered beside the album.
            player.SwitchOnWith(device => device.Remembers(Api.SavedPrefKeys.RateUs, 1));
            var menu = await player.StartAgain();
            var buttons = menu.menuBtnsManager;
            // Waits for the countdown to show and the button to reach full scale, since bounds
            // taken while it grows would be too small.
            await player.Until(() =>
                buttons.leagueGo.TimerFrame.ActiveInTree && buttons.leagueGo.Scale.X == 1
            );
            await player.Wait(1);

            SideButton[] shown =
            [
                buttons.leagueGo,
                buttons.instaButton,
                buttons.albumGo,
                buttons.inboxButton,
                buttons.referralButton,
                buttons.boosterGo,
            ];
            Assert.All(shown, button => Assert.True(button.ActiveInTree, button.Name));
            var drawn = shown.Select(button => (button.Name, Bounds: Inked(button))).ToList();
            var lanterns = player
                .All<Image>()
                .Where(image => image.Sprite?.Path == "home/lantern")
                .Select(image => image.CanvasBounds)
                .ToList();
            // Guards the check below, which would pass without testing anything if no lantern were
            // found.
            Assert.Equal(2, lanterns.Count);
            foreach (var (name, bounds) in drawn)
            {
                // A button is told apart from the others by its name, so the names in the list
                // must be unique for every pair to be compared.
                Assert.DoesNotContain(drawn, other => other.Name != name && other.Bounds.Overlaps(bounds));
                Assert.False(
                    lanterns.Exists(lantern => lantern.Overlaps(bounds)),
                    $"{name} {bounds} meets a lantern {string.Join(", ", lanterns)}"
                );
                Assert.False(
                    bounds.Overlaps(menu.chestManager.CanvasBounds),
                    $"{name} covers the trophy road"
                );
                // The samovar's lid and the plant's leaves, painted in the room, reach up to here.
                Assert.True(bounds.Bottom > RoomPicturesTop, $"{name} reaches down to {bounds.Bottom}");
            }
            await player.Shot("menu-home-every-side-button");
        });
    }

    /// <summary>
    /// A height on the canvas, where Y grows upwards: a button whose lower edge is at -200 is
    /// clear, one at -260 is not.
    /// </summary>
    private const float RoomPicturesTop = -240;

    /// <summary>What a side button draws, as one box on the canvas: its plate, icon, caption and countdown.</summary>
    private static Rect Inked(SideButton button)
    {
        // The pattern covers both types, so an inactive image or text is left out, as are other
        // kinds of graphics.
        var parts = button
            .Descendants<Graphic>()
            .Where(part => part.ActiveInTree && part is Image or Text)
            .Select(part => part.CanvasBounds)
            .ToList();
        // Takes the smallest and largest corner on each axis: boxes from (0, 0) to (10, 10) and
        // from (5, -5) to (20, 8) give (0, -5) to (20, 10), a size of 20 by 15. Aggregate without
        // a seed throws on an empty list, so a button must draw at least one part.
        var (min, max) = (
            parts.Select(part => part.Min).Aggregate(Vector2.Min),
            parts.Select(part => part.Max).Aggregate(Vector2.Max)
        );
        return new(min, max - min);
    }
}
