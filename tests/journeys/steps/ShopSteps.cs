using Api;
using Api.Models;
using Bingo.Economy;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

/// <summary>Buying in the shop as a player does.</summary>
public static class ShopSteps
{
    extension(Player player)
    {
        /// <summary>
        /// Plays a build made for this market, whose market settings name it. Call it before start-up, in each
        /// launch that is to sell there.
        /// </summary>
        public void SellsIn(Market market) =>
            player.PlaysBuild(
                $"{market}",
                "MarketConfig.json",
                settings => settings["CurrentMarket"] = market.ToString()
            );

        /// <summary>Opens the shop at a section through its wallet counter: "Coins", "Keys" or "Orbs".</summary>
        public async Task<ShopManager> OpenShopAt(string counter)
        {
            await player.Click(counter);
            await player.Wait(1.1);
            return MenuManager.Instance.shopManager;
        }

        /// <summary>Starts as a player who signed up so many hours ago, and waits for the welcome offer to pop up.</summary>
        public async Task StartAsNewcomer(World world, double signedUpHoursAgo)
        {
            var signedUp = world.Clock.GetUtcNow().UtcDateTime.AddHours(-signedUpHoursAgo);
            await player.StartAsRegular(world, profile => profile.CreatedAt = signedUp);
            await player.UntilSees<PopUpPromote>();
        }

        /// <summary>Starts as a player who owns and wears this avatar, so that the daily offers hold its group.</summary>
        public Task<MenuManager> StartWearing(World world, string avatarId, int level, long coins) =>
            player.StartAsRegular(
                world,
                profile =>
                {
                    var worn = new InventoryItem { type = InventoryItemType.Avatar, id = avatarId };
                    (profile.Inventory, profile.EquippedItems) = ([worn], [worn]);
                    (profile.Level, profile.Coins) = (level, coins);
                    // No level-up prize waits to be claimed.
                    profile.LevelUpPrize!.minLevel = level + 1;
                }
            );

        /// <summary>Asserts that the shop is shown with a section's header where a jump leaves it, near the top.</summary>
        public void SeesSectionAtTop(ShopManager.ShopType section)
        {
            var shop = MenuManager.Instance.shopManager;
            var list = shop.Descendants<ScrollView>().Single();
            var header = shop.Descendants<Node>().Single(node => node.Name == $"{section}Header");
            Assert.True(shop.ActiveInTree);
            Assert.Equal(list.CanvasBounds.Top - 100, header.CanvasBounds.Center.Y, 1f);
        }

        /// <summary>Scrolls the shop down with the wheel, a notch at a time, until a tile can be clicked whole.</summary>
        public async Task ScrollShopTo(string tile)
        {
            for (var notch = 0; !SeenWhole(); notch++)
            {
                Assert.True(notch < 60, $"The shop has no \"{tile}\" to scroll to.");
                await player.Scroll(Vector2.Zero, -1);
                await player.Wait(0.3);
            }
            await player.Wait(0.5);

            bool SeenWhole() =>
                player.Clickable(tile) is { } node
                && Stage.Bounds.Inset(new Insets(0, 250)) is var room
                && room.Contains(node.CanvasBounds.Min)
                && room.Contains(node.CanvasBounds.Max);
        }

        /// <summary>Presses the buy button of a tile, named after its sku.</summary>
        public async Task Buy(string tile)
        {
            await player.Click(tile);
            await player.Frames(2);
        }

        /// <summary>
        /// Waits for a dialog that says this, shows it for a picture, and closes it with a button, or with Escape
        /// when no button is named.
        /// </summary>
        public async Task Answer(string message, string? button, string? shot = null)
        {
            await player.UntilSees(message);
            var dialog = player.All<Dialog>().Last();
            await player.Wait(0.8);
            if (shot is not null)
                await player.Shot(shot);
            if (button is null)
                await player.Press(Key.Escape);
            else
                await player.Click(button);
            await player.Until(() => dialog.IsDestroyed);
        }
    }
}
