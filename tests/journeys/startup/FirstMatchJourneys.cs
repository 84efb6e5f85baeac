/*
 * Takes one new player through an online match and checks that client and server agree on the
 * balances, both afterwards and after a restart. Three launches follow one another in the same
 * world: the first creates the account, the second plays and claims, the third only starts and
 * compares. The server's profile is the measure each time, through AssertBalances.
 */
using Api.Models;
using Bingo.Economy;
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>The whole road, from an empty data folder, by clicks alone.</summary>
public class FirstMatchJourneys
{
    [Fact]
    public async Task A_new_player_plays_online_and_finds_the_same_balances_after_a_restart()
    {
        await using var world = await World.Start();
        foreach (var table in world.Server.Content.Catalog.tables)
            table.readDelay = 1;

        var before = await world.Launch(async player =>
        {
            await player.StartAsNewPlayer();
            // Changed on the server between launches, so the next start loads it. The returned
            // profile supplies the id and the starting Xp and trophies.
            return world.Server.Change(player.Profile.UserId, profile => profile.TutorialStep = 1);
        });

        await world.Launch(async player =>
        {
            await player.StartAgain();
            // The player is new enough to be offered the welcome bundle, once.
            await player.UntilSees<PopUpPromote>();
            await player.Press(Key.Escape);
            await player.SearchForMatch("normal", "normal");
            await player.UntilSees<GameController>();
            await player.Until(() => MatchSteps.MatchState.started);
            await player.PlayOutAndClaim();

            await player.UntilInMenu();
            // The wallet labels count towards a new balance, so they are read only after nine
            // seconds, when they should stand still.
            await player.Wait(9);
            await player.Shot("menu-after-first-match");
            AssertBalances(player, world.Server.Profile(before.UserId));
        });

        var after = world.Server.Profile(before.UserId);
        // Equal balances alone would also pass if the match had brought nothing, so both values
        // must have grown.
        Assert.True(after.Xp > before.Xp && after.Trophies > before.Trophies);
        await world.Launch(async player =>
        {
            await player.StartAgain();
            AssertBalances(player, after);
        });
    }

    private static void AssertBalances(Player player, BingoUserProfile onServer)
    {
        var held = player.Profile;
        Assert.Equal((onServer.Xp, onServer.Trophies), (held.Xp, held.Trophies));
        // Compares whole lists, so the wallet must show exactly these three items in this order:
        // coins, keys, power-ups.
        Assert.Equal(
            [$"{onServer.Coins}", $"{onServer.Keys}", $"{onServer.PowerUps}"],
            MenuManager.Instance.currencyItemsManager.currencyItems.Select(item =>
                item.currencyCountTxt.RawText
            )
        );
    }
}
