/*
 * Raises a player's XP on the server, reopens the menu and claims the level-up popups one after
 * another, from level 2 to the level reached. The wallet must then have grown by the sum of the
 * prizes, and the menu must take clicks again.
 */
using Api;
using Bingo.Economy;

namespace Tavorin.Journeys.Tests;

public class LevelUpJourneys
{
    /// <summary>
    /// The coins are summed over the levels passed: level 4 gives 50 + 60 + 75 = 185, for levels 2,
    /// 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(2, 50)]
    [InlineData(4, 50 + 60 + 75)]
    public async Task Each_level_reached_is_claimed_once_and_then_the_menu_is_free(int level, int coinsWon)
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var coins = (await player.UntilWalletMatches(world)).Coins;
            world.Server.Change(
                player.Profile.UserId,
                profile => profile.Xp = ZuvuvEzu.Instance.Catalog.levelCalculator.GetMinXp(level)
            );
            var menu = await player.ReopenMenu();

            for (var shown = 2; shown <= level; shown++)
            {
                await player.UntilSees<LevelUpManager>();
                await player.Wait(2.4);
                await player.Press(Key.Escape);
                // Escape was pressed just before, so finding the popup still here shows that it
                // can't be dismissed unclaimed.
                var popup = Assert.Single(player.All<LevelUpManager>());
                Assert.Contains($"{shown}", popup.Descendants<Label>().Select(label => label.Reading));
                Assert.Equal(3, player.PrizeCards.Count);
                Assert.True(menu.backpopUp.Active);
                await player.Shot("level-up");
                if (shown == 2)
                    await player.ClickWhileOffline(world, "Claim");
                await player.Click("Claim");
                // The next popup may only be looked for once this one is gone, or Assert.Single
                // could meet the old one.
                await player.Until(() => popup.IsDestroyed);
            }

            Assert.Equal(coins + coinsWon, (await player.UntilWalletMatches(world)).Coins);
            await player.Until(() => player.CanClick("TrophyBar"));
            Assert.False(player.Sees<LevelUpManager>());
        });
    }
}
