using Api;
using Api.Models;
using Bingo.Leagues;

namespace Tavorin.Journeys.Tests;

public class LeaguePageJourneys
{
    [Fact]
    public async Task A_running_league_counts_down_lists_the_own_row_and_the_hero_introduces_it_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(
                world,
                profile => (profile.Level, profile.LevelUpPrize!.minLevel) = (5, 10)
            );
            world.PlaysLeague(userId, trophies: 240);
            await player.StartAgain();

            var page = await player.OpenLeague();
            Assert.Equal(LeagueManager.State.OnGoing, page.leagueState);
            await player.UntilSees(Localize.Get("End till") + ":");
            Assert.Contains(page.leaderboard.Rows, row => row.IsMyPlayer);
            var intro = page.dialogues.ShownLine;
            Assert.Equal(1, Prefs.GetInt("LeagueIntroDialog0", 0));
            Assert.NotNull(intro);
            await player.Wait(1);
            await player.Shot("league-ongoing");

            await player.Click("back");
            await player.Until(() => !page.ActiveInTree);
            await player.OpenLeague();
            Assert.NotEqual(intro, page.dialogues.ShownLine);
        });
    }
}
