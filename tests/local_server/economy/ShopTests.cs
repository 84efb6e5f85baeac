/*
 * Buys, equips and refuses shop items through the server's HTTP actions, with a newly added player
 * in each test. A test sets the balance it needs in AddPlayer, sends its actions with Claim, Post
 * or Refused, and then checks the returned profile or the one the server holds. Several expected
 * balances are exact, so a changed price in the catalog can fail a test here.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class ShopTests : ServerTest
{
    [Theory]
    [InlineData("convert-currency", """{"type":"Keys","amount":50}""", "not-enough-coins")]
    [InlineData("convert-currency", """{"type":"Keys","amount":-10}""", "not-for-sale")]
    [InlineData("convert-currency", """{"type":"Coins","amount":10}""", "not-for-sale")]
    [InlineData("buy-chest", """{"id":"royal"}""", "not-enough-coins")]
    [InlineData("buy-inventory-item", "\"avatar_boy_03\"", "level-too-low")]
    [InlineData("buy-inventory-item", "\"avatar_lion\"", "not-for-sale")]
    [InlineData("buy-inventory-item", "\"memory_0_0\"", "not-for-sale")]
    [InlineData("buy-inventory-item", "\"quillo_laugh\"", "not-for-sale")]
    [InlineData("buy-inventory-item", "\"avatar_001\"", "already-owned")]
    [InlineData("equip-inventory-item", "\"avatar_lion\"", "not-owned")]
    [InlineData("equip-inventory-item", "\"memory_0_0\"", "not-owned")]
    [InlineData("use-gift-code", """{"code":"GUESS"}""", "invalid-gift-code")]
    public async Task Prices_levels_and_ownership_are_checked(string action, string body, string refusal)
    {
        var player = Server.AddPlayer();
        var before = Server.Profile(player.UserId).DataVersion;

        await Refused(refusal, player.Send<JToken>(HttpMethod.Post, General + action, body));

        // A refusal must leave the profile unwritten. Comparing DataVersion covers more than the
        // balance: a check of coins alone would miss a changed inventory or equipped avatar.
        Assert.Equal(before, Server.Profile(player.UserId).DataVersion);
    }

    [Fact]
    public async Task Coins_buy_keys_and_chests_down_to_the_last_coin()
    {
        // 250 coins pay for exactly 10 keys and one copper chest: a higher price would be refused,
        // a lower one would leave coins over and fail the check for 0.
        var player = Server.AddPlayer(profile => (profile.Coins, profile.Keys) = (250, 0));

        await Claim(player, "convert-currency", new ConvertCurrencyRequest(ItemType.Keys, 10));
        var (profile, prizes) = await player.Post<BuyChestReply>(
            General + "buy-chest",
            new IdRequest("copper")
        );

        // The chest adds keys of its own, so their amount is read from the reply: a prize of 5
        // would make 15. Single also demands that there is just one such prize.
        Assert.Equal(
            (0, 10 + prizes.Single(prize => prize.type == ItemType.Keys).amount),
            (profile.Coins, profile.Keys)
        );
    }

    [Theory]
    [InlineData("English", "copper", "The Copper Chest is no longer for sale.")]
    [InlineData("Persian", "copper", "صندوق مسی دیگه فروشی نیست.")]
    [InlineData("English", "lapis", "That isn't for sale.")]
    public async Task A_chest_taken_off_sale_is_refused_by_the_title_that_the_settings_still_give_it(
        string language,
        string chestId,
        string message
    )
    {
        var player = Server.AddPlayer(profile => profile.Coins = 1000) with { Language = language };
        // Only the sale list loses the chest. Its title is found elsewhere, so copper is still
        // named in the player's language, while lapis gets the general sentence.
        Server.Content.Catalog.buyableChests.RemoveAll(chest => chest.id == chestId);

        var refusal = await Refused(
            "not-for-sale",
            player.Post<BuyChestReply>(General + "buy-chest", new IdRequest(chestId))
        );

        Assert.Equal(message, refusal.Message);
        Assert.Equal(1000, Server.Profile(player.UserId).Coins);
    }

    [Theory]
    [InlineData("avatar_002")]
    [InlineData("avatar_003")]
    [InlineData("avatar_boy_01")]
    [InlineData("avatar_girl_01")]
    public async Task A_free_avatar_is_bought_for_nothing_then_worn(string avatarId)
    {
        // With no coins at all, any price above zero would be refused.
        var player = Server.AddPlayer(profile => profile.Coins = 0);

        await Claim(player, "buy-inventory-item", avatarId);
        var profile = await Claim(player, "equip-inventory-item", avatarId);

        Assert.Equal(0, profile.Coins);
        Assert.Contains(profile.Inventory, item => item.id == avatarId);
        Assert.Equal(avatarId, Assert.Single(profile.EquippedItems).id);
        await Refused("already-owned", Claim(player, "buy-inventory-item", avatarId));
    }

    [Fact]
    public async Task One_avatar_is_worn_at_a_time_and_others_see_it()
    {
        var player = Server.AddPlayer();
        // avatar_003 goes on without a purchase, though the test above shows that a new player can
        // still buy it: a free avatar need not be bought to be worn.
        await Claim(player, "equip-inventory-item", "avatar_003");
        await Claim(player, "buy-inventory-item", "avatar_girl_02");

        var profile = await Claim(player, "equip-inventory-item", "avatar_girl_02");

        Assert.Equal((50, "avatar_girl_02"), (profile.Coins, Assert.Single(profile.EquippedItems).id));
        Assert.Equal("avatar_girl_02", profile.InternalProfile!.GetBingoPublicData().Avatar);
        // Taking the avatar off leaves nothing worn; avatar_003 does not come back.
        Assert.Empty((await Claim(player, "unequip-inventory-item", "avatar_girl_02")).EquippedItems);
    }
}
