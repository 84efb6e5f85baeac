/*
 * Checks what the events tab shows: the grouping of cards and how it shifts with time, the
 * promotion on the first menu, the level gate and the empty calendar. Time is driven through the
 * world's clock, and cards are followed as objects while their state changes. Shown lists the
 * visible rows from top to bottom, and Stem cuts the start time from their names so that expected
 * lists hold whatever the date.
 */
using Api;
using Api.Models;
using Bingo.Events;

namespace Tavorin.Journeys.Tests;

public sealed class EventTabJourneys
{
    /// <summary>
    /// One long walk in one launch: the grouping at the start, the rules panel, an upcoming event
    /// that begins, and finally a board ranked by time. Later steps rely on the clock having been
    /// moved by the earlier ones.
    /// </summary>
    [Fact]
    public async Task Events_are_grouped_and_move_on_as_the_clock_passes_their_moments()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var tab = await player.OpenEvents();
            // The running event stands at the top without a heading; past and upcoming events
            // follow under theirs.
            Assert.Equal(
                [
                    "Event daub-rush",
                    "Previous events",
                    "Event bingo-night",
                    "Upcoming events",
                    "Event token-hunt",
                    "Event full-house-dash",
                ],
                Shown(tab).Select(row => Stem(row.Name))
            );
            // A countdown shows its time with its card, not a second later.
            Assert.All(
                tab.eventItems.Where(card => card.ShowsTime),
                card => Assert.NotEqual("", card.TimeText)
            );
            // A card yet to start is dimmed, yet none of it lets the sky behind show through.
            var soon = player.CardIn(tab, EventPhase.UpComing);
            // Alpha must be 1 on the visible parts, so the dimming has to come from their colour,
            // which the next check confirms for the first picture.
            Assert.All(
                soon.Descendants<Graphic>().Where(part => part.ActiveInTree),
                part => Assert.Equal(1, part.Alpha)
            );
            Assert.NotEqual(Color.White, soon.Descendants<Image>().First().Color);
            await player.Shot("events-tab");

            await player.Click(
                player
                    .CardIn(tab, EventPhase.Rewarded)
                    .Descendants<Node>()
                    .First(node => node.Name == "Event rules")
            );
            var rules = await player.UntilSees<LiveOpsInfo>();
            await player.Wait(1.1);
            Assert.Equal(10, rules.Rows.Count());
            await player.Shot("event-rules");
            await player.Press(Key.Escape);
            await player.Until(() => !rules.Active);

            tab = await ReopenEvents(player);
            // A copy of the card objects, used after the leap to show that they were updated in
            // place and not rebuilt.
            var cards = tab.eventItems.ToList();
            var upcoming = player.CardIn(tab, EventPhase.UpComing);
            // Stops two seconds short of the start, so the change happens while the tab is open
            // and the clock runs on by itself.
            await player.LeapTo(world, upcoming.gameEvent.StartTime.AddSeconds(-2));
            await player.Until(() => upcoming.eventState == EventPhase.OnGoing);
            await player.Until(() =>
                cards.All(card => card.eventState != EventPhase.OnGoing || card == upcoming)
            );

            // The cards are the same objects in the same order although the rows on screen have
            // been regrouped.
            Assert.Equal(cards, tab.eventItems);
            // The daub-rush event has just finished but is not yet rewarded, so it keeps its place
            // at the top and does not move under the previous events.
            Assert.Equal(
                [
                    "Event daub-rush",
                    "Event token-hunt",
                    "Previous events",
                    "Event bingo-night",
                    "Upcoming events",
                    "Event full-house-dash",
                ],
                Shown(tab).Select(row => Stem(row.Name))
            );
            var finished = cards.Where(card => card.eventState == EventPhase.Finished).ToList();
            // The range drops the six characters of "Event " and leaves the series key.
            Assert.Equal("daub-rush", Stem(Assert.Single(finished).Name)[6..]);
            Assert.All(
                finished,
                card => Assert.Equal(Localize.Get("This event is finished!"), card.TimeTitle)
            );
            await player.Wait(1.2);
            await player.Shot("events-moved-on");

