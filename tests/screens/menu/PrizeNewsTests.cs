using Bingo.Menu;

namespace Tavorin.Screens.Tests;

/// <summary>The news of a pushed prize, in a menu given the inbox that the game does not have yet.</summary>
public class PrizeNewsTests
{
    [Fact]
    public async Task A_pushed_prize_is_announced_only_in_a_menu_that_can_hand_it_out()
    {
        const string news = "Event is Finished go to news>>messages and claim your prize";
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world);
            await player.Until(() => ZuvuvEzu.Instance.client.EventPush.IsConnected);
            menu.mpopupManager.Openers = new() { InboxPrize = _ => { } };
            world.Server.SendPrize(ZuvuvEzu.Instance.BingoProfile.UserId);
            await player.UntilSees(news);
            await player.Until(() => !player.Sees(news));

            Stage.Register("Elsewhere", () => Theme.Backdrop());
            Stage.Load("Elsewhere");
            await player.Until(() => MenuManager.Current is null);
            world.Server.SendPrize(ZuvuvEzu.Instance.BingoProfile.UserId);
            await player.Wait(2);
            Assert.False(player.Sees(news));
        });
    }
}
