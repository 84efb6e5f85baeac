using Api;
using Api.Models;
using Bingo.Economy;
using Bingo.Menu;
using static Bingo.Economy.AvatarsManager.AvaterState;

namespace Tavorin.Journeys.Tests;

public class AvatarJourneys
{
    private const string Boy = "avatar_boy_01";

    [Fact]
    public async Task A_free_avatar_picked_on_the_profile_page_is_worn_and_stays_after_a_restart()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world, profile => profile.Coins = 0);
            var picker = await OpenPicker(player);
            await player.Shot("avatar-picker");
            Assert.Equal(
                "avatar_001 Selected, avatar_002 Selectable, avatar_003 Selectable, avatar_boy_01 Selectable, "
                    + "avatar_girl_01 Selectable",
                Tiles(picker)
            );

            await player.Click(Boy);
            await player.Until(() => picker.Tiles.Single(tile => tile.state == Selected).avatarId == Boy);
            var held = world.Server.Profile(player.Profile.UserId);
            Assert.Equal((0, Boy), (held.Coins, Assert.Single(held.EquippedItems).id));
            Assert.True(Shows(menu.profileMainMenu, Boy) && Shows(menu.profileManager, Boy));
            await player.Shot("avatar-picker-chosen");

            await player.Press(Key.Escape);
            await player.Wait(1.1);
            Assert.True(!player.Sees<AvatarsManager>() && player.Sees<ProfileManager>());
            await player.Press(Key.Escape);
            await player.Wait(1.1);
            Assert.False(player.Sees<ProfileManager>());
        });

        await world.Launch(async player =>
        {
            var menu = await player.StartAgain();
            Assert.True(Shows(menu.profileMainMenu, Boy));

            // Free and now owned, it is listed once; the avatar of every new player is owned, so wearing it
            // again buys nothing.
            var picker = await OpenPicker(player);
            Assert.Equal(
                "avatar_001 Selectable, avatar_002 Selectable, avatar_003 Selectable, avatar_boy_01 Selected, "
                    + "avatar_girl_01 Selectable",
                Tiles(picker)
            );
            await player.Click("avatar_001");
            await player.Until(() => Shows(menu.profileMainMenu, "avatar_001"));
            Assert.Equal(
                ["avatar_001", Boy],
                AvatarCatalog.OwnedIds(world.Server.Profile(player.Profile.UserId))
            );
        });
    }

    [Fact]
    public async Task An_offered_avatar_is_bought_and_worn_and_one_that_could_not_be_put_on_still_costs_its_coins()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.ExpectError("equip-inventory-item");
            var menu = await player.StartAsRegular(world, profile => profile.Coins = 300);

            // The shop's daily offers hold these tiles; here they stand by themselves over the menu.
            var offers = menu.GetPanelsContainer()
                .Add(new Row(spacing: 30))
                .With(
                    Offer(menu, "avatar_boy_02"),
                    Offer(menu, "avatar_girl_02"),
                    Offer(menu, "avatar_boy_09")
                );
            await player.Wait(0.5);
            await player.Shot("avatar-offers");

            await player.Click("avatar_boy_09");
            await player.Answer(
                "You dont have enough coins, do you want to buy some?",
                "No",
                "avatar-too-few-coins"
            );

            // Before the picker was ever shown.
            await player.Click("avatar_boy_02");
            await player.Answer("Are you sure to buy this avatar?", "Yes", "avatar-buy-question");
            await player.Until(() => Offered(offers, "avatar_boy_02").state == Purchased);
            Assert.Equal(150, (await player.UntilWalletMatches(world)).Coins);
            Assert.True(Shows(menu.profileMainMenu, "avatar_boy_02"));
            await player.Shot("avatar-offer-bought");

            // The price is exactly what is left. The buy goes through, and the link breaks before the equip.
            world.Link().CutAt("equip-inventory-item");
            await player.Click("avatar_girl_02");
            await player.Answer("Are you sure to buy this avatar?", "Yes");
            await player.Answer("Something went wrong!", "OK");
            world.Link().Restore();
            Assert.Equal(Purchasable, Offered(offers, "avatar_girl_02").state);
            Assert.Equal(0, (await player.UntilWalletMatches(world)).Coins);
            Assert.True(Shows(menu.profileMainMenu, "avatar_boy_02"));

            offers.Destroy();
            var picker = await OpenPicker(player);
            Assert.Equal(
                "avatar_001 Selectable, avatar_002 Selectable, avatar_003 Selectable, avatar_boy_01 Selectable, "
                    + "avatar_girl_01 Selectable, avatar_boy_02 Selected, avatar_girl_02 Selectable",
                Tiles(picker)
            );
        });
    }

    [Fact]
    public Task Every_state_of_an_avatar_tile_has_its_look_and_a_locked_one_tells_its_level() =>
        Launcher.Alone(async player =>
        {
            var scene = await player.SetUpUi("bazaar");
            var states = Enum.GetValues<AvatarsManager.AvaterState>();
            var tiles = states.Select(
                (state, i) =>
                    new AvatarItem().Set(tile =>
                        tile.SetData(new($"avatar_girl_0{i + 3}", state, 8, 650, null))
                    )
            );
            scene.Add(new Grid(3, AvatarItem.TileSize, new(30)).InReadingOrder().With(tiles));
            await player.Wait(0.5);
            await player.Shot("avatar-tiles");

            await player.Click("avatar_girl_06");
            await player.UntilSees(
                Localize.Get("For buying this avatar your level at least should be #").Replace("#", "8")
            );
            await player.Wait(1);
            await player.Shot("avatar-tile-locked");
        });

    private static async Task<AvatarsManager> OpenPicker(Player player)
    {
        await player.Click("Profile header");
        await player.Wait(1);
        await player.Click("ChangeAvatar");
        await player.Wait(1);
        return MenuManager.Instance.avatarsManager;
    }

    private static AvatarItem Offer(MenuManager menu, string avatarId)
    {
        var item = ZuvuvEzu.Instance.Catalog.inventoryItems.Single(item => item.id == avatarId);
        return new AvatarItem().Set(tile =>
            tile.SetData(
                new(
                    avatarId,
                    Purchasable,
                    item.unlockLevel,
                    item.coinPrice,
                    menu.avatarsManager.SelectAfterBuy
                )
            )
        );
    }

    private static AvatarItem Offered(Node offers, string avatarId) =>
        offers.Descendants<AvatarItem>().Single(tile => tile.avatarId == avatarId);

    private static string Tiles(AvatarsManager picker) =>
        string.Join(", ", picker.Tiles.Select(tile => $"{tile.avatarId} {tile.state}"));

    /// <summary>Whether a header or a page shows this avatar's face.</summary>
    private static bool Shows(Node view, string avatarId) =>
        view.Descendants<Image>()
            .Any(image => image.ActiveInTree && image.Sprite == ResourceManager.LoadAvatar(avatarId));
}
