using Bingo.Economy;
using Bingo.Menu;
using static Bingo.Economy.ShopManager;

namespace Tavorin.Journeys.Tests;

public class ShopJourneys
{
    [Fact]
    public async Task Each_way_into_the_shop_brings_its_section_up_even_right_after_start_up()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(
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
                AssertHeaderNearTop(menu, section);
                await player.Shot($"shop-{section}".ToLowerInvariant());
                await player.Click("Home tab");
            }

            await player.Click("Booster");
            await player.Wait(1.1);
            AssertHeaderNearTop(menu, ShopType.Booster);
            await player.Shot("shop-booster");

            await player.Click("Home tab");
            await player.OpenTables();
            await player.PickCards("normal");
            await player.Click("Start");
            await player.Click("Yes");
            await player.Wait(1.1);
            AssertHeaderNearTop(menu, ShopType.Keys);
        });
    }

    private static void AssertHeaderNearTop(MenuManager menu, ShopType section)
    {
        var list = menu.shopManager.Descendants<ScrollView>().Single();
        var header = menu.shopManager.Descendants<Node>().Single(node => node.Name == $"{section}Header");
        Assert.True(menu.shopManager.ActiveInTree);
        Assert.Equal(list.CanvasBounds.Top - 100, header.CanvasBounds.Center.Y, 1f);
    }
}
