/*
 * Follows purchases from the client's buy call through payment and server credit to consumption,
 * for markets with a local store, with web payment or with no billing. SellIn comes first in each
 * buying test, because it decides which billing the session uses. Tests on Online run against a
 * server that really credits the profile, while those on ScriptedSession dictate the answers and
 * inspect the requests sent. The last test leaves buying aside and compares the pages that each
 * market opens.
 */
namespace Tavorin.Client.Tests;

public class PurchaseTests
{
    private const string BuyCoins = "/extension/general/buy-coin-package";

    /// <summary>
    /// The cast throws unless the device services hold the local store, so these tests depend on
    /// that setup. Its Outcome sets how store calls end, and Unconsumed shows the purchases still
    /// open.
    /// </summary>
    private static LocalStoreBilling Store => (LocalStoreBilling)DeviceServices.Billing;

    [Theory]
    [InlineData(Market.InternalTest)]
    [InlineData(Market.CafeBazaar)]
    [InlineData(Market.Myket)]
    public Task A_store_purchase_is_credited_by_the_server_and_then_consumed(Market market) =>
        Online.Play(
            async (player, api, world) =>
            {
                SellIn(market);
                var (package, coins) = (api.Catalog.coinPackages[0], api.BingoProfile.Coins);

                // The same package is bought twice on purpose. Each purchase must be credited
                // separately, hence 2 * package.coins below, and the empty Unconsumed list shows
                // that the booster and both packages were consumed afterwards.
                await api.BuyCoinPackage(package.sku);
                await api.BuyCoinPackage(package.sku);
                await api.BuyBooster(api.Catalog.boosters[0].sku);

                Assert.Equal(coins + 2 * package.coins, api.BingoProfile.Coins);
                Assert.True(api.BingoProfile.BoosterEnd > ZuvuvEzu.Utc);
                Assert.Empty(Store.Unconsumed);
            }
        );

    [Fact]
    public Task A_web_payment_is_credited_when_the_player_comes_back_from_paying() =>
        Online.Play(
            async (player, api, world) =>
            {
                SellIn(Market.GooglePlay);
                var (package, coins) = (api.Catalog.coinPackages[0], api.BingoProfile.Coins);

                // The purchase task is kept, not awaited, because it waits for the player to
                // return from paying. Awaiting it here would stop the script before it could open
                // the payment address, choose "pay" and come back.
                var purchase = api.BuyCoinPackage(package.sku);
                await player.Until(() => player.Platform.OpenedAddresses.Count == 1);
                await world.Browse(player.Platform.OpenedAddresses[0], new() { ["choice"] = "pay" });
                await player.ComeBack();
                await purchase;
                await player.Frames();

                Assert.Equal(coins + package.coins, api.BingoProfile.Coins);
                // An empty pending list shows that the payment was settled as well as credited, so
                // it is not left over to be credited again.
                Assert.Empty(await api.client.Payments.GetPendingPayments());
            }
        );

    [Fact]
    public Task A_market_without_billing_sells_nothing() =>
        Online.Play(
            async (player, api, world) =>
            {
                SellIn(Market.AppStore);

                await Assert.ThrowsAsync<ApiException>(() =>
                    api.BuyCoinPackage(api.Catalog.coinPackages[0].sku)
                );
            }
        );

