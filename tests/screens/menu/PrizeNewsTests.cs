/*
 * Sends a prize from the server to a running menu whose openers are all unset and checks that its
 * news stays hidden.
 */
namespace Tavorin.Screens.Tests;

/// <summary>The news of a pushed prize, in a menu made without the inbox.</summary>
public class PrizeNewsTests
{
    [Fact]
    public async Task A_pushed_prize_is_not_announced_in_a_menu_that_cannot_hand_it_out()
    {
        const string news = "Event is Finished go to news>>messages and claim your prize";
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world);
            // Without an open push connection the prize might not arrive, and the check would pass
            // for the wrong reason.
            await player.Until(() => ZuvuvEzu.Instance.client.EventPush.IsConnected);
            menu.mpopupManager.Openers = new();
            world.Server.SendPrize(ZuvuvEzu.Instance.BingoProfile.UserId);
            await player.Wait(2);
            Assert.False(player.Sees(news));
        });
    }
}
