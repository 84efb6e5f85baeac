/*
 * Takes one normal event and one league round through the screens that show them, with metadata
 * that is either absent or has a MinVersion of the wrong type. The normal event is handed straight
 * to its card and its info page, while the league round arrives through a forged server reply. On
 * both ways the card picker must stop at the expected number of cards and the rules text must
 * appear. Without metadata that means one card and an empty text; otherwise the members that do
 * read must still count.
 */
using Bingo.Events;
using Bingo.Leagues;
using Bingo.Play;
using Newtonsoft.Json.Linq;
using Tavorin.LocalServer;

namespace Tavorin.Screens.Tests;

/// <summary>
/// Events whose metadata is left out, or has a member that does not read; the local server always words it
/// whole, so these events are made up here.
/// </summary>
public sealed class EventMetaDataTests
{
    /// <param name="cards">The cards the picker takes before it stops taking more.</param>
    [Theory]
    [InlineData(null, 1, "")]
    [InlineData("""{"MinVersion":[99],"MaxCards":3,"Description":"Daub them all"}""", 3, "Daub them all")]
    public async Task The_event_screens_show_an_event_whose_metadata_is_absent_or_partly_unreadable(
        string? metadata,
        int cards,
        string rules
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(
                world,
                profile => (profile.Level, profile.Keys, profile.LevelUpPrize!.minLevel) = (10, 200, 11)
            );
            // Event ids carry more after the prefix, so the round is found by how its id starts.
            var rush = Shown(
                world
                    .Server.Get<EventCalendar>()
                    .Visible(GameEvent.EventMode.Normal)
                    .First(round => round.Id.StartsWith("daub-rush-", StringComparison.Ordinal)),
                metadata
            );

            var card = menu.GetPanelsContainer().Add(new EventItem());
            card.Init(new(rush, () => { }, menu.eventsManager.liveOpLBManager, _ => { }));
            // A MinVersion that is an array must not be taken as a demand for version 99, so the
            // event is open and asks for no update.
            Assert.Equal((EventPhase.OnGoing, false), (card.eventState, card.NeedsUpdate));
            Assert.True(card.Find("Event rules")!.Active);
            card.OpenCardSelection();
            await TakesCards(player, cards);
            await player.Press(Key.Escape);
            // The picker must be gone before the card that opened it is destroyed and the next
            // page is shown.
            await player.Until(() => !player.Sees<LiveOpsMatchManager>());
            card.Destroy();

            var info = menu.GetPanelsContainer().Add(new LiveOpsInfo());
            info.Open(rush);
            await player.Wait(1.1);
            Assert.Equal(rush.Prizes.Count, info.Rows.Count());
            // Without metadata the expected rules are an empty string, so the page must still hold
            // a Text with an empty value.
            Assert.Contains(rules, info.Descendants<Text>().Select(text => text.Value));
            await player.Press(Key.Escape);
            await player.Until(() => !info.Active);

            // The reply has to be forged before the league opens, because opening it is what asks
            // for the active events. The client expects a list, so the single round is wrapped in
            // an array.
            world.Link().ForgeReplyTo("league/active-events", new JArray(Round(world, metadata)).ToString());
            menu.OpenLeague();
            var page = await player.UntilSees<LeagueManager>();
            await player.Until(() => page.leagueGameEvent is not null && !OverlayCanvas.IsLoading);
            await player.Wait(0.6);
            // After the trip through JSON, absent metadata may be null or a JSON null token, so
            // the check only asks whether it is an object.
            Assert.Equal(metadata is null, page.leagueGameEvent!.MetaData is not JObject);
            Assert.Equal(LeagueManager.State.OnGoing, page.leagueState);
            Assert.True(player.Sees("Play now"));
            Assert.False(player.Sees("Please update your app to continue"));
            await player.Click("info");
            var leagueInfo = await player.UntilSees<LeagueInfo>();
            Assert.Contains(rules, leagueInfo.Descendants<Text>().Select(text => text.Value));
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees<LeagueInfo>());
            await player.Click("LeaguePlay");
            await TakesCards(player, cards);
            Assert.False(player.Sees("NextLine"));
        });
    }

    /// <summary>
    /// Expects the picker to be open or opening. It waits for the page to finish sliding in, picks
    /// exactly the given number of cards, and then needs the button to refuse another.
    /// </summary>
    private static async Task TakesCards(Player player, int cards)
    {
        await player.UntilSees<LiveOpsMatchManager>();
        await player.Wait(PageSlide.Seconds + 0.1);
        for (var card = 0; card < cards; card++)
            await player.Click("Pick normal");
        // The pause lets the last pick settle, so that the refusal below comes from the limit and
        // not from a button that is briefly busy.
        await player.Wait(1);
        Assert.False(player.CanClick("Pick normal"));
    }

    /// <summary>The shown league round, as the server words it in the player's language, with this metadata.</summary>
    private static JObject Round(World world, string? metadata)
    {
        var league = world.Server.Get<EventCalendar>().Visible(GameEvent.EventMode.League)[0];
        return JObject.FromObject(Shown(league, metadata));
    }

    private static GameEvent Shown(GameEvent round, string? metadata)
    {
        // The metadata is set after the event is put into the language, so that it reaches the
        // screens just as the test words it.
        var shown = EventCalendar.InLanguage(round, Localize.CurrentLanguage);
        shown.MetaData = metadata is null ? null : JToken.Parse(metadata);
        return shown;
    }
}