    [Fact]
    public Task A_store_failure_is_worded_for_the_player_and_never_reaches_the_server() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                SellIn(Market.Myket);
                // Each status except Success is tried, so a newly added one is covered too and
                // must give the "unknown error" wording unless it gets its own arm here.
                // UserCancelled is the case with a different error name.
                foreach (var status in Enum.GetValues<BillingStatus>().Except([BillingStatus.Success]))
                {
                    Store.Outcome = status;
                    var error = await Assert.ThrowsAsync<ApiException>(() => api.BuyCoinPackage("coins"));
                    var expected = status switch
                    {
                        BillingStatus.Failed => ("purchase-failed", "Purchase has been failed"),
                        BillingStatus.UserCancelled => ("purchase-cancelled", "Purchase has been cancelled"),
                        _ => ("purchase-failed", "Purchase has been failed due to unknown error"),
                    };
                    Assert.Equal(expected, (error.Name, error.Message));
                }
                // Checked after the loop, so it covers all the failed attempts together: a
                // purchase the store did not complete must not produce a credit request.
                Assert.Empty(peer.RequestsTo(BuyCoins));
            }
        );

    [Fact]
    public Task A_rejected_receipt_stays_unconsumed_and_a_failed_consume_spoils_nothing() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                SellIn(Market.CafeBazaar);
                peer.Answer(BuyCoins, """{"name":"forged"}""", status: 400);

                await Online.Refused("forged", () => api.BuyCoinPackage("coins"));
                // The store sale succeeded but the server refused the receipt, so the item must
                // stay unconsumed. Consuming it would use up a purchase for which the player
                // received no coins.
                Assert.Single(Store.Unconsumed);
                Assert.Matches(
                    """^\{"app":"[\w.]+","sku":"coins","token":"[^"]+","market":"cafebazaar","metaData":\{"payload":"[0-9a-f]{32}-me"}}$""",
                    peer.RequestsTo(BuyCoins)[0].Body
                );

                peer.Answer(
                    BuyCoins,
                    _ =>
                    {
                        // The outcome changes while the server is answering, after the store has
                        // already sold the item. That makes the consume call fail and not the
                        // purchase. Setting it before BuyCoinPackage would fail the sale itself
                        // and never reach this answer.
                        Store.Outcome = BillingStatus.RemoteException;
                        return new PeerReply("""{"DataVersion":6,"Coins":99}""");
                    }
                );
                await api.BuyCoinPackage("coins");
                Assert.Equal(99, api.BingoProfile.Coins);
                // The failed consume shows up as a warning in the log, not as an exception to the
                // buyer. Polling lets the check hold even if the warning is written after the
                // purchase has returned.
                await player.Until(() =>
                    player.Log.Any(line => line.Contains("|Warning|") && line.Contains("RemoteException"))
                );
            }
        );

    /// <summary>
    /// Opened joins the last path segment of each address, first from the market page and then from
    /// the rating page. CafeBazaar therefore gives "cafebazaar details", a single word such as
    /// "sibapp" means that one of the two calls opened nothing, and the empty text for iApps means
    /// neither did.
    /// </summary>
    [Fact]
    public Task Each_market_opens_its_own_pages() =>
        Launcher.Alone(player =>
        {
            (Market Market, bool CanRate, string Opened)[] cases =
            [
                (Market.CafeBazaar, true, "cafebazaar details"),
                (Market.Myket, true, "myket comment"),
                (Market.GooglePlay, true, "google-play google-play"),
                (Market.AppStore, true, "sibapp"),
                (Market.Sibche, true, "sibapp"),
                (Market.AndroidDirect, false, "download"),
                (Market.iApps, false, ""),
            ];
            var shipped = MarketManager.Instance;

            foreach (var (market, canRate, opened) in cases)
            {
                // A separate manager is built for each case with the shipped page and rating
                // tables, so the real configuration is tested while the shared Instance stays as
                // it was.
                var build = new MarketManager
                {
                    CurrentMarket = market,
                    storePages = shipped.storePages,
                    ratingLinks = shipped.ratingLinks,
                };
                // The platform keeps adding to one list, so without clearing it the addresses of
                // the previous market would count for this one.
                player.Platform.OpenedAddresses.Clear();
                build.OpenMarketPage();
                build.ShowRatePage();

                Assert.Equal(
                    (canRate, opened),
                    (
                        build.CanShowRatePage(),
                        string.Join(
                            ' ',
                            player.Platform.OpenedAddresses.Select(address => address.Segments[^1])
                        )
                    )
                );
            }
            return Task.CompletedTask;
        });

    /// <summary>
    /// The market must be in place before InitIap runs, since billing is set up for the current
    /// market. Calling them the other way round would leave the session with the billing of the
    /// earlier market.
    /// </summary>
    private static void SellIn(Market market)
    {
        MarketManager.Instance = new MarketManager { CurrentMarket = market };
        ZuvuvEzu.Instance.InitIap();
    }
}
