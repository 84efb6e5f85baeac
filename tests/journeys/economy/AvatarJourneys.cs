/*
 * Plays avatar journeys through the game's own screens and checks them from two sides: the tiles
 * and faces the player sees, and the coins, inventory and worn item in the server's profile. The
 * World outlives a Launch, so a second Launch continues with what the first left behind. Steps
 * within a journey depend on each other, because the coins left by one purchase decide how the
 * next one ends. Tile lists are compared as one string from Tiles, which pins order as well as
 * state, and BackHomeInto goes through OpenPicker to compare the picker after purchases.
 */
using Bingo.Economy;
using Bingo.Menu;
using static Bingo.Economy.AvatarsManager.AvaterState;

namespace Tavorin.Journeys.Tests;

public class AvatarJourneys
{
    private const string Boy = "avatar_boy_01";

    [Fact]
    public async Task A_free_avatar_picked_on_the_profile_page_stays_after_a_restart_and_leads_the_next_shop_to_its_group()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Level 6 opens the boys' first offer of the 4th, for 200 coins; no level-up prize waits.
            var menu = await player.StartAsRegular(
                world,
                profile =>
                {
                    (profile.Level, profile.Coins) = (6, 200);
                    profile.LevelUpPrize!.minLevel = 7;
                }
            );
            var picker = await OpenPicker(player);
            await player.Shot("avatar-picker");
            // The profile page is hidden while the picker is up. The first Escape further down
            // must bring it back, and the second one closes it.
            Assert.False(player.Sees<ProfileManager>());
            Assert.Equal(
                "avatar_001 Selected, avatar_002 Selectable, avatar_003 Selectable, avatar_boy_01 Selectable, "
                    + "avatar_girl_01 Selectable",
                Tiles(picker.Tiles)
            );

            await player.Click(Boy);
            // Single throws unless exactly one tile is Selected, so this also rules out the old
            // choice staying selected beside the new one.
            await player.Until(() => picker.Tiles.Single(tile => tile.state == Selected).avatarId == Boy);
            var held = world.Server.Profile(player.Profile.UserId);
            // Still 200 coins, as this avatar is free. Assert.Single hands back the only equipped
            // item, so wearing the new avatar has to replace the old one, not add to it.
            Assert.Equal((200, Boy), (held.Coins, Assert.Single(held.EquippedItems).id));
            Assert.True(Shows(menu.profileMainMenu, Boy));
            await player.Shot("avatar-picker-chosen");

