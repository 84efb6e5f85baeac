/*
 * Checks how the menu's wallet labels follow balances that change while an earlier change is still
 * being animated. The local function Receive alters the client's profile and calls SetData on the
 * wallet directly, so each new balance arrives at a chosen moment without a server call.
 */
using Api.Models;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public class WalletJourneys
{
    private static readonly Color Red = Palette.Shortfall;

    [Fact]
    public async Task Gains_count_up_and_a_newer_balance_is_never_overwritten()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(
                world,
                profile => (profile.Coins, profile.PowerUps) = (1000, 2)
            );
            var wallet = menu.currencyItemsManager;
            var (coins, orbs) = (
                wallet.currencyItems[0].currencyCountTxt,
                wallet.currencyItems[2].currencyCountTxt
            );
            Assert.Equal("1,000", coins.RawText);

            Receive(profile => (profile.Coins, profile.PowerUps) = (1500, 0));
            await player.Wait(0.7);
            await player.Shot("menu-wallet-count-up");
            // After 0.7 seconds the coins must be strictly between 1,000 and 1,500, while the loss
            // of power-ups already reads 0 but is not yet red.
            Assert.InRange(long.Parse(coins.RawText.Replace(",", "")), 1001, 1499);
            Assert.True(player.Sees("+500") && player.Sees("-2"));
            Assert.Equal("0", orbs.RawText);
            Assert.NotEqual(Red, orbs.Color);

            // Arrives during the count towards 1,500. If that count ran on to its end, the label
            // would finish at 1,500 instead of 1,200.
            Receive(profile => profile.Coins = 1200);
            await player.Wait(5);
            Assert.Equal(("1,200", Red), (coins.RawText, orbs.Color));
            Assert.False(player.Sees("-300"));

            // A negative balance is shown as 0 in red, while prevCoins keeps the true -5.
            Receive(profile => profile.Coins = -5);
            await player.Wait(5);
            Assert.Equal(("0", Red, -5), (coins.RawText, coins.Color, MenuManager.prevCoins));

            void Receive(Action<BingoUserProfile> change)
            {
                change(player.Profile);
                wallet.SetData(hasAnim: true, queue: false);
            }
        });
    }
}
