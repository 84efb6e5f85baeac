/*
 * Walks through the page of a running league: its countdown and hero's introduction, the promotion
 * that leads to it from the menu, the title's fallback language and the separate own row. The
 * account, and where needed the device's saved settings, are prepared before StartAgain, because
 * the menu that follows acts on them. What must happen only once is tested by coming back, by
 * reopening the page, the menu or the whole game, and finding it gone.
 */
using Api;
using Api.Models;
using Bingo.Economy;
using Bingo.Leagues;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class LeaguePageJourneys
{
    [Fact]
    public async Task A_running_league_counts_down_lists_the_own_row_and_the_hero_introduces_it_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The level-up prize is set five levels above the player's own, so that no level-up is
            // due during the journey.
            var userId = player.HasAccount(
                world,
                profile => (profile.Level, profile.LevelUpPrize!.minLevel) = (5, 10)
            );
            player.JoinsLeague(world, userId, trophies: 240);
            await player.StartAgain();

            var page = await player.OpenLeague();
            Assert.Equal(LeagueManager.State.OnGoing, page.leagueState);
            await player.UntilSees(Localize.Get("End till") + ":");
            Assert.Contains(page.leaderboard.Rows, row => row.IsMyPlayer);
            var intro = page.dialogues.ShownLine;
            // The saved mark must be set as soon as the introduction is shown, since it is what
            // can outlast the page. The default of 0 makes a missing mark fail the check.
            Assert.Equal(1, Prefs.GetInt("LeagueIntroDialog0", 0));
            Assert.NotNull(intro);
            await player.Wait(1);
            await player.Shot("league-ongoing");

            await player.Click("back");
            await player.Until(() => !page.ActiveInTree);
            await player.OpenLeague();
            // The second opening may show another line or none at all; only a repeat of the
            // introduction fails.
            Assert.NotEqual(intro, page.dialogues.ShownLine);
        });
    }

    [Fact]
    public async Task The_first_menu_of_a_run_promotes_the_running_league_once_and_leads_to_its_page()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.HasAccount(world, profile => (profile.Level, profile.LevelUpPrize!.minLevel) = (5, 10));
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.OpenedLeagueId, ""));
            await player.StartAgain();
            var promotion = await player.UntilSees<PopUpPromote>();
            await player.UntilSees(world.LeagueRound.Title[Localize.CurrentLanguage]);
            await player.Wait(1.1);
            await player.Shot("promotion-league");
            // The round's id must be saved while the promotion is still on screen, before the
            // player has answered it.
            Assert.Equal(world.LeagueRound.Id, Prefs.GetString(SavedPrefKeys.OpenedLeagueId));

            await player.Click("GoToLeague");
            var page = await player.UntilSees<LeagueManager>();
            await player.Until(() =>
                !promotion.ActiveInTree && page.leagueState == LeagueManager.State.OnGoing
            );
            await player.Click("back");
            await player.Until(() => !page.ActiveInTree);

            // Back in the menu within the same run, the promotion must stay away. Two seconds are
            // allowed for it to appear wrongly.
            await player.ReopenMenu();
            await player.Wait(2);
            Assert.False(player.Sees<PopUpPromote>());
        });
        // A new run can know of the earlier promotion only from what was saved, so this checks
        // that the memory outlasts the game.
        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.Wait(2);
            Assert.False(player.Sees<PopUpPromote>());
        });
    }

    [Fact]
    public async Task A_promoted_league_without_a_title_in_the_players_language_shows_the_english_one()
    {
        await using var world = await World.Start();
        // Single makes the journey fail at once unless the content holds exactly one league
        // series, so the title changed below is surely that of the promoted league.
        var league = world.Server.Content.Events.Single(series =>
            series.Event.Mode == GameEvent.EventMode.League
        );
        // Changed before the launch, so that the game gets the event in this state from its first
        // request.
        league.Event.Title[Localize.Language.Persian] = "";
        await world.Launch(async player =>
        {
            player.HasAccount(world, profile => (profile.Level, profile.LevelUpPrize!.minLevel) = (5, 10));
            player.SwitchOnWith(device =>
                device
                    .Remembers(SavedPrefKeys.OpenedLeagueId, "")
                    .Remembers(SavedPrefKeys.DefaultLanguage, Localize.Language.Persian)
            );
            await player.StartAgain();
            await player.UntilSees<PopUpPromote>();
            await player.UntilSees(league.Event.Title[Localize.Language.English]);
        });
    }

    [Fact]
    public async Task The_own_row_stays_apart_below_the_board_until_it_is_scrolled_into_view()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(
                world,
                profile => (profile.Level, profile.LevelUpPrize!.minLevel) = (5, 10)
            );
            // One trophy puts the player far enough down for the own row to lie outside the first
            // rows in view.
            player.JoinsLeague(world, userId, trophies: 1);
            await player.StartAgain();
            var board = (await player.OpenLeague()).leaderboard;

            // The list holds only the rows in view, and the own place is below them.
            var own = board.Entries.Single(entry => entry.IsOwn);
            Assert.DoesNotContain(board.Rows, row => row.IsMyPlayer);
            Assert.True(board.StickyShown);
            Assert.Equal($"{own.Data.rank}", board.StickyRow!.RankText);
            // A place without a prize shows a dash.
            Assert.Equal("-", board.StickyPrize);
            await player.Shot("league-sticky-row");

            // Scrolling starts from the board's centre so that the list under that point receives
            // it. The sticky row must give way once the own row is in view, so the player is not
            // shown twice.
            await player.Scroll(board.CanvasBounds.Center, -30);
            await player.Until(() => !board.StickyShown);
            Assert.Equal($"{own.Data.rank}", board.Rows.Single(row => row.IsMyPlayer).RankText);
        });
    }
}
