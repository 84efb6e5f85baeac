using Api.Models;
using Bingo.Events;

namespace Tavorin.Journeys.Tests;

/// <summary>The road from the home screen to the live events.</summary>
public static class EventSteps
{
    extension(Player player)
    {
        /// <summary>Shows the events tab and waits for its list.</summary>
        public async Task<EventsManager> OpenEvents()
        {
            await player.Click("Events tab");
            var tab = await player.UntilSees<EventsManager>();
            await player.Until(() => tab.Rows.Any() && !OverlayCanvas.IsLoading);
            await player.Wait(0.6);
            return tab;
        }

        /// <summary>Clicks a card's board button; the board may still be loading.</summary>
        public async Task<LiveOpsLBManager> OpenBoard(EventItem card)
        {
            await player.Click(card.Descendants<Node>().First(node => node.Name == "Event leaderboard"));
            return await player.UntilSees<LiveOpsLBManager>();
        }

        /// <summary>The card of the first event in a moment of its life.</summary>
        public EventItem CardIn(EventsManager tab, EventPhase phase) =>
            tab.eventItems.First(card => card.eventState == phase);
    }
}