            // The fastest full card is a time: the board runs from the quickest, and one without a time shows "-".
            var dash = tab.eventItems.Single(card =>
                card.gameEvent.ScoreType == GameEvent.EventScoreType.FastTripleLine
            );
            // Six hours into the round, so that rivals have times to show.
            await player.LeapTo(world, dash.gameEvent.StartTime.AddHours(6));
            await player.Until(() => dash.eventState == EventPhase.OnGoing);
            var board = await player.OpenBoard(dash);
            await player.Until(() => board.OwnRow is not null && !OverlayCanvas.IsLoading);
            await player.Wait(1.2);
            var times = board
                .Rows.Select(row => row.Descendants<Text>().First(text => text.Value.Contains(':')).Value)
                .ToList();
            // Sorting as text equals sorting by time as long as the readings have the same width:
            // 01:05 comes before 01:12.
            Assert.Equal(times.Order(StringComparer.Ordinal), times);
            // The player has not played this event, so the own row stands apart from the list and
            // holds a dash in place of a time.
            Assert.True(board.StickyShown);
            Assert.Contains(board.OwnRow!.Descendants<Text>(), text => text.Value == "-");
            await player.Shot("event-board-times");
            await player.Press(Key.Escape);
            await player.Until(() => !board.Active);
        });
    }

    /// <summary>
    /// Launches the client twice in the same world. What the player did in the first launch is
    /// kept, so the second start must not promote the event again.
    /// </summary>
    [Fact]
    public async Task The_first_menu_promotes_the_running_event_until_the_player_goes_to_its_table()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.HasAccount(
                world,
                profile => (profile.Level, profile.LevelUpPrize!.minLevel, profile.Keys) = (5, 6, 50),
                wentToRunningEvent: false
            );
            await player.StartAgain();
            await player.UntilSees("GoToEvent");
            await player.Wait(1.2);
            // The expected title depends on the language the tests run in.
            Assert.Contains(Localize.IsRtl(Player.Language) ? "علامت‌بارون" : "Daub Rush", player.Texts);
            await player.Shot("promotion-event");

            await player.Click("GoToEvent");
            var tab = await player.UntilSees<EventsManager>();
            await player.Until(() => tab.eventItems.Count > 0 && !OverlayCanvas.IsLoading);
            await player.Wait(0.6);
            // Opening the tab is not the end of it: the player goes on to the event's card picker,
            // recognised by its Start button.
            await player.Click(player.CardIn(tab, EventPhase.OnGoing));
            await player.UntilSees("Start");
            await player.Press(Key.Escape);
        });
        await world.Launch(async player =>
        {
            await player.StartAgain();
            // Gives the promotion time to appear, since a check made at once would pass before it
            // had the chance.
            await player.Wait(2);
            Assert.False(player.Sees("GoToEvent"));
        });
    }

    /// <summary>
    /// The tab is opened three times at level 1, one below the required level 2. A single row
    /// afterwards shows that the message is not added again on each visit.
    /// </summary>
    [Fact]
    public async Task Below_the_level_gate_the_tab_says_so_however_often_it_is_shown()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Level = 1);
            var tab = await player.OpenEvents();
            await player.Click("Home tab");
            await player.Wait(PageSlide.Seconds + 0.1);
            await player.OpenEvents();
            await player.Click("Home tab");
            await player.Wait(PageSlide.Seconds + 0.1);
            await player.OpenEvents();
            Assert.Single(Shown(tab));
            Assert.Contains(Filled("Min level # is required!", 2), player.Texts);
            await player.Shot("events-level-gate");
        });
    }

    [Fact]
    public async Task With_no_event_on_the_calendar_the_tab_says_to_wait()
    {
        await using var world = await World.Start();
        // Done before the launch, so the client never receives a normal event and the message is
        // the single row shown.
        world.Server.Content.Events.RemoveAll(series => series.Event.Mode == GameEvent.EventMode.Normal);
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            var tab = await player.OpenEvents();
            Assert.Single(Shown(tab));
            Assert.Contains(Localize.Get("There is no event right now! wait for it!"), player.Texts);
            await player.Shot("events-empty");
        });
    }

    /// <summary>
    /// The tab loads on being entered, so it has to be left first. The wait lets the page finish
    /// sliding before the next click.
    /// </summary>
    private static async Task<EventsManager> ReopenEvents(Player player)
    {
        await player.Click("Home tab");
        await player.Wait(PageSlide.Seconds + 0.1);
        return await player.OpenEvents();
    }

    /// <summary>
    /// Headings and messages count as rows too; rows that are hidden or already destroyed do not.
    /// </summary>
    private static List<Node> Shown(EventsManager tab) =>
        [.. tab.Rows.Where(row => row.Active && !row.IsDestroyed)];

    /// <summary>
    /// The ending is a hyphen and twelve digits, 13 characters in all: "Event
    /// token-hunt-202501010900" becomes "Event token-hunt". Headings such as "Upcoming events" are
    /// too short to qualify, and the length test must come first because the index from the end
    /// would fail on a very short name.
    /// </summary>
    private static string Stem(string name) => name.Length > 20 && name[^13] == '-' ? name[..^13] : name;

    /// <summary>
    /// Localizes first and fills in the number afterwards, because the phrase with its # is the key
    /// of the translation.
    /// </summary>
    private static string Filled(string phrase, int value) => Localize.Get(phrase).Replace("#", $"{value}");
}
