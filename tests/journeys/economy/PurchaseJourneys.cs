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
            Assert.Equal((HandfulCoins - 100, 10L), (held.Coins, held.Keys));

            await player.Click("Home tab");
            await player.SearchForMatch("normal");
            await player.UntilSees<GameController>(seconds: 60);
        });
    }

    [Theory]
    [InlineData(Market.CafeBazaar)]
    [InlineData(Market.Myket)]
    public async Task The_store_sheet_pays_cancels_or_fails_and_only_a_payment_is_credited(Market market)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SellsIn(market);
            player.NotesRequests();
            await player.StartAsRegular(world, profile => profile.Coins = 0);
            var store = (LocalStoreBilling)DeviceServices.Billing;
            await player.OpenShopAt("Coins");

            foreach (
                var (choice, message) in new[]
                {
                    ("Cancel", "Purchase has been cancelled"),
                    ("Fail", "Purchase has been failed"),
                }
            )
            {
                await player.Buy(Handful);
                await player.UntilSees("Test store");
                await player.Wait(0.8);
                await player.Shot("shop-test-store");
                await player.Click(choice);
                await player.Answer(message, "OK", $"shop-store-{choice}".ToLowerInvariant());
                Assert.Equal(0, player.Requests(BuyCoins));
            }

            await player.Buy(Handful);
            await player.Click("Pay");
            await player.Answer(Bought, "Claim Coins");
            Assert.Equal(HandfulCoins, (await player.UntilWalletMatches(world)).Coins);
            Assert.Equal(1, player.Requests(BuyCoins));
            await player.Until(() => store.Unconsumed.Count == 0);

            // Paid in the sheet while the server is away: nothing is credited, and the purchase stays unconsumed.
            await player.Buy(Handful);
            await player.UntilSees("Test store");
            await world.StopServer();
            await player.Click("Pay");
            await player.Answer("Something went wrong!", "OK");
            await world.StartServer();
            Assert.Equal(HandfulCoins, (await player.UntilWalletMatches(world)).Coins);
            Assert.Single(store.Unconsumed);
        });
    }

    [Fact]
    public async Task A_web_payment_is_credited_once_paid_and_a_payment_whose_credit_failed_is_used_next_time()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SellsIn(Market.GooglePlay);
            player.NotesRequests();
            await player.StartAsRegular(world, profile => profile.Coins = 0);
            var pages = player.Platform.OpenedAddresses;
            await player.OpenShopAt("Coins");

            await PayOnPage("cancel");
            await player.Answer("Payment failed", "OK", "shop-payment-failed");
            Assert.Equal(0, player.Requests(BuyCoins));

            await PayOnPage("pay");
            await player.Answer(Bought, "Claim Coins");
            Assert.Equal(HandfulCoins, (await player.UntilWalletMatches(world)).Coins);

            // Paid, but the server is gone by the time the player comes back.
            await player.Buy(Handful);
            await player.Until(() => pages.Count == 3);
            await world.Browse(pages[^1], new() { ["choice"] = "pay" });
            await world.StopServer();
            player.ExpectError("QuorvelClient -> System.AggregateException");
            Stage.AnnounceRoundTrip();
            await player.Answer("Something went wrong!", "OK", "shop-server-gone");
            await world.StartServer();

            await player.Buy(Handful);
            await player.Answer(Bought, "Claim Coins");
            Assert.Equal(3, pages.Count);
            Assert.Equal(2 * HandfulCoins, (await player.UntilWalletMatches(world)).Coins);

            async Task PayOnPage(string choice)
            {
                var before = pages.Count;
                await player.Buy(Handful);
                await player.Until(() => pages.Count > before);
                await world.Browse(pages[^1], new() { ["choice"] = choice });
                Stage.AnnounceRoundTrip();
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
            Assert.True(world.Server.Profile(player.Profile.UserId).BoosterEnd > ZuvuvEzu.Utc);
            await player.Click("Home tab");
            await player.UntilSees("Booster");
        });
    }

    [Theory]
    [InlineData("Coins", "coins_handful")]
    [InlineData("Booster", "battery_single")]
    [InlineData("Keys", "Keys10")]
    [InlineData("Gift", "ClaimGiftCode")]
    public async Task A_purchase_while_the_server_is_away_gives_its_message_and_the_wallet_agrees_once_it_is_back(
        string section,
        string button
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
            await player.OpenShopAt(section == "Gift" ? "Orbs" : section);
            if (section == "Gift")
            {
                await player.Drag(new(0, -300), new(0, 400));
                await player.Click(MenuManager.Instance.shopManager.Descendants<TextField>().Single());
                await player.Type("tavorin");
            }
            await player.Wait(1);
            await world.StopServer();

            await player.Click(button);
            if (section == "Keys")
                await player.Click("Yes");
            await player.Answer(
                "Something went wrong!",
                "OK",
                section == "Coins" ? "shop-server-away" : null
            );
            await world.StartServer();
            await player.Click("Home tab");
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
            var button = player.Clickable(Handful)!.CanvasBounds.Center;
            for (var i = 0; i < 2; i++)
            {
                Input.PointerDown(button);
                Input.PointerUp(button);
            }
            await player.Answer(Bought, "Claim Coins");
            await player.Wait(1);
            Assert.False(player.Sees<Dialog>());
            Assert.Equal(HandfulCoins, (await player.UntilWalletMatches(world)).Coins);
        });
    }
}
