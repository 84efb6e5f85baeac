/*
 * Drives the wheel of fortune through a running client and a local server: opening, closing,
 * spinning, paying and waiting for the next turn. A journey starts its own world, has WheelIsReady
 * edit the profile while the account is set up, and then acts through the player. Balances are
 * compared on the server's record, read before the spin and again once UntilWalletMatches returns.
 * The prize is decided before the click, so the tests read it from the server first and then check
 * that the client shows and pays that one.
 */
using System.Globalization;
using Api.Models;
using Bingo.Economy;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public class WheelJourneys
{
    /// <summary>
    /// Nobody asks for the wheel here: once the profile is ready, the wheel opens by itself after
    /// the start. Closing it must leave no dialog behind and cost no keys.
    /// </summary>
    [Fact]
    public async Task The_queue_opens_a_ready_wheel_and_Escape_closes_it_while_it_waits()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world, profile => WheelIsReady(world, profile));
            await player.Until(() => player.CanClick("SpinWheel"));
            await player.Wait(1);
            await player.Shot("wheel-waiting");

            await player.Press(Key.Escape);
            await player.Until(() => !menu.wofManager.Active);
            Assert.False(player.Sees<Dialog>());
            // The server's key count minus the client's must be 0, so closing the wheel changed
            // neither side alone.
            Assert.Equal(0, world.Server.Profile(player.Profile.UserId).Keys - player.Profile.Keys);
        });
    }

    /// <summary>
    /// The wheel that opened by itself is closed first, so that the spin starts from the shop's
    /// offer.
    /// </summary>
    [Fact]
    public async Task A_spin_from_the_shop_stops_on_the_servers_prize_and_the_panel_counts_down_to_the_next()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world, profile => WheelIsReady(world, profile));
            await player.Until(() => player.CanClick("SpinWheel"));
            await player.Press(Key.Escape);
            await player.Until(() => !menu.wofManager.Active);

            await player.Click("Shop tab");
            await player.Wait(1);
            await player.Shot("shop-free-rewards-ready");
            await player.Click("WheelOffer");
            await player.Until(() => player.CanClick("SpinWheel"));
            // The prize is already in the server's record before the click, which lets the test
            // know where the wheel has to stop.
            var prize = world.Server.Profile(player.Profile.UserId).WheelOfFortune!.prize!;
            // Must be read ahead of the spin, since the payment is checked as a difference from
            // this balance.
            var before = world.Server.Profile(player.Profile.UserId);

            await player.Click("SpinWheel");
            var started = world.Clock.GetUtcNow();
            await player.Wait(1.5);
            // Escape during a spin must do nothing. The two assertions below show the wheel still
            // open and still turning half a second later.
            await player.Press(Key.Escape);
            await player.Wait(0.5);
            await player.Shot("wheel-spinning");
            Assert.True(menu.wofManager.Active);
            Assert.True(menu.wofManager.IsSpinning);

            // Builds the dialog's sentence as the player reads it. For 25 coins, # becomes 25 and
            // * becomes the localized word for Coins; the invariant culture keeps group separators
            // and local digits out of the number.
            var named = Localize
                .Get("You got # *")
                .Replace("#", prize.amount.ToString(CultureInfo.InvariantCulture))
                .Replace("*", Localize.Get(prize.type.ToString()));
            await player.UntilSees(named);
            // The two waits above account for about 2 seconds; the announcement has to come more
            // than 4 seconds after the click, so a dialog that appears before the wheel has had
            // time to turn fails here.
            Assert.True(world.Clock.GetUtcNow() - started > TimeSpan.FromSeconds(4));
            // Compares amounts, not types: the segment under the pointer must carry the number the
            // server chose.
            Assert.Equal(prize.amount.ToString(CultureInfo.InvariantCulture), TopSegment(menu));
            await player.Answer(named, "Claim", "wheel-dialog");

            var after = await player.UntilWalletMatches(world);
            Assert.Equal(Balance(before, prize.type) + prize.amount, Balance(after, prize.type));
            await player.Until(() => !menu.wofManager.Active);
            await player.Until(() => player.Sees("WheelWaiting"));
            var countdown = Countdown(menu, "WheelWaiting");
            // The next turn comes four hours after the spin and some seconds have gone by, so the
            // reading is just under 04:00:00. The seconds are left out because they depend on how
            // long the claim took.
            Assert.StartsWith("03:59:", countdown.Reading, StringComparison.Ordinal);
            await player.Shot("shop-free-rewards-wheel-waiting");

            await player.Click("WheelOffer");
            await player.UntilSees("Please wait till target time!");
            Assert.False(menu.wofManager.Active);

            // Four full hours, added to the time already spent since the spin, carry the clock
            // past the moment the wheel is ready.
            world.Clock.Advance(TimeSpan.FromHours(4));
            await player.Frames(2);
            await player.Until(() => player.Sees("WheelReady"));
            await player.Shot("shop-free-rewards-wheel-ready-again");
        });
    }

    /// <summary>
    /// The balance and the prize are both noted before the outage. The final comparison therefore
    /// proves that the failed spin paid nothing, that the pending prize stayed the same and that it
    /// was paid once.
    /// </summary>
    [Fact]
    public async Task A_spin_while_the_server_is_stopped_loses_nothing_and_pays_once_it_is_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world, profile => WheelIsReady(world, profile));
            var before = world.Server.Profile(player.Profile.UserId);
            var prize = before.WheelOfFortune!.prize!;
            await player.Until(() => player.CanClick("SpinWheel"));

            await world.StopServer();
            await player.Click("SpinWheel");
            await player.Until(() => player.Sees<Dialog>(), 20);
            // Keeps hold of this very dialog, so that the wait after Escape can tell that it was
            // destroyed and not merely covered by another.
            var refusal = player.All<Dialog>().Last();
            // With no answer from the server there must be no offer to claim, or the player would
            // be promised a prize that was not granted.
            Assert.DoesNotContain(Localize.Get("Claim"), player.Texts);
            await player.Press(Key.Escape);
            await player.Until(() => refusal.IsDestroyed && !menu.wofManager.Active);
            await world.StartServer();

            // Nothing was paid, so the wheel is still ready, and Escape closes it again.
            await player.Click("Shop tab");
            await player.Click("WheelOffer");
            await player.Until(() => player.CanClick("SpinWheel"));
            await player.Press(Key.Escape);
            await player.Until(() => !menu.wofManager.Active);

            await player.Click("WheelOffer");
            await player.Until(() => player.CanClick("SpinWheel"));
            await player.Click("SpinWheel");
            await player.Click("Claim", 20);
            var after = await player.UntilWalletMatches(world);
            Assert.Equal(Balance(before, prize.type) + prize.amount, Balance(after, prize.type));
            // The successful spin must also move the next turn into the future, otherwise the
            // wheel could be spun again at once.
            Assert.True(after.WheelOfFortune!.availableFrom > world.Clock.GetUtcNow().UtcDateTime);
        });
    }

    /// <summary>
    /// Runs once with 31 coins, an amount no segment carries, and once with no prize at all.
    /// Neither can be shown by turning the wheel, so the click must report an error, close the
    /// wheel and leave the wallet right.
    /// </summary>
    [Theory]
    [InlineData(31)]
    [InlineData(null)]
    public async Task A_pending_prize_that_is_not_on_the_wheel_is_claimed_without_a_spin(int? coins)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(
                world,
                profile =>
                {
                    WheelIsReady(world, profile);
                    profile.WheelOfFortune!.prize = coins is { } amount
                        ? new PrizeItem { type = ItemType.Coins, amount = amount }
                        : null!; // A record that the server may hold, though it never should.
                }
            );
            var before = player.Profile.Coins;
            await player.Until(() => player.CanClick("SpinWheel"));
            // Eight segments stand 360 / 8 = 45 degrees apart, counted down from 90. The fourth is
            // 90 - 3 * 45 = -45, which is written as 315.
            Assert.Equal([90, 45, 0, 315, 270, 225, 180, 135], menu.wofManager.angles);
            Assert.True(menu.bottomInfo.Active);

            await player.Click("SpinWheel");
            await player.UntilSees("Unexpected Error");
            Assert.False(menu.wofManager.IsSpinning);
            // With 31 coins there is still something to claim, so the dialog must be answered
            // before the wheel can close. With null this step is skipped and the wheel closes
            // after the error.
            if (coins is { } paid)
                await player.Answer(
                    Localize.Get("You got # *").Replace("#", $"{paid}").Replace("*", Localize.Get("Coins")),
                    "Claim"
                );
            await player.Until(() => !menu.wofManager.Active);
            Assert.False(player.Sees<Dialog>());
            // A lock left behind by the aborted spin would keep Escape from working in the menu
            // afterwards.
            Assert.False(menu.wofManager.EscapeLock);
            Assert.False(menu.bottomInfo.Active);
            // The wallet grows by 31 in the first case and by 0 in the second.
            Assert.Equal(before + (coins ?? 0), (await player.UntilWalletMatches(world)).Coins);
        });
    }

    /// <summary>
    /// Uses the world's clock and not the machine's, because the tests move that clock. One minute
    /// in the past makes the wheel due at the start; the profile must already hold a wheel record.
    /// </summary>
    private static void WheelIsReady(World world, BingoUserProfile profile) =>
        profile.WheelOfFortune!.availableFrom = world.Clock.GetUtcNow().UtcDateTime.AddMinutes(-1);

    /// <summary>
    /// Types other than coins and keys are read from the power-up count. Pass the same type for
    /// both profiles, or the difference means nothing.
    /// </summary>
    private static long Balance(BingoUserProfile profile, ItemType type) =>
        type switch
        {
            ItemType.Coins => profile.Coins,
            ItemType.Keys => profile.Keys,
            _ => profile.PowerUps,
        };

    /// <summary>The amount on the segment that stands highest, under the pointer.</summary>
    private static string TopSegment(MenuManager menu) =>
        menu
            .wofManager.Descendants<WOFItem>()
            .MaxBy(segment => segment.CanvasPosition.Y)!
            .Descendants<Label>()
            .First()
            .Reading;

    /// <summary>
    /// Single fails the test if the named state is missing or appears twice. The last label under
    /// it is taken as the time.
    /// </summary>
    private static Label Countdown(MenuManager menu, string state) =>
        menu.shopManager.Descendants<Node>().Single(node => node.Name == state).Descendants<Label>().Last();
}
