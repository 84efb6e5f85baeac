/*
 * Checks two timed buttons of the menu, the booster's and the league's, by setting end times close
 * to now and watching what the buttons show. Profile values are passed to StartAsRegular, so they
 * are in place when the menu is used. For the league, JoinedRoundEnds first moves the server's
 * schedule, and the round id it returns links the profile and the device's memory to that round.
 */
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
            // Twenty seconds outlast the tab changes and the wait below, yet let the last wait see
            // the button leave.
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

    /// <summary>
    /// An open round counts down. A round that ended an hour ago shakes if the device has not
    /// remembered its id, and does neither if it has.
    /// </summary>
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
        var roundId = JoinedRoundEnds(world, TimeSpan.FromHours(endsInHours));
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.LeagueId, seen ? roundId : ""));
            var buttons = (
                await player.StartAsRegular(
                    world,
                    profile =>
                    {
                        (profile.Level, profile.LevelUpPrize!.minLevel) = (9, 10);
                        profile.LeagueId = roundId;
                    }
                )
            ).menuBtnsManager;
            // A shake is recognised by a scale other than one at this very moment, so the length
            // of the wait decides which point of the movement is sampled.
            await player.Wait(1.65);

            var button = buttons.leagueGo;
            Assert.Equal((countsDown, shakes), (button.TimerFrame.Active, button.Scale != Vector2.One));
        });
    }

    /// <summary>Moves the server's league so that one of its rounds ends this far from now, and returns its id.</summary>
    private static string JoinedRoundEnds(World world, TimeSpan fromNow)
    {
        var league = world.Server.Content.Events.Single(series =>
            series.Event.Mode == GameEvent.EventMode.League
        );
        var end = world.Clock.GetUtcNow().UtcDateTime + fromNow;
        var start = end - league.OpenFor - league.Event.EndOffset;
        // The id carries the start only to the minute, so the seconds are cut off: 12:34:56
        // becomes 12:34:00. The round therefore ends up to a minute earlier than asked, which the
        // cases of whole hours can bear.
        league.Anchor = start.AddTicks(-(start.Ticks % TimeSpan.TicksPerMinute));
        return $"{league.Key}-{league.Anchor:yyyyMMddHHmm}";
    }
}
