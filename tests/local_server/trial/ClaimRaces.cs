/*
 * Brings a player or payment to the point where a claim can succeed, fires many copies together
 * and then checks that the profile changed as if one had been sent. Try turns each call into its
 * exception, or null when it was accepted, so the tests can count winners after all calls have
 * ended. AtOnce builds on it for claims by one player and also demands that every failure is an
 * ordinary refusal. Setup must be awaited before the race starts, or the copies would compete with
 * it too.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>The claims that need a state of their own to be claimable, and receipts, sent twenty at once.</summary>
public sealed class ClaimRaces : EventTest
{
    private const int Copies = 20;

    [Fact]
    public async Task A_challenge_step_and_its_new_tries_are_paid_and_sold_once()
    {
        var round = await First("challenge/active-events");
        // The failed round supplies both things raced below: a prize to claim and fails to reset.
        PlayToFailure(round);
        var player = Player;
        var before = Server.Profile(UserId);

        // The two groups are awaited one after the other, so each races only within itself.
        var claims = await AtOnce(player, $"claim-challenge-prize/claim/{round.Id}");
        var resets = await AtOnce(player, $"challenge/reset-challenge-fails/{round.Id}");

        var after = Server.Profile(UserId);
        Assert.Equal((1, 1), (claims, resets));
        // The version rises by two, one for the paid claim and one for the reset: the other 38
        // calls changed nothing.
        Assert.Equal((36, before.DataVersion + 2), (after.Keys, after.DataVersion));
    }

    [Fact]
    public async Task A_won_league_round_pays_once()
    {
        // Starting from no coins makes the final 750 the prize alone, and starting in league 1
        // makes 2 a single promotion.
        Server.Change(UserId, profile => (profile.League, profile.Coins) = (1, 0));
        var round = await First("league/active-events");
        Play(round, points: 9000);
        // The clock goes to the round's end before the leaderboard and the events are read. Both
        // reads are awaited, so the twenty claims race only with one another.
        Server.Clock.SetUtcNow(round.Expiration);
        await Player.Get<LeaderboardResult>(General + "league/leaderboard");
        await Player.Get<List<GameEvent>>(General + "league/active-events");

        // The number accepted is not used here; the coins and the league show that the prize was
        // paid once, while AtOnce still checks the refusals.
        await AtOnce(Player, "league/claim-prizes");

        Assert.Equal((750, 2), (Server.Profile(UserId).Coins, Server.Profile(UserId).League));
    }

    [Fact]
    public async Task A_store_receipt_sent_by_twenty_players_at_once_pays_one_of_them()
    {
        var players = Enumerable.Range(0, Copies).Select(_ => Server.AddPlayer()).ToList();
        var receipt = new
        {
            sku = "coins_pouch",
            market = "myket",
            token = "shared-receipt",
        };

        // Every player sends the same receipt, so the server must settle the race between
        // accounts, not just within one.
        var answers = await Task.WhenAll(
            players.Select(player => Try(() => Claim(player, "buy-coin-package", receipt)))
        );

        Assert.Single(answers, answer => answer is null);
        Assert.All(answers.OfType<ApiException>(), refusal => Assert.Equal("invalid-receipt", refusal.Name));
        // A new player holds 200 coins, so more than that marks the one who was paid.
        Assert.Single(players, player => Server.Profile(player.UserId).Coins > 200);
    }

    [Fact]
    public async Task A_web_payment_credited_and_consumed_twenty_times_at_once_pays_once_and_only_its_owner()
    {
        var owner = Server.AddPlayer();
        var thieves = Enumerable.Range(0, Copies).Select(_ => Server.AddPlayer()).ToList();
        var payment = await BrowserPayments.Paid(owner);
        var receipt = BrowserPayments.Receipt(payment);

        // Sixty calls compete for one payment: twenty claims by other players, twenty by the owner
        // and twenty requests to consume it. Try keeps a refusal from ending the wait early.
        await Task.WhenAll([
            .. thieves.Select(thief => Try(() => Claim(thief, "buy-coin-package", receipt))),
            .. Enumerable.Range(0, Copies).Select(_ => Try(() => Claim(owner, "buy-coin-package", receipt))),
            .. Enumerable
                .Range(0, Copies)
                .Select(_ => Try(() => owner.Get<bool>($"/api/payment/consume/{payment.Id}"))),
        ]);

        // The 200 coins of a new player and 1000 from the payment make 1200; crediting it twice
        // would leave 2200.
        Assert.Equal(1200, Server.Profile(owner.UserId).Coins);
        Assert.All(thieves, thief => Assert.Equal(200, Server.Profile(thief.UserId).Coins));
    }

    [Fact]
    public async Task Spending_raced_over_several_shops_never_goes_past_the_wallet()
    {
        const int Coins = 1000;
        var player = Server.AddPlayer(profile => (profile.Coins, profile.Level) = (Coins, 5));
        var before = Server.Profile(player.UserId).DataVersion;
        (string Action, object Body)[] spends =
        [
            ("buy-chest", new { id = "copper" }),
            ("buy-chest", new { id = "royal" }),
            ("convert-currency", new { type = "Keys", amount = 50 }),
            ("convert-currency", new { type = "PowerUps", amount = 10 }),
        ];

        // The four spends are repeated twenty times, so eighty calls draw on one wallet of 1000
        // coins and the different shops overlap.
        var answers = await Task.WhenAll(
            Enumerable
                .Range(0, Copies)
                .SelectMany(_ => spends)
                .Select(spend => Try(() => player.Post<JObject>(General + spend.Action, spend.Body)))
        );

        var profile = Server.Profile(player.UserId);
        Assert.InRange(profile.Coins, 0, 49);
        Assert.All(answers.OfType<ApiException>(), refusal => Assert.Equal("not-enough-coins", refusal.Name));
        // The cheapest spend costs 50: what is left buys nothing more, and each sale is one change.
        Assert.Equal(answers.Count(answer => answer is null), profile.DataVersion - before);
    }

    /// <summary>
    /// Gives null for an accepted call and the exception for a failed one.
    /// </summary>
    private static Task<Exception?> Try(Func<Task> call) => Record.ExceptionAsync(call).AsTask();

    /// <summary>How many of twenty copies were accepted; each refusal must be a plain one.</summary>
    private static async Task<int> AtOnce(ApiCaller player, string action)
    {
        var failures = await Task.WhenAll(
            Enumerable.Range(0, Copies).Select(_ => Try(() => Claim(player, action)))
        );
        // IsType accepts only ApiException itself, so a broken connection or a timeout fails the
        // test instead of counting as a refusal, and so does any status but 400.
        Assert.All(
            failures.OfType<Exception>(),
            failure => Assert.Equal(400, Assert.IsType<ApiException>(failure).StatusCode)
        );
        return failures.Count(failure => failure is null);
    }
}
