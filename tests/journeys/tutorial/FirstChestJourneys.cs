/*
 * Resumes the tutorial at its lesson and follows the coins through two payouts: the lesson's
 * reward, counted up on the results screen, and the first chest, counted into the menu's wallet.
 * The expected sums come from the server's catalog and from the player's own chest, so a change of
 * prizes needs no change here. The server's profile has the last word.
 */
using Api.Models;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public class FirstChestJourneys
{
    [Fact]
    public async Task The_lesson_and_the_first_chest_count_into_the_wallet_what_the_server_pays()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var id = player.ResumeTutorial(world, storedStep: 4);
            var before = world.Server.Profile(id);
            var lessonCoins = Coins(world.Server.Content.Catalog.freeRewards["tutorial"]);
            var chestCoins = Coins(before.Chest!.prizes);

            // The lesson's prizes are paid with the first chest, so the results count them on top.
            await player.FollowTheHand();
            await player.Click("Claim", seconds: 60);
            await player.UntilSees<EndGameCurrency>();
            // Reading the counter before "Continue" shows matters: it starts at the old balance
            // and has the lesson's coins added by the time the button appears.
            var counter = player.All<EndGameCurrency>().First().amountTxt;
            Assert.Equal($"{before.Coins}", counter.Reading);
            await player.UntilSees("Continue");
            Assert.Equal($"{before.Coins + lessonCoins}", counter.Reading);
            await player.Click("Continue");

            await player.Click("TapTarget");
            await player.TapPrizePage("Tap to open");
            await player.Click("Skip");
            await player.UntilSees("Tap to collect");
            Assert.Contains($"x {chestCoins}", player.PrizeCards);
            // The chest is open but not collected, so its coins must still be missing here.
            Assert.Equal(before.Coins + lessonCoins, player.Wallet.First());
            await player.TapPrizePage("Tap to collect");
            await player.Wait(0.5);
            await player.Shot("first-chest-into-wallet");

            var after = await player.UntilWalletMatches(world);
            Assert.Equal(before.Coins + lessonCoins + chestCoins, after.Coins);
        });
    }

    /// <summary>
    /// Other prize types are left out, and a list without coins gives 0.
    /// </summary>
    private static int Coins(IEnumerable<PrizeItem> prizes) =>
        prizes.Where(prize => prize.type == ItemType.Coins).Sum(prize => prize.amount);
}
