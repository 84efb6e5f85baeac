/*
 * Plays the gift code field of the shop against a local server. An empty field must open no
 * request, a code typed in lower case must pay 500 coins, and the same code must then be refused.
 * The steps share one player, so each balance rests on the step before it.
 */
using Bingo.Menu;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class GiftCodeJourneys
{
    [Fact]
    public async Task A_code_typed_in_lower_case_pays_once_and_an_empty_field_sends_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Coins = 100);
            await player.OpenShopAt("Orbs");
            await player.Drag(new(0, -300), new(0, 400));
            await player.Wait(1);

            await player.Click("ClaimGiftCode");
            await player.Wait(1);
            Assert.False(player.Sees<Dialog>());
            // The count of opened requests tells a claim stopped inside the game from one that the
            // server turned down.
            Assert.Equal(0, world.Link().Opened("use-gift-code"));

            await player.Click(MenuManager.Instance.shopManager.Descendants<TextField>().Single());
            await player.Type("teahouse");
            await player.Shot("shop-gift-typed");
            await player.Click("ClaimGiftCode");
            var received = Localize.Get("You received # coins as a gift").Replace("#", "500");
            await player.Answer(received, "Claim Gift", "shop-gift-received");
            Assert.Equal(600, (await player.UntilWalletMatches(world)).Coins);

            // Nothing is typed again, so the field must still hold the code: an empty one would
            // bring no refusal to answer.
            await player.Click("ClaimGiftCode");
            await player.Answer(Refusals.GiftCodeUsed.Wording.In(Player.Language), "OK", "shop-gift-refused");
            Assert.Equal(600, (await player.UntilWalletMatches(world)).Coins);
        });
    }
}
