/*
 * Buys coins, keys and boosters through the store sheet, the web payment page and the shop's own
 * exchange, with a local server that accepts, refuses or is away. The tables of cases run inside
 * one launch, so their expected balances and request counts are running totals and their rows
 * can't be reordered alone. Meet puts the server into the state that a row names and hands back
 * the step that undoes it, which must run before the wallet is compared with the server. Purchases
 * are checked on several sides: the message, the wallet, the number of credit requests and what
 * the store or payment page has left over.
 */
using Api;
using Bingo.Economy;
using Bingo.Menu;
using Bingo.View;
using QuorvelSdk;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class PurchaseJourneys
{
    private const string BuyCoins = "buy-coin-package";
    private const string Bought = "Your purchase is successful";
    private const string Handful = "coins_handful";
    /// <summary>
    /// What one Handful adds to the wallet. The expected balances are multiples of it, so it has to
    /// agree with the package in the server's catalog.
    /// </summary>
    private const int HandfulCoins = 300;

    [Fact]
    public async Task A_player_with_nothing_buys_coins_changes_them_for_keys_and_plays()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(
                world,
                profile => (profile.Coins, profile.Keys, profile.PowerUps) = (0, 0, 0)
            );
            await player.OpenShopAt("Keys");
            await player.Click("Keys10");
            await player.Answer(
                "You dont have enough coins, do you want to buy some?",
                "Yes",
                "shop-too-few-coins"
            );
            // Answering Yes has to lead to the coin packages by itself, as the purchase below
            // follows without opening that section.
            await player.Wait(1.1);

            await player.Buy(Handful);
            await player.Answer(Bought, "Claim Coins", "shop-coins-bought");
            Assert.Equal(HandfulCoins, (await player.UntilWalletMatches(world)).Coins);

            await player.OpenShopAt("Keys");
            await player.Click("Keys10");
            var question = Localize
                .Get("Are you sure to exchange # coins for * keys?")
                .Replace("#", "100")
                .Replace("*", "10");
            await player.Answer(question, "Yes", "shop-exchange-question");
            await player.Answer(
                "Your exchange is successful",
                Localize.Get("Get") + Localize.Get("Keys"),
                "shop-exchanged"
            );
            var held = await player.UntilWalletMatches(world);
            // The 300 coins bought less the 100 exchanged leave 200, next to 10 keys from a start
            // of none.
            Assert.Equal((HandfulCoins - 100, 10L), (held.Coins, held.Keys));

            await player.Click("Home tab");
            await player.SearchForMatch("normal");
            await player.UntilSees<GameController>(seconds: 60);
        });
    }

    [Theory]
    [InlineData(Market.CafeBazaar)]
    [InlineData(Market.Myket)]
    public async Task The_store_sheet_pays_cancels_or_fails_and_only_a_payment_the_server_accepts_is_credited_and_consumed(
        Market market
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The market is chosen before the game starts, and the billing service read below must
            // already be the one for it.
            player.SellsIn(market);
            await player.StartAsRegular(world, profile => profile.Coins = 0);
            // Kept for its list of unconsumed purchases, which is the only view here of what the
            // store still holds after the game has answered.
            var store = (LocalStoreBilling)DeviceServices.Billing;
            await player.OpenShopAt("Coins");

            // The sheet's answer and the server's; then what the player is told and holds, the credit
            // requests sent so far, and the store's purchases left unconsumed.
            foreach (
                var (choice, server, message, coins, requests, unconsumed) in new[]
                {
                    ("Cancel", Server.Answers, "Purchase has been cancelled", 0, 0, 0),
                    ("Fail", Server.Answers, "Purchase has been failed", 0, 0, 0),
                    ("Pay", Server.Answers, Bought, HandfulCoins, 1, 0),
                    ("Pay", Server.Refuses, NotForSale, HandfulCoins, 2, 1),
                    ("Pay", Server.Away, "Something went wrong!", HandfulCoins, 3, 2),
                }
            )
            {
                await player.Buy(Handful);
                await player.UntilSees("Test store");
                await player.Wait(0.8);
                await player.Shot("shop-test-store");
                // The server changes state only now, with the sheet open, so the purchase starts
                // normally and just the step after the player's choice meets the refusal or the
                // outage.
                var restore = await Meet(world, server);
                await player.Click(choice);
                await player.Answer(
                    message,
                    message == Bought ? "Claim Coins" : "OK",
                    choice == "Pay" ? null : $"shop-store-{choice}".ToLowerInvariant()
                );
                await restore();
                Assert.Equal(coins, (await player.UntilWalletMatches(world)).Coins);
                // A cancelled or failed payment adds no request, while a paid one adds one even if
                // the server is away: the counts go 0, 0, 1, 2, 3.
                Assert.Equal(requests, world.Link().Opened(BuyCoins));
                // Polled, as consuming may finish after the message is answered. Only the credited
                // payment is consumed, so the refused one and the one that met no server stay
                // behind and make 2.
                await player.Until(() => store.Unconsumed.Count == unconsumed);
            }
        });
    }

    [Fact]
    public async Task A_web_payment_is_credited_once_and_used_up_and_a_paid_one_left_uncredited_is_used_next_time()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SellsIn(Market.GooglePlay);
            await player.StartAsRegular(world, profile => profile.Coins = 0);
            // Held as the live list of opened pages: its count is read again in each round to see
            // whether the purchase opened a new one.
            var pages = player.Platform.OpenedAddresses;
            await player.OpenShopAt("Coins");

            // The choice on the payment page, or none when no page may open because a paid payment waits to
            // be used; the server's answer; then what the player is told and holds, and the credit requests
            // sent so far. A page opens for each payment after a credit, so the credited one was used up.
            foreach (
                var (choice, server, message, coins, requests) in new (string?, Server, string, int, int)[]
                {
                    ("cancel", Server.Answers, "Purchase has been cancelled", 0, 0),
                    ("pay", Server.Answers, Bought, HandfulCoins, 1),
                    ("pay", Server.Refuses, NotForSale, HandfulCoins, 2),
                    (null, Server.Answers, Bought, 2 * HandfulCoins, 3),
                    ("pay", Server.Away, "Something went wrong!", 2 * HandfulCoins, 3),
                    (null, Server.Answers, Bought, 3 * HandfulCoins, 4),
                }
            )
            {
                var opened = pages.Count;
                // Stands in for rounds without a page, where the server is left alone and there is
                // nothing to bring back.
                var restore = () => Task.CompletedTask;
                await player.Buy(Handful);
                if (choice is not null)
                {
                    await player.Until(() => pages.Count > opened);
                    // The choice is made on the page before Meet touches the server, so the
                    // payment itself goes through and only its crediting runs into trouble.
                    await world.Browse(pages[^1], new() { ["choice"] = choice });
                    restore = await Meet(world, server);
                    if (server == Server.Away)
                        player.ExpectError("QuorvelClient -> System.AggregateException");
                    await player.LookAway();
                }
                await player.Answer(
                    message,
                    message == Bought ? "Claim Coins" : "OK",
                    choice == "cancel" ? "shop-payment-cancelled"
                        : server == Server.Away ? "shop-server-gone"
                        : null
                );
                await restore();
                // A paid purchase that was not credited must be used before another page opens.
                // After the refusal the balance stays at 300. The next purchase opens no page and
                // credits the waiting payment, which gives 600.
                Assert.Equal(opened + (choice is null ? 0 : 1), pages.Count);
                Assert.Equal(coins, (await player.UntilWalletMatches(world)).Coins);
                // Unlike in the store sheet's journey, the outage adds no credit request here: the
                // count stays at 3 and reaches 4 when the waiting payment is credited in the last
                // round.
                Assert.Equal(requests, world.Link().Opened(BuyCoins));
            }
        });
    }

    [Fact]
    public async Task A_build_without_a_market_is_refused_by_the_server_and_the_test_market_sells_the_booster()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SellsIn(Market.None);
            await player.StartAsRegular(world);
            // The starting balance is remembered, not set, since all that matters is that the
            // refused purchase leaves it unchanged.
            var coins = player.Profile.Coins;
            await player.OpenShopAt("Coins");
            await player.Buy(Handful);
            await player.Answer(
                Refusals.InvalidReceipt.Wording.In(Player.Language),
                "OK",
                "shop-purchase-refused"
            );
            Assert.Equal(coins, (await player.UntilWalletMatches(world)).Coins);
        });

        // A second launch in the same world, this time without choosing a market, so the None of
        // the first launch must not carry over.
        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.Click("Shop tab");
            await player.Wait(1);
            await player.ScrollShopTo("battery_single");
            await player.Buy("battery_single");
            await player.Answer(
                "Battery is changed, Quillo will help you more!",
                "OK",
                "shop-booster-bought"
            );
            // Read from the server's own profile, so the booster is known to be stored there and
            // not just shown by the game.
            Assert.True(world.Server.Profile(player.Profile.UserId).BoosterEnd > ZuvuvEzu.Utc);
            await player.Click("Home tab");
            await player.UntilSees("Booster");
        });
    }

    /// <param name="way">The wallet counter or button that opens the shop.</param>
    /// <param name="button">The tile's button that starts the purchase.</param>
    /// <param name="then">What the purchase then asks to be pressed, if anything.</param>
    [Theory]
    [InlineData("Coins", "coins_handful", null)]
    [InlineData("Booster", "battery_single", null)]
    [InlineData("Keys", "Keys10", "Yes")]
    [InlineData("Orbs", "Orbs10", "Yes")]
    [InlineData("Orbs", "ClaimGiftCode", null)]
    [InlineData("Shop tab", "bundle_weekly", null)]
    [InlineData("Shop tab", "buy_serivane_laugh", "Yes")]
    [InlineData("Shop tab", "copper", "BuyChest")]
    public async Task A_purchase_while_the_server_is_away_gives_its_message_and_the_wallet_agrees_once_it_is_back(
        string way,
        string button,
        string? then
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // A running booster puts its button on the home screen.
            await player.StartAsRegular(
                world,
                profile =>
                    (profile.Coins, profile.BoosterEnd) = (
                        500,
                        TestServer.StartOfTime.UtcDateTime.AddHours(3)
                    )
            );
            await player.OpenShopAt(way);
            // The gift code field has to be dragged into view and filled first, because a claim
            // with an empty field sends nothing and would give no message.
            if (button == "ClaimGiftCode")
            {
                await player.Drag(new(0, -300), new(0, 400));
                await player.Click(MenuManager.Instance.shopManager.Descendants<TextField>().Single());
                await player.Type("tavorin");
            }
            else if (way == "Shop tab")
                await player.ScrollShopTo(button);
            await player.Wait(1);
            // Stopped only once the shop is open and the button is in place, so the outage hits
            // the purchase and not the loading of the menu.
            await world.StopServer();

            await player.Click(button);
            if (then is not null)
                await player.Click(then);
            // The chest's message offers to try again, and only the corner's cross to give up.
            var chest = then == "BuyChest";
            await player.Answer(
                "Something went wrong!",
                chest ? null : "OK",
                button == "coins_handful" ? "shop-server-away" : null
            );
            await world.StartServer();
            // The chest's message has no OK, so it was left open above. It has to be closed here
            // before the Home tab can be clicked.
            if (chest)
                await player.Press(Key.Escape);
            await player.Click("Home tab");
            // Still the 500 set at the start: an attempt during the outage must cost nothing and
            // add nothing, even after the server is back.
            Assert.Equal(500, (await player.UntilWalletMatches(world)).Coins);
        });
    }

    [Fact]
    public async Task A_double_click_buys_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Coins = 0);
            await player.OpenShopAt("Coins");
            // The position is taken once, so the second click lands on the same spot even if
            // something has covered the button by then.
            var button = player.Clickable(Handful)!.CanvasBounds.Center;
            // The pointer is driven directly with no await between the clicks, so the test gives
            // the game no pause in which to answer the first one.
            for (var i = 0; i < 2; i++)
            {
                Input.PointerDown(button);
                Input.PointerUp(button);
            }
            await player.Answer(Bought, "Claim Coins");
            await player.Wait(1);
            // A second purchase would show itself by another dialog after the first is claimed,
            // and by 600 coins in place of 300.
            Assert.False(player.Sees<Dialog>());
            Assert.Equal(HandfulCoins, (await player.UntilWalletMatches(world)).Coins);
        });
    }

    /// <summary>What the server makes of a paid purchase that the game brings it.</summary>
    private enum Server
    {
        /// <summary>
        /// Leaves the server as it is, through the default case of Meet.
        /// </summary>
        Answers,

        /// <summary>The package was taken off sale after the shop was built.</summary>
        Refuses,
        /// <summary>
        /// The server is stopped, and stays so until the step returned by Meet is run.
        /// </summary>
        Away,
    }

    /// <summary>
    /// Worked out on each read, so the wording follows the language that the player has at that
    /// moment.
    /// </summary>
    private static string NotForSale => Refusals.NotForSale.Wording.In(Player.Language);

    /// <summary>Puts the server in that state, and returns how to bring it back.</summary>
    private static async Task<Func<Task>> Meet(World world, Server server)
    {
        switch (server)
        {
            case Server.Refuses:
                var catalog = world.Server.Content.Catalog;
                // The full list is kept aside and a filtered copy takes its place. Editing the
                // list itself would leave nothing to put back.
                var onSale = catalog.coinPackages;
                catalog.coinPackages = [.. onSale.Where(package => package.sku != Handful)];
                return () =>
                {
                    catalog.coinPackages = onSale;
                    return Task.CompletedTask;
                };
            case Server.Away:
                await world.StopServer();
                // Returned without being called: the server starts again only when the caller
                // awaits the result.
                return world.StartServer;
            default:
                return () => Task.CompletedTask;
        }
    }
}
