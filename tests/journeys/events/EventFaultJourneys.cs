/*
 * Covers what the events tab and its board do when something is wrong: an unknown table, a client
 * that is too old, a stopped server and a lost reply. Faults are set up in the server's content
 * before launch, or through the world while the client runs. Several checks compare object
 * references, because the board panel is reused between openings while the tab's rows are replaced
 * by a successful load. Series finds an event in the server's content and Card finds its card on
 * the tab.
 */
using Api.Models;
using Bingo.Events;
using Newtonsoft.Json.Linq;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public sealed class EventFaultJourneys
{
    [Fact]
    public async Task A_missing_table_is_named_and_a_newer_version_is_asked_for()
    {
        await using var world = await World.Start();
        // Two separate events are spoiled, so one launch can show that the faults do not mix: one
        // names a table that does not exist, the other demands version 99.1.
        Series(world, "daub-rush").Event.TableId = "nowhere";
        ((JObject)Series(world, "bingo-night").Event.MetaData!)["MinVersion"] = "99.1";
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var tab = await player.OpenEvents();
            var (missing, outdated) = (Card(tab, "daub-rush"), Card(tab, "bingo-night"));

            await player.Click(missing);
            await player.UntilSees("Room Not Found");
            // The failed click must not have opened the picker, whose Start button would be in
            // sight.
            Assert.False(player.Sees("Start"));

            Assert.True(outdated.NeedsUpdate && !missing.NeedsUpdate);
            Assert.True(player.Sees("Update"));
            // The toast from the missing table has to be gone before the picture is taken.
            await player.Until(() => !OverlayCanvas.Toast.Shown);
            await player.Shot("events-update");
        });
    }

    /// <summary>
    /// Goes from a loaded state to an outage and back, so the test can tell old content from new.
    /// </summary>
    [Fact]
    public async Task With_the_server_stopped_the_tab_and_the_board_say_so_close_and_load_once_it_is_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var tab = await player.OpenEvents();
            // A copy of the row objects themselves; later checks use it to tell whether the tab
            // kept its rows or built new ones.
            var rows = tab.Rows.ToList();
            var board = await player.OpenBoard(Card(tab, "bingo-night"));
            await player.Until(() =>
                board.Rows.Any() && board.OwnRow is not null && !OverlayCanvas.IsLoading
            );
            await player.Press(Key.Escape);
            await player.Until(() => !board.Active);
            await world.StopServer();
            // Past the boards' cache, so that the next opening asks the server.
            await player.Leap(TimeSpan.FromMinutes(5.1));

            // The board panel is the same object as before, so its former rows would still be in
            // it had the failed load not cleared them.
            Assert.Same(board, await player.OpenBoard(Card(tab, "bingo-night")));
            await player.Until(() => !OverlayCanvas.IsLoading && player.Sees("OK"));
            Assert.Empty(board.Rows);
            Assert.Null(board.OwnRow);
            await player.Wait(0.6);
            await player.Shot("event-board-offline");
            await player.Click("OK");
            await player.Click("close");
            await player.Until(() => !board.Active);

            // Leaving the tab and returning makes it load again, this time without a server.
            await player.Click("Home tab");
            await player.Wait(PageSlide.Seconds + 0.1);
            await player.Click("Events tab");
            await player.UntilSees("Try again");
            await player.Click("Try again");
            await player.UntilSees("Try again");
            // A failed load, even a repeated one, leaves the former row objects in place.
            Assert.Equal(rows, tab.Rows.ToList());
            await player.Wait(0.6);
            await player.Shot("events-offline");

            await world.StartServer();
            await player.Click("Try again");
            // Rows alone would prove nothing, as the old ones were kept. The load is done when not
            // one of the former objects is left in the list.
            await player.Until(() =>
                !OverlayCanvas.IsLoading && tab.Rows.Any() && !tab.Rows.Intersect(rows).Any()
            );
            // Four event cards and two group headings. Hidden or destroyed rows are not counted.
            Assert.Equal(6, tab.Rows.Count(row => row.Active && !row.IsDestroyed));
            board = await player.OpenBoard(Card(tab, "bingo-night"));
            await player.Until(() =>
                board.Rows.Any() && board.OwnRow is not null && !OverlayCanvas.IsLoading
            );
        });
    }

    /// <summary>
    /// Opens one board with success and then another that fails in the same panel, where leftovers
    /// of the first would pass for the second event's ranking.
    /// </summary>
    [Fact]
    public async Task A_board_whose_load_fails_shows_nothing_of_the_board_opened_before_it()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var tab = await player.OpenEvents();
            var (first, second) = (Card(tab, "daub-rush"), Card(tab, "bingo-night"));
            var board = await player.OpenBoard(first);
            await player.Until(() =>
                board.Rows.Any() && board.OwnRow is not null && !OverlayCanvas.IsLoading
            );
            await player.Press(Key.Escape);
            await player.Until(() => !board.Active);

            // Set before the second board opens, so that the reply is lost on its first request.
            world.Link().LoseReplyTo(second.gameEvent.Id);
            Assert.Same(board, await player.OpenBoard(second));
            await player.UntilSees("OK");
            await player.Until(() => !OverlayCanvas.IsLoading);
            // The heading already belongs to the second event although its rows never came.
            Assert.True(player.Sees(second.gameEvent.TitleIn(Localize.CurrentLanguage)));
            Assert.Empty(board.Rows);
            Assert.Null(board.OwnRow);
        });
    }

    private static EventSeries Series(World world, string key) =>
        world.Server.Content.Events.Single(series => series.Key == key);

    /// <summary>
    /// An id is the series key, a hyphen and the round's start time. Including the hyphen keeps a
    /// key from matching a longer key that begins alike.
    /// </summary>
    private static EventItem Card(EventsManager tab, string key) =>
        tab.eventItems.Single(card => card.gameEvent.Id.StartsWith(key + "-", StringComparison.Ordinal));
}
