/*
 * Checks the card picker of an event: how many cards it accepts, and what happens when the keys do
 * not suffice. The cap comes from the MaxCards entry in the event's metadata, which is edited on
 * the server before the launch. The picker itself has eight slots, so the lower of the two numbers
 * decides.
 */
using Api.Models;
using Bingo.Events;
using Bingo.Menu;
using Bingo.Play;
using Newtonsoft.Json.Linq;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public sealed class EventPickerJourneys
{
    /// <param name="cap">What the event's metadata says; null leaves it out.</param>
    /// <param name="picks">The cards picked before the picker stops taking more.</param>
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(null, 1, true)]
    [InlineData(8, 8, false)]
    [InlineData(12, 8, false)]
    public async Task The_events_cap_stops_the_cards_and_says_so_only_below_the_slots(
        int? cap,
        int picks,
        bool blocked
    )
    {
        await using var world = await World.Start();
        var meta = (JObject)
            world.Server.Content.Events.Single(series => series.Key == "daub-rush").Event.MetaData!;
        if (cap is { } value)
            meta["MaxCards"] = value;
        else
            meta.Remove("MaxCards");
        await world.Launch(async player =>
        {
            // Plenty of keys, so that a pick is refused for the cap or the slots and not for the
            // price.
            await player.StartAsVeteran(world, profile => profile.Keys = 100);
            var tab = await player.OpenEvents();
            await player.Click(player.CardIn(tab, EventPhase.OnGoing));
            var picker = await player.UntilSees<LiveOpsMatchManager>();
            await player.Wait(PageSlide.Seconds + 0.1);
            Assert.True(player.CanClick("Pick normal"));

            for (var i = 0; i < picks; i++)
                await player.Click("Pick normal");
            await player.Wait(1);
            Assert.False(player.CanClick("Pick normal"));
            // A missing cap counts as 1, and a cap of 12 is held to the 8 slots, so the phrase
            // would read 1 and 8 in those cases.
            var capText = Localize
                .Get("For participating you could take a maximum of # cards")
                .Replace("#", $"{Math.Min(cap ?? 1, 8)}");
            // With a cap of 3 the phrase must appear. With 8 or 12 the slots run out first, so it
            // must not.
            Assert.Equal(blocked, player.Texts.Contains(capText));
            Assert.Contains($"({picks}/{Math.Min(cap ?? 1, 8)})", player.Texts);
        });
    }

    /// <summary>
    /// One key does not pay for the card. Saying yes to the offer must open the shop and close the
    /// picker.
    /// </summary>
    [Fact]
    public async Task Too_few_keys_lead_to_the_shops_keys_and_close_the_picker()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world, profile => profile.Keys = 1);
            var tab = await player.OpenEvents();
            await player.Click(player.CardIn(tab, EventPhase.OnGoing));
            await player.UntilSees<LiveOpsMatchManager>();
            await player.PickCards("normal");
            await player.Click("Start");
            await player.UntilSees("You don't have enough key(s) wanna go to shop?");
            await player.Click("Yes");
            await player.Until(() => !player.Sees<LiveOpsMatchManager>());
            Assert.True(MenuManager.Instance.basicPanels[(int)MenuManager.PanelType.Shop].panel.ActiveInTree);
            // The refused start must not have taken the key.
            Assert.Equal(1, world.Server.Profile(player.Profile.UserId).Keys);
        });
    }
}
