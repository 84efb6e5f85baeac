/*
 * Covers buying coins and boosters, with receipts from app stores, from the test market and from
 * payments made in a browser. Most tests send a receipt through Buy or Claim and compare the
 * returned profile. The browser tests first request a payment, then press a button on its page
 * through TestBrowser, and only then claim it with the payment's id as the token. A new player
 * starts with 200 coins and 30 keys, on which the expected sums rest.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class PurchaseTests : ServerTest
{
    [Fact]
    public async Task Test_receipts_always_pay_and_fake_or_borrowed_ones_never()
    {
        var player = Server.AddPlayer();
        // Another player uses this token first, which is what makes it a borrowed one further
        // down.
        await Buy(Server.AddPlayer(), "myket", "someone else's");

        await Refused("invalid-receipt", Buy(player, "fake-market", "fake-1"));
        await Refused("invalid-receipt", Buy(player, "myket", null));
        await Refused("invalid-receipt", Buy(player, "myket", "someone else's"));
        // The test market needs no token, so each purchase pays again.
        await Buy(player, "test", null);
        var profile = await Buy(player, "test", null, "bundle_starter");

        // The coins are the 200 at the start, 1000 from the pouch and 1000 from the bundle, which
        // also adds 40 keys.
        Assert.Equal((200 + 1000 + 1000, 30 + 40), (profile.Coins, profile.Keys));
    }

    [Fact]
    public async Task Only_the_stores_the_game_ships_pay_and_only_by_their_own_names()
    {
        var player = Server.AddPlayer();
        var before = Server.Profile(player.UserId).Coins;
        var pouch = Server.Content.Catalog.coinPackages.Single(package => package.sku == "coins_pouch");

        // Market names are matched exactly, so a different case or a leading space is refused just
        // like an unknown store.
        foreach (var market in new[] { "some-store", "Myket", "CAFEBAZAAR", "Test", " myket" })
            await Refused("invalid-receipt", Buy(player, market, "token-1"));
        await Buy(player, "myket", "token-1");
        // The same player sending the same token again is answered with the profile but not paid a
        // second time.
        await Buy(player, "myket", "token-1");
        // Tokens are kept apart by market, so the same text from another store is a new receipt.
        // That makes two pouches for three accepted calls.
        var profile = await Buy(player, "cafebazaar", "token-1");

        Assert.Equal(before + 2 * pouch.coins, profile.Coins);
    }

    [Fact]
    public async Task A_web_payment_is_pending_from_paying_until_it_is_credited()
    {
        var player = Server.AddPlayer();
        var payment = await BrowserPayments.Request(player);
        // A payment that was requested but not yet paid is neither a valid receipt nor listed as
        // pending.
        await Refused("invalid-receipt", Buy(player, BrowserPayments.Market, payment.Id));
        Assert.Empty(await Pendings(player));

        await TestBrowser.Pay(payment.PaymentUrl);
        Assert.Equal(payment.Id, Assert.Single(await Pendings(player)).Id);
        // The payment was made for another package. The refusal must not use it up, because the
        // right claim follows.
        await Refused("invalid-receipt", Buy(player, BrowserPayments.Market, payment.Id, "coins_treasury"));
        await Buy(player, BrowserPayments.Market, payment.Id);

        Assert.Empty(await Pendings(player));
        Assert.True(await player.Get<bool>($"/api/payment/consume/{payment.Id}"));
        // Claiming once more returns the profile without new coins: 200 at the start plus one
        // pouch of 1000.
        Assert.Equal(1200, (await Buy(player, BrowserPayments.Market, payment.Id)).Coins);
    }

    [Fact]
    public async Task A_cancelled_payment_stays_cancelled()
    {
        // The language decides the direction of the page, which is checked on the cancel reply.
        var player = Server.AddPlayer() with { Language = "Persian" };
        var payment = await BrowserPayments.Request(player);

        Assert.Contains("dir=\"rtl\"", await TestBrowser.CancelPayment(payment.PaymentUrl));
        // Paying after the cancel must change nothing, so the payment is still Invalid.
        await TestBrowser.Pay(payment.PaymentUrl);

        Assert.Equal(
            PaymentState.Invalid,
            (await player.Get<Payment>($"/api/payment/verify/{payment.Id}")).State
        );
    }

    [Fact]
    public async Task A_page_posted_with_neither_button_is_refused_and_the_payment_still_waits()
    {
        var player = Server.AddPlayer();
        var payment = await BrowserPayments.Request(player);
        // The forms are posted by hand because they are bodies that the page's buttons do not
        // send. The proxy is off so that the machine's settings cannot divert a local call.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // In turn: no field, an empty choice, the wrong case, both choices at once, and a field
        // name with a NUL in it.
        foreach (
            var form in new[] { "", "choice=", "choice=PAY", "choice=pay&choice=cancel", "choice%00=pay" }
        )
        {
            using var body = new StringContent(form, null, "application/x-www-form-urlencoded");
            using var reply = await http.PostAsync(payment.PaymentUrl, body);
            Assert.Equal((400, PaymentState.Pending), ((int)reply.StatusCode, await StateOf(payment)));
        }
        // A normal payment still goes through, so the refused forms left the payment usable.
        await TestBrowser.Pay(payment.PaymentUrl);

        Assert.Equal(PaymentState.Valid, await StateOf(payment));

        async Task<PaymentState> StateOf(Payment payment) =>
            (await player.Get<Payment>($"/api/payment/verify/{payment.Id}")).State;
    }

    [Fact]
    public async Task An_inactive_booster_is_sold_on_the_web_too_and_an_inactive_coin_package_is_not()
    {
        var player = Server.AddPlayer();
        Server.Content.Catalog.boosters.ForEach(booster => booster.active = false);
        Server.Content.Catalog.coinPackages.ForEach(package => package.active = false);

        // The booster can be bought although it was just made inactive, and its pack lasts 4 days
        // from the unmoved clock.
        var payment = await BrowserPayments.Paid(player, "battery_pack");

        Assert.Equal(
            Server.Clock.Utc.AddDays(4),
            (await Claim(player, "buy-booster", BrowserPayments.Receipt(payment))).BoosterEnd
        );
        // The coin package is refused when the payment is requested, before there is anything to
        // pay.
        await Refused("not-for-sale", BrowserPayments.Request(player));
    }

    [Fact]
    public async Task Booster_time_counts_from_now_and_adds_up()
    {
        var player = Server.AddPlayer();
        // Moves the clock away from the sign-up time, so that the end shows which moment it is
        // counted from.
        Server.Clock.Advance(TimeSpan.FromHours(5));
        var receipt = new { sku = "battery_single", market = "test" };

        await Claim(player, "buy-booster", receipt);

        // Each battery lasts one day, and the second is added to the end of the first, which gives
        // two days from now.
        Assert.Equal(Server.Clock.Utc.AddDays(2), (await Claim(player, "buy-booster", receipt)).BoosterEnd);
    }

    private static Task<BingoUserProfile> Buy(
        ApiCaller player,
        string market,
        string? token,
        string sku = "coins_pouch"
    ) =>
        Claim(
            player,
            "buy-coin-package",
            new
            {
                sku,
                token,
                market,
            }
        );

    /// <summary>
    /// Lists the payments that are paid but not yet credited.
    /// </summary>
    private static Task<List<Payment>> Pendings(ApiCaller player) =>
        player.Get<List<Payment>>("/api/payment/pendings");
}
