/*
 * Checks how the shop is reached, moved and laid out. The counters, the booster button and the
 * offer made to a player without keys must each bring their own section to the top. Drags must
 * scroll or change tab without buying, and the rows must run in the reading direction of each
 * language.
 */
using Api;
using Bingo;
using Bingo.Economy;
using Bingo.Menu;
using static Bingo.Economy.ShopManager;

namespace Tavorin.Journeys.Tests;

public class ShopJourneys
{
    public static TheoryData<string> Languages => [.. Player.Languages];

    [Fact]
    public async Task Each_way_into_the_shop_brings_its_section_up_even_right_after_start_up()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // No keys, so that starting a match later leads to the shop, and three hours of
            // booster, so that its button is on the home screen.
            await player.StartAsRegular(
                world,
                profile =>
                    (profile.Keys, profile.BoosterEnd) = (0, TestServer.StartOfTime.UtcDateTime.AddHours(3))
            );
            foreach (
                var (control, section) in new[]
                {
                    ("Keys", ShopType.Keys),
                    ("Orbs", ShopType.Orbs),
                    ("Coins", ShopType.Coins),
                }
            )
            {
                await player.Click(control);
                await player.Wait(1.1);
                player.SeesSectionAtTop(section);
                await player.Shot($"shop-{section}".ToLowerInvariant());
                await player.Click("Home tab");
            }

            await player.Click("Booster");
            await player.Wait(1.1);
            player.SeesSectionAtTop(ShopType.Booster);
            await player.Shot("shop-booster");

            await player.Click("Home tab");
            await player.OpenTables();
            await player.PickCards("normal");
            await player.Click("Start");
            // With no keys, Start asks a question in place of beginning a match, and Yes must open
            // the shop at the keys.
            await player.Click("Yes");
            await player.Wait(1.1);
            player.SeesSectionAtTop(ShopType.Keys);
        });

        // With stored copies the menu opens before the catalog and settings have been fetched again. The
        // counter is clicked on the first frame that lets a click through to it.
        await world.Launch(async player =>
        {
            // Started directly, with no helper that might wait for the menu to settle. The long
            // limit on the click covers the whole start-up.
            Game.Start();
            await player.Click("Orbs", seconds: 60);
            await player.Wait(1.1);
            player.SeesSectionAtTop(ShopType.Orbs);
        });
    }

    [Fact]
    public async Task Drags_up_and_down_scroll_drags_sideways_change_tab_and_no_drag_buys()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world);
            var shop = await player.OpenShopAt("Coins");
            var list = shop.Descendants<ScrollView>().Single();
            var offset = list.Offset;
            // The drag begins on a buy button on purpose: letting go after it must not count as a
            // click on the tile.
            var tile = player.Clickable("coins_handful")!.CanvasBounds.Center;

            await player.Drag(tile, tile + new Vector2(0, 400));
            await player.Wait(1);
            // At least 300 of the 400 units dragged must reach the list.
            Assert.True(list.Offset > offset + 300, $"The list moved from {offset} to {list.Offset}.");
            Assert.False(player.Sees<Dialog>() || OverlayCanvas.IsLoading);

            // Looked up afresh, since the list has moved and the first position no longer belongs
            // to a tile known here.
            tile = player.Clickable("Keys10")!.CanvasBounds.Center;
            await player.Drag(tile with { X = 300 }, tile with { X = -300 });
            await player.Wait(1);
            // A drag of 600 units to the left moves on from the shop to the profile.
            Assert.Equal(MenuManager.PanelType.Profile, menu.GetCurrentPanel());
            Assert.False(player.Sees<Dialog>() || OverlayCanvas.IsLoading);
            // The game's balance still equals the server's, so neither drag bought anything.
            Assert.Equal(player.Profile.Coins, world.Server.Profile(player.Profile.UserId).Coins);
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task Rows_follow_the_reading_direction(string language)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The language is stored on the device before the game starts, as a remembered choice
            // would be.
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.DefaultLanguage, language));
            await player.StartAsRegular(world);
            await player.OpenShopAt("Coins");
            var header = player.All<Node>().Single(node => node.Name == "CoinsHeader");
            var icon = header.Descendants<Node>().Single(node => node.Name == "HeaderIcon");

            // Persian is read from right to left, so there the second package lies at a smaller X
            // than the first, and the sign of the difference is -1.
            var forwards = language == "Persian" ? -1 : 1;
            Assert.Equal(forwards, Math.Sign(X("coins_pouch") - X("coins_handful")));
            // The icon opens the header: its centre lies left of the header's when reading to the
            // right, and right of it in Persian.
            Assert.Equal(forwards, Math.Sign(header.CanvasBounds.Center.X - icon.CanvasBounds.Center.X));

            float X(string name) => player.Clickable(name)!.CanvasBounds.Center.X;
        });
    }
}
