/*
 * Gives the player new numbers, by changing the server's profile or by playing a match, and checks
 * how the menu presents them on return. Coins are shown at once, trophies and then experience
 * count up, level-up popups follow where a prize is due, and Play stays blocked until this is
 * over. The static prevXp and prevTrophies remember what was last shown and are where a count-up
 * ends. Two further tests cover a start that loses the server and a prize pushed to the client.
 */
using Api;
using Bingo;
using Bingo.Economy;
using Bingo.Menu;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>What the menu plays when the player comes back to it with new numbers.</summary>
public class HomecomingJourneys
{
    [Fact]
    public async Task The_wallet_is_set_at_once_and_then_trophies_and_experience_count_up_in_turn()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Xp = 10);
            // Changed only after the menu has shown 10 experience, so that reopening it finds a
            // difference to count.
            world.Server.Change(
                player.Profile.UserId,
                profile => (profile.Coins, profile.Trophies, profile.Xp) = (777, 12, 50)
            );

            var menu = await player.ReopenMenu();
            var xp = menu.profileMainMenu.xpTxt;
            await player.Wait(0.8);
            await player.Shot("menu-trophies-count-up");
            Assert.True(player.Sees("777") && player.Sees("+12"));
            // While the trophies are counting, experience must still stand at its old value; this
            // proves the order of the two.
            Assert.Equal("10/70", xp.RawText);
            Assert.False(player.CanClick("Play"));

            await player.Wait(2.2);
            await player.Shot("menu-xp-count-up");
            // About three seconds in, the bar must be on its way: above the old 10 and below the
            // final 50 of 70.
            Assert.InRange(menu.profileMainMenu.xpBar.FillAmount, 11 / 70f, 49 / 70f);

            await player.Until(() => player.CanClick("Play"), seconds: 2);
            Assert.Equal(("50/70", 50, 12), (xp.RawText, ProfileMainMenu.prevXp, ChestManager.prevTrophies));
        });
    }

    [Fact]
    public async Task A_played_match_ends_in_a_count_up_to_the_numbers_of_the_server()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // A minimum level of 10 keeps a level-up popup from holding up the menu after the
            // match.
            await player.StartAsRegular(world, profile => profile.LevelUpPrize!.minLevel = 10);
            await player.SearchForMatch("normal");
            await player.UntilSees<GameController>();
            await player.PlayUntil(player.Sees<EndGameManager>);
            // The results may offer a claim or go straight to "Continue", so either one ends the
            // wait.
            await player.Until(() => player.CanClick("Claim") || player.CanClick("Continue"), seconds: 60);
            if (player.CanClick("Claim"))
                await player.Click("Claim");
            await player.Click("Continue", seconds: 60);

            var header = (await player.UntilInMenu()).profileMainMenu;
            var stored = world.Server.Profile(player.Profile.UserId);
            // Must be read as soon as the menu is back, while the bar is still nearly empty and
            // the count-up has hardly begun.
            Assert.True(stored.Xp > 0 && header.xpBar.FillAmount < 0.05f);
            Assert.True(player.Sees($"{stored.Coins}") && player.Sees($"{stored.Keys}"));

            await player.Until(() => player.CanClick("Play"));
            await player.Wait(0.2);
            Assert.Equal((stored.Xp, stored.Trophies), (ProfileMainMenu.prevXp, ChestManager.prevTrophies));
            // The header shows experience within the current level, not the total, so the stored
            // total is converted first.
            Assert.StartsWith(
                $"{ProfileManager.GetIntervalXp(stored.Xp, stored.Level)}/",
                header.xpTxt.RawText
            );
        });
    }

    [Fact]
    public async Task Two_levels_gained_bring_two_popups_and_then_free_the_menu()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            // 200 experience spans two levels: 70 complete the first and 110 the second, which
            // leaves 20 of the 150 needed at level 3.
            world.Server.Change(player.Profile.UserId, profile => profile.Xp = 200);
            var menu = await player.ReopenMenu();

            await ClaimLevel(player, 2);
            await ClaimLevel(player, 3);

            await player.Until(() => player.CanClick("Play"));
            // Leaves time for a popup that should not come, as a queue that repeats its last entry
            // would show one only after a while.
            await player.Wait(3);
            Assert.False(player.Sees<LevelUpManager>());
            Assert.Equal(
                ("3", "20/150"),
                (menu.profileMainMenu.levelTxt.RawText, menu.profileMainMenu.xpTxt.RawText)
            );
            Assert.True(player.Sees($"{world.Server.Profile(player.Profile.UserId).Coins}"));
        });
    }

    [Fact]
    public async Task A_level_up_that_is_alone_in_the_queue_does_not_reopen()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Exactly the 70 needed for the first level, so the limit itself already counts as
            // reached.
            await player.StartAsRegular(world, profile => profile.Xp = 70);
            await ClaimLevel(player, 2);
            await player.Wait(3);
            Assert.True(!player.Sees<LevelUpManager>() && player.CanClick("Play"));
        });
    }

    [Fact]
    public async Task A_level_gained_without_a_prize_refills_the_bar()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.LevelUpPrize!.minLevel = 10);
            // 81 is 11 past the first level's 70, so the bar has to fill, start again and stop at
            // 11 of 110.
            world.Server.Change(player.Profile.UserId, profile => profile.Xp = 81);
            var header = (await player.ReopenMenu()).profileMainMenu;

            await player.Until(() => player.CanClick("Play"));
            await player.Wait(0.2);
            Assert.Equal(("2", "11/110"), (header.levelTxt.RawText, header.xpTxt.RawText));
        });
    }

    [Fact]
    public async Task The_menu_opens_on_the_last_known_numbers_while_the_server_is_away()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartQuickPlay(world, profile => profile.Coins = 777);
            await player.Click("Play online");
            await player.UntilSees<GameController>();
        });

        // The game was closed in the match, and the server goes away as the next start goes back into it.
        await world.Launch(async player =>
        {
            // Declared before the server stops, because the failed request is part of this
            // scenario.
            player.ExpectError("ApiException");
            Game.Start();
            // The server may only go away once the start has reached this point; stopped earlier,
            // the test would cover a different failure.
            await player.UntilSees("Ready!");
            await world.StopServer();

            await player.UntilInMenu();
            await player.Until(() => player.CanClick("Play"));
            // With no server to ask, 777 can only come from what the client kept, and the
            // unfinished match must still be marked as pending.
            Assert.True(player.Sees("777") && MenuManager.pendingMatch);
        });
    }

    [Fact]
    public async Task A_pushed_prize_is_announced_in_the_menu_and_not_in_a_match()
    {
        const string news = "Event is Finished go to news>>messages and claim your prize";
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            // The push connection must be up before the prize is sent, or the message could go out
            // with nobody listening.
            await player.Until(() => ZuvuvEzu.Instance.client.EventPush.IsConnected);
            world.Server.SendPrize(player.Profile.UserId);
            await player.UntilSees(news);
            // The first announcement must be gone before the match, or the last check could see it
            // and take it for the second.
            await player.Until(() => !player.Sees(news));

            await player.FindMatch(world, ["normal"]);
            await player.OpenMatch();
            world.Server.SendPrize(player.Profile.UserId);
            await player.Wait(2);
            Assert.False(player.Sees(news));
        });
    }

    /// <summary>
    /// Keeps hold of the popup it found and waits until that one is gone. With two levels queued,
    /// the next call would otherwise find the old popup again and read the wrong level.
    /// </summary>
    private static async Task ClaimLevel(Player player, int level)
    {
        var popup = await player.UntilSees<LevelUpManager>();
        await player.Wait(2);
        Assert.Contains(popup.Descendants<Text>(), text => text.Reading == $"{level}");
        await player.Click("Claim");
        await player.Until(() => !popup.ActiveInTree);
    }
}
