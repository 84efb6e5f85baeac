using Api;
using Api.Models;

namespace Tavorin.Journeys.Tests;

public class SideButtonJourneys
{
    [Fact]
    public async Task The_booster_counts_down_across_tab_changes_and_leaves_when_it_ends()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(
                world,
                profile => profile.BoosterEnd = Time.UtcNow.AddSeconds(20)
            );
            await player.Click("Booster");
            await player.Until(() => !player.Sees("Booster"), seconds: 1);
            await player.Click("Home tab");
            await player.Wait(1.5);

            Assert.Matches(@"^0+:00:\d\d$", menu.menuBtnsManager.boosterGo.TimerText.RawText);
            await player.Until(() => !player.Sees("Booster"), seconds: 20);
        });
    }

    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(-1, false, false, true)]
    [InlineData(-1, true, false, false)]
    public async Task The_league_button_counts_down_while_open_and_shakes_for_unseen_prizes(
        int endsInHours,
        bool seen,
        bool countsDown,
        bool shakes
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var buttons = (await player.StartAsRegular(world)).menuBtnsManager;
            (player.Profile.Level, player.Profile.LeagueId) = (9, "spring");
            Prefs.SetString(SavedPrefKeys.LeagueId, seen ? "spring" : "");
            var league = new GameEvent
            {
                Id = "spring",
                EndTime = ZuvuvEzu.Utc.AddHours(endsInHours),
                Expiration = ZuvuvEzu.Utc.AddDays(1),
            };

            buttons.InitLeague([league]);
            await player.Wait(1.65);

            var button = buttons.leagueGo;
            Assert.Equal((countsDown, shakes), (button.TimerFrame.Active, button.Scale != Vector2.One));
        });
    }
}
