/*
 * Covers the shop's daily offers, whose contents depend on the date, the worn avatar's group and
 * the player's level. The first journey buys an emote and then moves the world's clock past
 * midnight to see the offers change in an open game. The second buys an avatar, which is also put
 * on, and then changes the worn avatar on the server to show that the offers follow it only when
 * the menu is built again. The helpers at the end read the tiles through the MenuManager they are
 * given, so a reopened menu must be passed in anew.
 */
using Api.Models;
using Bingo.Economy;
using Bingo.Menu;
using static Bingo.Economy.AvatarsManager.AvaterState;

namespace Tavorin.Journeys.Tests;

public class DailyOfferJourneys
{
    [Fact]
    public async Task An_emote_is_bought_with_just_enough_coins_and_past_midnight_the_offers_change()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The 4th of the month: one emote of each group of the nine for sale.
            var menu = await player.StartAsRegular(world, profile => profile.Coins = 300);
            await player.Click("Shop tab");
            await player.Wait(1);
            // Compared in order, one emote from each group, so a changed order fails as well as a
            // changed choice.
            Assert.Equal(["serivane_laugh", "serivane_wow", "serivane_angry"], Offered(menu));
            Assert.Null(menu.shopManager.dailyOffers!.dailyItemsPack); // Every new player's cat is of no group.
            await player.ScrollShopTo("buy_serivane_laugh");
            await player.Shot("shop-daily");

            // The emote costs all 300 coins, and the 0 left over sets up the refusal of the next
            // one.
            await player.Click("buy_serivane_laugh");
            await player.Answer("Are you sure to buy this emote?", "Yes", "shop-daily-emote-question");
            await player.Until(() =>
                Tile(menu, "serivane_laugh").state == EmotesManager.EmoteState.Purchased
            );
            Assert.Equal(0, (await player.UntilWalletMatches(world)).Coins);
            // Contains is used because a new profile may own other things; only the purchase
            // matters here.
            Assert.Contains(
                world.Server.Profile(player.Profile.UserId).Inventory,
                item => item.id == "serivane_laugh"
            );
            await player.Wait(1);
            await player.Shot("shop-daily-emote-bought");

            await player.Click("buy_serivane_wow");
            await player.Answer(
                "You dont have enough coins, do you want to buy some?",
                "Yes",
                "shop-daily-too-few-coins"
            );
            await player.Wait(1.1);
            // "Yes" takes the player to the coins section, which has to be scrolled to the top and
            // not merely be on screen.
            player.SeesSectionAtTop(ShopManager.ShopType.Coins);

            // Midnight passes while the shop is out of sight; its first tick on screen catches it.
            await player.Click("Home tab");
            // The countdown reads 23:59 soon afterwards, so the jump of 12 hours must land within
            // the first minute of the new day. That holds only while the journey gets here close
            // to noon on the world's clock.
            world.Clock.Advance(TimeSpan.FromHours(12));
            await player.Click("Shop tab");
            // Waits instead of asserting at once, because the tiles change on a tick after the tab
            // is shown.
            await player.Until(() =>
                Offered(menu).SequenceEqual(["serivane_hearts", "serivane_cool", "serivane_cry"])
            );
            var countdown = menu
                .shopManager.Descendants<Label>()
                .Single(label => label.Name == "DailyCountdown");
            await player.Until(() => countdown.Reading.StartsWith("23:59:", StringComparison.Ordinal));
            await player.Scroll(Vector2.Zero, 40);
            await player.Wait(1);
            await player.Shot("shop-daily-next-day");
        });
    }

    [Fact]
    public async Task Avatars_of_the_worn_group_are_offered_by_level_bought_and_worn_and_followed_when_the_shop_is_built_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Level 6 opens the second range's avatar of the 4th, which asks for 6, and not the third's.
            var menu = await player.StartWearing(world, "avatar_boy_01", level: 6, coins: 250);
            await player.Click("Shop tab");
            await player.Wait(1);
            await player.ScrollShopTo("avatar_boy_08");
            // At level 6 the first two offers are open, and the third stays Locked because it asks
            // for level 10.
            AssertAvatars(menu, "avatar_boy_03:Purchasable avatar_boy_06:Purchasable avatar_boy_08:Locked");
            await player.Shot("shop-daily-avatars");

            await player.Click("avatar_boy_08");
            // The hint is built as the game words it, with # replaced by the level the locked
            // avatar asks for.
            var hint = Localize
                .Get("For buying this avatar your level at least should be #")
                .Replace("#", "10");
            await player.UntilSees(hint);
            await player.Wait(2);
            await player.Shot("shop-daily-avatar-locked");
            // The hint leaves by itself; nothing is pressed to close it.
            await player.Until(() => !player.Sees(hint));

            await player.Click("avatar_boy_03");
            await player.Answer("Are you sure to buy this avatar?", "Yes", "shop-daily-avatar-question");
            await player.Until(() => AvatarTile(menu, "avatar_boy_03").state == Purchased);
            var held = await player.UntilWalletMatches(world);
            // 250 - 200 = 50, and the purchase also equips the avatar, without a visit to the
            // picker.
            Assert.Equal(50, held.Coins);
            Assert.Equal("avatar_boy_03", AvatarCatalog.WornId(held));
            Assert.Contains(
                menu.profileMainMenu.Descendants<Image>(),
                image => image.Sprite == ResourceManager.LoadAvatar("avatar_boy_03")
            );
            await player.Wait(1);
            await player.Shot("shop-daily-avatar-bought");

            // The offers stay with the boys until the shop is built again, for the girl now worn.
            world.Server.Change(
                player.Profile.UserId,
                profile =>
                    profile.EquippedItems = [new() { type = InventoryItemType.Avatar, id = "avatar_003" }]
            );
            // The server already has the girl on, yet the open shop must keep its tiles, including
            // the one just marked Purchased.
            AssertAvatars(menu, "avatar_boy_03:Purchased avatar_boy_06:Purchasable avatar_boy_08:Locked");
            // The menu variable has to take the new instance, or the next check would read the
            // tiles of the old one.
            menu = await player.ReopenMenu();
            AssertAvatars(
                menu,
                "avatar_girl_03:Purchasable avatar_girl_06:Purchasable avatar_girl_08:Locked"
            );
        });
    }

    /// <param name="expected">Each tile as its avatar's id and its state, such as "avatar_boy_03:Purchased".</param>
    private static void AssertAvatars(MenuManager menu, string expected) =>
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                menu.shopManager.dailyOffers!.dailyItemsPack!.Tiles.Select(tile =>
                    $"{tile.avatarId}:{tile.state}"
                )
            )
        );

    /// <summary>
    /// Needs a player whose worn avatar belongs to a group. For others dailyItemsPack is null, as
    /// the first journey checks, and this would throw.
    /// </summary>
    private static AvatarItem AvatarTile(MenuManager menu, string id) =>
        menu.shopManager.dailyOffers!.dailyItemsPack!.Tiles.Single(tile => tile.avatarId == id);

    /// <summary>
    /// Ids in tile order, which lets callers compare the day's offers as a sequence.
    /// </summary>
    private static List<string> Offered(MenuManager menu) =>
        [.. menu.shopManager.dailyOffers!.dailyEmotesPack!.Tiles.Select(tile => tile.emoteId)];

    private static EmoteShopItem Tile(MenuManager menu, string id) =>
        menu.shopManager.dailyOffers!.dailyEmotesPack!.Tiles.Single(tile => tile.emoteId == id);
}