            await player.Press(Key.Escape);
            await player.Wait(1.1);
            Assert.True(!player.Sees<AvatarsManager>() && player.Sees<ProfileManager>());
            Assert.True(Shows(menu.profileManager, Boy));
            await player.Press(Key.Escape);
            await player.Wait(1.1);
            Assert.False(player.Sees<ProfileManager>());
        });

        await world.Launch(async player =>
        {
            // No profile is set up here, so the avatar in the header can only come from what the
            // first launch left.
            var menu = await player.StartAgain();
            Assert.True(Shows(menu.profileMainMenu, Boy));

            // The shop built at this opening offers the group of the avatar now worn.
            await player.Click("Shop tab");
            await player.Wait(1);
            await player.ScrollShopTo("avatar_boy_03");
            // The price equals the whole balance: 200 - 200 = 0, the figure checked after the
            // purchase.
            await player.Click("avatar_boy_03");
            await player.Answer("Are you sure to buy this avatar?", "Yes");
            await player.Until(() =>
                Offered(menu.shopManager.dailyOffers!.dailyItemsPack!, "avatar_boy_03").state == Purchased
            );
            var held = await player.UntilWalletMatches(world);
            Assert.Equal((0, "avatar_boy_03"), (held.Coins, AvatarCatalog.WornId(held)));
            // Free and now owned, the boy is listed once; the avatar of every new player is owned, so wearing
            // it again buys nothing.
            var picker = await BackHomeInto(player, menu, "avatar_boy_03", "avatar_boy_03 Selected");
            await player.Click("avatar_001");
            await player.Until(() => Shows(menu.profileMainMenu, "avatar_001"));
            // Compares the full list in order, so a duplicate would fail it. The free boy counts
            // as owned after being worn, though no coins were paid for him.
            Assert.Equal(
                ["avatar_001", Boy, "avatar_boy_03"],
                AvatarCatalog.OwnedIds(world.Server.Profile(player.Profile.UserId))
            );
        });
    }

    [Fact]
    public async Task An_avatar_offered_in_the_shop_is_bought_and_worn_and_one_that_could_not_be_put_on_still_costs_its_coins()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Declared before anything runs, because the equip request is made to fail later in
            // this journey.
            player.ExpectError("equip-inventory-item");
            // At level 10 the boys' offers of the 4th are all open: 200, 500 and 900 coins.
            var menu = await player.StartWearing(world, Boy, level: 10, coins: 700);
            await player.Click("Shop tab");
            await player.Wait(1);
            await player.ScrollShopTo("avatar_boy_08");
            var offers = menu.shopManager.dailyOffers!.dailyItemsPack!;
            Assert.Equal(
                "avatar_boy_03 Purchasable, avatar_boy_06 Purchasable, avatar_boy_08 Purchasable",
                Tiles(offers.Tiles)
            );
            await player.Shot("avatar-offers");

            // 900 against 700 coins. Answering "No" leaves the player in the shop, where the next
            // offer is clicked without opening it again.
            await player.Click("avatar_boy_08");
            await player.Answer(
                "You dont have enough coins, do you want to buy some?",
                "No",
                "avatar-too-few-coins"
            );

            // Before the picker was ever shown.
            await player.Click("avatar_boy_03");
            await player.Answer("Are you sure to buy this avatar?", "Yes", "avatar-buy-question");
            // Wait for the tile before reading the wallet: it turns Purchased once the purchase
            // has come through in the game.
            await player.Until(() => Offered(offers, "avatar_boy_03").state == Purchased);
            var held = await player.UntilWalletMatches(world);
            Assert.Equal((500, "avatar_boy_03"), (held.Coins, AvatarCatalog.WornId(held)));
            await player.Wait(1);
            await player.Shot("avatar-offer-bought");

            // The price is exactly what is left. The buy goes through, and the link breaks before the equip.
            world.Link().CutAt("equip-inventory-item");
            await player.Click("avatar_boy_06");
            await player.Answer("Are you sure to buy this avatar?", "Yes");
            await player.Answer("Something went wrong!", "OK");
            world.Link().Restore();
            // The tile stays Purchasable although the coins are spent: 500 - 500 = 0. The worn
            // avatar is still the earlier one, and the picker below shows that the new one is
            // owned all the same.
            Assert.Equal(Purchasable, Offered(offers, "avatar_boy_06").state);
            held = await player.UntilWalletMatches(world);
            Assert.Equal((0, "avatar_boy_03"), (held.Coins, AvatarCatalog.WornId(held)));

            await BackHomeInto(
                player,
                menu,
                "avatar_boy_03",
                "avatar_boy_03 Selected, avatar_boy_06 Selectable"
            );
        });
    }

    /// <summary>Goes Home, sees the header wear the avatar, and opens the picker on the free ones and those bought.</summary>
    private static async Task<AvatarsManager> BackHomeInto(
        Player player,
        MenuManager menu,
        string worn,
        string bought
    )
    {
        await player.Click("Home tab");
        await player.Wait(1);
        Assert.True(Shows(menu.profileMainMenu, worn));
        var picker = await OpenPicker(player);
        // The five free avatars are expected to be Selectable, so this suits only callers whose
        // worn avatar is a bought one, given as Selected in the text they pass for the end of the
        // list.
        Assert.Equal(
            "avatar_001 Selectable, avatar_002 Selectable, avatar_003 Selectable, avatar_boy_01 Selectable, "
                + $"avatar_girl_01 Selectable, {bought}",
            Tiles(picker.Tiles)
        );
        return picker;
    }

    private static async Task<AvatarsManager> OpenPicker(Player player)
    {
        await player.Click("Profile header");
        await player.Wait(1);
        await player.Click("ChangeAvatar");
        await player.Wait(1);
        // Read after the clicks from the current menu instance, so callers need not pass a menu.
        return MenuManager.Instance.avatarsManager;
    }

    /// <summary>
    /// Throws if the avatar is not offered exactly once, so a wrong day or group fails here and not
    /// in a later comparison.
    /// </summary>
    private static AvatarItem Offered(DailyItemsPack offers, string avatarId) =>
        offers.Tiles.Single(tile => tile.avatarId == avatarId);

    /// <summary>
    /// Gives one entry per tile in screen order, such as "avatar_001 Selected, avatar_002
    /// Selectable".
    /// </summary>
    private static string Tiles(IEnumerable<AvatarItem> tiles) =>
        string.Join(", ", tiles.Select(tile => $"{tile.avatarId} {tile.state}"));

    /// <summary>Whether a header or a page shows this avatar's face.</summary>
    private static bool Shows(Node view, string avatarId) =>
        view.Descendants<Image>()
            .Any(image => image.ActiveInTree && image.Sprite == ResourceManager.LoadAvatar(avatarId));
}
