/*
 * Drives the league page through the states a round can bring: yet to come, open, over, needing a
 * newer game, pointing at a missing table, and barred by level. A test starts its own World,
 * changes the league series on the server where its case needs it, launches the game and calls
 * OpenAs, which arranges a player of the given level and opens the page. The change has to come
 * before OpenAs, because the page is not opened a second time. Checks read both the page's own
 * fields and what the player can see.
 */
using Api;
using Api.Models;
using Bingo.Leagues;
using Newtonsoft.Json.Linq;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>The league page as each moment of a round's life, and each obstacle, shows it.</summary>
public class LeagueStateJourneys
{
    [Fact]
    public async Task A_coming_round_counts_down_to_its_start_behind_a_closed_sign_and_then_opens()
    {
        await using var world = await World.Start();
        var start = Spaced(world, startsIn: TimeSpan.FromHours(1));
        await world.Launch(async player =>
        {
            var page = await OpenAs(world, player, level: 5);
            Assert.Equal(LeagueManager.State.UpComing, page.leagueState);
            await player.UntilSees(Localize.Get("Start from") + ":");
            Assert.True(player.Sees("LeagueClosed"));
            // Play takes a click even behind the closed sign and answers with a toast; the shot
            // waits for the toast to settle so that the picture comes out the same on every run.
            await player.Click("LeaguePlay");
            await player.UntilSees(Localize.Get("This league is not started!"));
            await player.Until(() => OverlayCanvas.Toast.Settled);
            await player.Shot("league-upcoming");

            // The leap is measured from the start that Spaced returned, not from an hour after
            // now, because Spaced rounds the time down. The page stays open across the leap and
            // has to change state by itself.
            await player.LeapTo(world, start + TimeSpan.FromSeconds(2));
            await player.Until(() => page.leagueState == LeagueManager.State.OnGoing);
            await player.UntilSees(Localize.Get("End till") + ":");
            Assert.False(player.Sees("LeagueClosed"));
        });
    }

    [Fact]
    public async Task A_round_that_ended_without_the_player_shows_only_that_it_is_over()
    {
        await using var world = await World.Start();
        // Rounds last three days, so one that started three days and two hours ago ended two hours
        // ago, and the next is still almost eleven days off.
        Spaced(world, startsIn: -(TimeSpan.FromDays(3) + TimeSpan.FromHours(2)));
        await world.Launch(async player =>
        {
            var page = await OpenAs(world, player, level: 5);
            Assert.Equal(LeagueManager.State.Archived, page.leagueState);
            Assert.True(player.Sees("LeagueClosed"));
            Assert.Empty(page.leaderboard.Rows);
            await player.Shot("league-archived");
        });
    }

    [Fact]
    public async Task A_round_for_a_newer_game_asks_for_an_update_in_place_of_the_call_to_play()
    {
        await using var world = await World.Start();
        var league = Series(world);
        ((JObject)league.Event.MetaData!)["MinVersion"] = "99.0.0";
        await world.Launch(async player =>
        {
            await OpenAs(world, player, level: 5);
            await player.UntilSees("Update");
            Assert.False(player.Sees("Play now"));
            await player.UntilSees(Localize.Get("End till") + ":");
            var (countdown, update) = (Shown(player, "LeagueCountdown"), Shown(player, "LeagueUpdate"));
            Assert.False(countdown.CanvasBounds.Overlaps(update.CanvasBounds));
            await player.Shot("league-update");
        });
    }

    [Fact]
    public async Task A_round_whose_table_the_catalog_lacks_answers_play_with_room_not_found()
    {
        await using var world = await World.Start();
        // The round itself stays open and its page still loads; the unknown table matters first
        // when Play is clicked.
        Series(world).Event.TableId = "nowhere";
        await world.Launch(async player =>
        {
            await OpenAs(world, player, level: 5);
            await player.Click("LeaguePlay");
            await player.UntilSees(Localize.Get("Room Not Found"));
        });
    }

    [Fact]
    public async Task A_player_below_the_league_level_sees_only_the_level_gate()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var page = await OpenAs(world, player, level: 1);
            await player.UntilSees(Localize.Get("Min level # is required!").Replace("#", "3"));
            // The gate has to hold before the server is asked: no request for the active events is
            // counted, and so the page holds no event.
            Assert.Equal(0, world.Link().Opened("league/active-events"));
            Assert.Null(page.leagueGameEvent);
            Assert.False(player.Sees(Localize.Get("Please update your app to continue")));
            Assert.False(player.Sees("LeagueClosed") || player.Sees("LeagueCountdown"));
            Assert.False(player.Sees(Localize.Get("Play now")));
            await player.Shot("league-level-gate");
        });
    }

    [Fact]
    public async Task The_rules_name_the_least_score_and_the_hero_tells_his_story()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await OpenAs(world, player, level: 5);
            await player.Click("info");
            await player.UntilSees(
                Localize.Get("You must earn at least # points to receive league prizes!").Replace("#", "100")
            );
            await player.Wait(1.1);
            await player.Shot("league-rules");

            await player.Click("Biography");
            await player.UntilSees<Bingo.View.LiveOpsStoryHandler>();
            await player.Wait(1.2);
            await player.Shot("league-biography");
        });
    }

    private static async Task<LeagueManager> OpenAs(World world, Player player, int level)
    {
        // The account is arranged before StartAgain, so the game that opens the league is one
        // started with this level. The level prize is put at 10, above both levels used here.
        player.HasAccount(world, profile => (profile.Level, profile.LevelUpPrize!.minLevel) = (level, 10));
        await player.StartAgain();
        return await player.OpenLeague();
    }

    private static Node Shown(Player player, string name) =>
        player.All<Node>().First(node => node.Name == name);

    /// <summary>
    /// Single makes the test fail at once if the content holds no league series or more than one,
    /// rather than changing the wrong one.
    /// </summary>
    private static EventSeries Series(World world) =>
        world.Server.Content.Events.Single(series => series.Event.Mode == GameEvent.EventMode.League);

    /// <summary>Spaces the league's rounds out, one a fortnight for three days, and places one to start this far off.</summary>
    private static DateTime Spaced(World world, TimeSpan startsIn)
    {
        var league = Series(world);
        (league.Every, league.OpenFor, league.ShownFor) = (
            TimeSpan.FromDays(14),
            TimeSpan.FromDays(3),
            TimeSpan.FromDays(1)
        );
        var start = world.Clock.GetUtcNow().UtcDateTime + startsIn;
        // Drops the seconds, so the round starts on a whole minute: asked for one hour at
        // 12:34:56, it starts at 13:34:00. The start can thus fall up to a minute sooner than
        // asked, which is why the anchor is returned for callers to reckon from.
        league.Anchor = start.AddTicks(-(start.Ticks % TimeSpan.TicksPerMinute));
        return league.Anchor;
    }
}
