/*
 * Follows the two bundles from offer to purchase or expiry: the starter one, sold both in a popup
 * and on a shop tile, and the weekly one. The starter offer ends 72 hours after sign-up, so each
 * journey picks its place in that window through signedUpHoursAgo. Counting the purchase requests
 * opened on the link shows whether a tap reached the server, which the screen alone can't tell.
 * AssertDark and TimerText read the state of a tile that no longer sells.
 */
using Api;
using Bingo.Economy;
using Bingo.Menu;
using Newtonsoft.Json.Linq;

namespace Tavorin.Journeys.Tests;

public class BundleJourneys
{
    private const string BuyCoins = "buy-coin-package";
    private const string Bought = "Your purchase is successful";
    private const string Expired = "Purchase time is expired!";
    private const string Starter = "bundle_starter";
    private const string Weekly = "bundle_weekly";

    [Fact]
    public async Task A_new_player_is_sold_the_welcome_pack_once_and_is_then_offered_the_weekly_bundle()
    {
        await using var world = await World.Start();
        var before = await world.Launch(async player =>
        {
            await player.StartAsNewcomer(world, signedUpHoursAgo: 2);
            // Read before the purchase and returned from the launch, so that the balances can be
            // compared once the game is closed.
            var held = world.Server.Profile(player.Profile.UserId);
            await player.Wait(1.2);
            Assert.True(player.Sees("Welcome Pack"));
            await player.Shot("special-offer");

            await player.Click("BuyOffer");
            // The dialog is left unanswered on purpose: the goods must be in the server's profile
            // without "Claim" being pressed.
            await player.UntilSees(Bought);
            await player.Wait(0.8);
            await player.Shot("special-offer-bought");
            return held;
        });
        // The game was closed with the dialog still open.
        var after = world.Server.Profile(before.UserId);
        Assert.Equal((before.Coins + 1000, before.Keys + 40), (after.Coins, after.Keys));

        // Counted between the launches, so any purchase request sent again by the restart would
        // show as a difference.
        var sentBefore = world.Link().Opened(BuyCoins);
        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.Wait(1);
            // A newcomer who has bought the pack gets no popup at the next start, although the 72
            // hours are still running.
            Assert.False(player.Sees<PopUpPromote>());
            await player.Click("Shop tab");
            await player.Wait(1);
            Assert.False(player.Sees("Welcome Pack") || player.Sees(Starter));
            Assert.True(player.Sees("Pack of the Week") && player.CanClick(Weekly));
            Assert.Equal(sentBefore, world.Link().Opened(BuyCoins));
        });
    }

    [Fact]
    public async Task A_welcome_pack_bought_in_the_popup_closes_the_popup_and_the_shops_offer_of_it()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsNewcomer(world, signedUpHoursAgo: 2);
            await player.Click("BuyOffer");
            await player.Answer(Bought, "Claim");
            await player.Until(() => !player.Sees<PopUpPromote>());
            await player.UntilWalletMatches(world);

            await player.Click("Shop tab");
            await player.Wait(1);
            // Single also demands that the shop has just one bundle tile. It is still the
            // starter's in this session, only closed.
            var tile = player.All<BundleItem>().Single();
            Assert.False(tile.IsOpen);
            AssertDark(tile);
            // The sold tile still takes a press, but answers with the expiry message.
            await player.Buy(Starter);
            await player.UntilSees(Expired);
        });
    }

    [Fact]
    public async Task The_starter_tile_sells_once_and_stays_dark_when_it_is_shown_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsNewcomer(world, signedUpHoursAgo: 1.5);
            // Closes the popup that greets a newcomer, so that the purchase is made from the shop
            // tile.
            await player.Press(Key.Escape);
            await player.Click("Shop tab");
            await player.Wait(1.5);
            var tile = player.All<BundleItem>().Single();
            // 72 - 1.5 = 70.5 hours remain, which is 2 days and 22.5 hours, so the text reads 2
            // and 22. The spare half hour keeps the seconds spent on the way from changing it.
            Assert.Equal("2" + Localize.Get("Day(s) and * Hour(s)").Replace("*", "22"), TimerText(tile));
            await player.Shot("shop-bundle-starter");

            await player.Buy(Starter);
            await player.Answer(Bought, "Claim", "shop-bundle-bought");
            await player.UntilWalletMatches(world);
            Assert.False(tile.IsOpen);
            // The purchase leaves two saved values on the device: the flag 1 and the date on which
            // the offer ends, 72 hours after sign-up.
            var end = SpecialOffer.ShortDate(player.Profile.CreatedAt.AddHours(72));
            Assert.Equal(
                (1, end),
                (
                    Prefs.GetInt(SavedPrefKeys.StarterPurchased),
                    Prefs.GetString(SavedPrefKeys.BundleSpecialOffer)
                )
            );
            await player.Wait(1);
            await player.Shot("shop-bundle-sold");

            // Leaving and returning hides and shows the same tile, which must not start its
            // countdown or glint again.
            await player.Click("Home tab");
            await player.Wait(1);
            Assert.False(tile.ActiveInTree);
            await player.Click("Shop tab");
            await player.Wait(2);
            AssertDark(tile);
            await player.Buy(Starter);
            await player.UntilSees(Expired);
            // One request for two presses: the second press was refused in the game without asking
            // the server.
            Assert.Equal(1, world.Link().Opened(BuyCoins));
        });
    }

    [Fact]
    public async Task The_weekly_bundle_counts_down_to_its_end_and_then_only_says_that_it_is_over()
    {
        await using var world = await World.Start();
        // Set before the launch, so the game starts with an end three minutes away by the world's
        // clock.
        world.Server.Content.RemoteSettings.SelectToken("data.bundlePacks[1]")!["EndTime"] = Now(world)
            .AddMinutes(3);
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            Assert.False(player.Sees<PopUpPromote>());
            await player.Click("Shop tab");
            await player.Wait(1);
            var tile = player.All<BundleItem>().Single();
            Assert.True(player.Sees("Pack of the Week"));
            // Only the text before the seconds is compared. Just under three minutes remain, so
            // the minutes read 2 whatever the seconds are.
            Assert.StartsWith("2" + Localize.Get("Minute(s) and * Second(s)").Split('*')[0], TimerText(tile));
            await player.Shot("shop-bundle-weekly");

            // The limit of 240 seconds has to exceed the 180 that the countdown lasts.
            await player.Until(() => !tile.IsOpen, seconds: 240);
            await player.Buy(Weekly);
            await player.UntilSees(Expired);
            await player.Wait(1.5);
            await player.Shot("shop-bundle-expired");
            Assert.Equal(0, world.Link().Opened(BuyCoins));
        });
    }

    [Fact]
    public async Task A_tap_on_an_offer_whose_time_ran_out_under_the_popup_buys_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Leaves one minute of the 72 hours. The 60.0 matters, since 1 / 60 in whole numbers
            // is 0 and would leave no time at all. The 70 seconds waited next pass the end with
            // the popup still open.
            await player.StartAsNewcomer(world, signedUpHoursAgo: 72 - 1 / 60.0);
            await player.Wait(70);
            await player.Click("BuyOffer");
            await player.UntilSees(Expired);
            Assert.True(player.Sees<PopUpPromote>());
            Assert.Equal(0, world.Link().Opened(BuyCoins));
        });
    }

    /// <summary>
    /// Deadlines must come from the world's clock, which the journeys can move, and not from the
    /// machine's.
    /// </summary>
    private static DateTime Now(World world) => world.Clock.GetUtcNow().UtcDateTime;

    private static string TimerText(BundleItem tile) =>
        tile.Descendants<Label>().Single(label => label.Name == "BundleTimer").Reading;

    /// <summary>No countdown, and no glint running round the frame.</summary>
    private static void AssertDark(BundleItem tile)
    {
        // An empty reading stands for no countdown; the label itself must still exist, or
        // TimerText throws.
        Assert.Equal("", TimerText(tile));
        Assert.DoesNotContain(
            tile.Descendants<Image>(),
            image => image.Name == "BundleGlint" && image.ActiveInTree
        );
    }
}
