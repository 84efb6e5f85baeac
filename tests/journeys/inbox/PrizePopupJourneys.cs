/*
 * Plays the game against a local server to check the popup that hands over the prizes waiting in a
 * player's inbox. Each journey starts a world, gives the player an account and sends the prizes
 * before StartAgain, so that they are waiting when the menu opens. It then claims through the
 * popup and compares the wallet with a balance read from the server's profile beforehand. Between
 * them the journeys cover several prizes in a row, a claim made with the server stopped, and a
 * level-up that takes its turn first.
 */
using Api;
using Api.Models;
using Bingo.Inbox;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class PrizePopupJourneys
{
    private static PrizeItem Coins(int amount) => new() { type = ItemType.Coins, amount = amount };

    private static PrizeItem Keys(int amount) => new() { type = ItemType.Keys, amount = amount };

    [Fact]
    public async Task Waiting_prizes_open_in_turn_deal_their_cards_and_go_on_past_one_taken_meanwhile()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world);
            var coins = world.Server.Profile(userId).Coins;
            world.Server.SendPrize(
                userId,
                Coins(120),
                Keys(6),
                new() { type = ItemType.PowerUps, amount = 3 }
            );
            // The id is kept because this prize is withdrawn later, while its popup is already
            // open. Its size makes a wrong payment plain: the coins must end 120 above the start,
            // not 1120.
            var gone = world.Server.SendPrize(userId, Coins(1000));
            world.Server.SendPrize(userId, Keys(4));
            var menu = await player.StartAgain();

            var first = await player.UntilSees<PopupPrizeManager>();
            // The waits bracket the dealing of the cards: none at 0.95 s, one at 1.05 s, two at
            // 1.35 s. A change to the popup's delays has to stay inside these limits or move them.
            await player.Wait(0.95);
            Assert.Empty(player.PrizeCards);
            await player.Wait(0.1);
            Assert.Single(player.PrizeCards);
            await player.Wait(0.3);
            Assert.Equal(2, player.PrizeCards.Count);
            // The toast that the prizes are waiting has had its time.
            await player.Wait(5);
            // Escape is pressed with the three cards out, and the checks below show that the popup
            // and its cards outlast it.
            await player.Press(Key.Escape);
            Assert.Equal(["x 120", "x 6", "x 3"], player.PrizeCards);
            Assert.Equal(
                [Localize.Get("Coins"), Localize.Get("Keys"), Localize.Get("PowerUps")],
                player
                    .All<PrizeCard>()
                    .Select(card => card.Descendants<Label>().Last(name => name.ActiveInTree).Reading)
            );
            Assert.True(
                player.Sees(Localize.IsRtl(Player.Language) ? "یه هدیه" : "A gift") && !first.IsDestroyed
            );
            await player.Shot("prize-popup");

            await player.Click("Claim");
            await player.Until(() => first.IsDestroyed);
            var second = await player.UntilSees<PopupPrizeManager>();
            // backpopUp stays active from one popup to the next and is let go only after the last,
            // as the wait on the third popup checks.
            Assert.True(menu.backpopUp.Active);
            Assert.Equal(coins + 120, (await player.UntilWalletMatches(world)).Coins);

            // The second popup is already on screen, so its claim reaches a server that no longer
            // has the prize. The refusal has to be answered with OK before that popup goes and the
            // third takes its turn.
            Assert.True(world.Server.Get<Inbox>().WithdrawPrize(userId, gone));
            await player.Wait(1.5);
            await player.Click("Claim");
            await player.Answer(Refusals.NothingToClaim.Wording.In(Player.Language), "OK");
            await player.Until(() => second.IsDestroyed);

            var third = await player.UntilSees<PopupPrizeManager>();
            await player.Wait(1.5);
            Assert.Equal(["x 4"], player.PrizeCards);
            await player.Click("Claim");
            await player.Until(() => third.IsDestroyed && !menu.backpopUp.Active);
            Assert.Equal(coins + 120, (await player.UntilWalletMatches(world)).Coins);
            Assert.Equal(0, Prefs.GetInt(SavedPrefKeys.HasInboxPrize));
        });
    }

    [Fact]
    public async Task A_prize_claimed_while_the_server_is_down_stays_and_is_paid_once_it_is_back()
    {
        await using var world = await World.Start();
        var userId = await world.Launch(async player =>
        {
            var userId = player.HasAccount(world);
            world.Server.SendPrize(userId, Keys(9));
            await player.StartAgain();

            var popup = await player.UntilSees<PopupPrizeManager>();
            // The toast that the prize is waiting has had its time.
            await player.Wait(5);
            await world.StopServer();
            await player.Click("Claim");
            await player.UntilSees<Dialog>();
            await player.Until(() => popup.IsDestroyed);
            await player.Wait(0.6);
            await player.Shot("prize-popup-offline");
            await player.Press(Key.Escape);
            await world.StartServer();
            return userId;
        });
        // Read after the failed claim and with the server running again, so that the sum below
        // counts only what the second claim pays.
        var keys = world.Server.Profile(userId).Keys;

        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.UntilSees<PopupPrizeManager>();
            await player.Wait(1.6);
            await player.Click("Claim");
            Assert.Equal(keys + 9, (await player.UntilWalletMatches(world)).Keys);
        });
        // A third run shows that the prize is spent: no popup within two seconds, and the keys
        // still 9 up rather than 18.
        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.Wait(2);
            Assert.False(player.Sees<PopupPrizeManager>());
            Assert.Equal(keys + 9, world.Server.Profile(userId).Keys);
        });
    }

    [Fact]
    public async Task A_level_up_waiting_with_a_prize_shows_first_and_hands_on_to_the_prize()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var levels = world.Server.Content.Catalog.levelCalculator;
            // The lowest XP of level 2 is enough for a level-up to be waiting at the next start.
            var userId = player.HasAccount(world, profile => profile.Xp = levels.GetMinXp(2));
            world.Server.SendPrize(userId, Keys(5));
            var menu = await player.StartAgain();

            var levelUp = await player.UntilSees<Bingo.Economy.LevelUpManager>();
            Assert.False(player.Sees<PopupPrizeManager>());
            await player.Wait(2.4);
            await player.Click("Claim");
            await player.Until(() => levelUp.IsDestroyed);
            // Read only once the level-up is claimed, so that whatever it paid is already in the
            // balance and the last check sees the prize's 5 keys alone.
            var keys = world.Server.Profile(userId).Keys;

            var popup = await player.UntilSees<PopupPrizeManager>();
            Assert.True(menu.backpopUp.Active);
            await player.Wait(1.6);
            await player.Click("Claim");
            await player.Until(() => popup.IsDestroyed && !menu.backpopUp.Active);
            Assert.Equal(keys + 5, (await player.UntilWalletMatches(world)).Keys);
        });
    }
}
