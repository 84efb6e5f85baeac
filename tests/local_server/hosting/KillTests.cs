/*
 * Kills a server process in the middle of purchases and of a friendly match, then checks the
 * balances its data folder yields. A test server prepares the players and stops, a separate
 * process serves the same folder until it is killed, and the test server resumes on what is left.
 * The two take turns, since they share the folder.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class KillTests
{
    private const int Kills = 3;
    private const int Buyers = 4;
    /// <summary>
    /// Purchases are counted from the balance, so this must equal a new player's coins: 800 coins
    /// give (800 - 200) / 300 = 2 packs.
    /// </summary>
    private const int StartingCoins = 200;
    private const int PackCoins = 300;

    [Fact]
    public async Task A_killed_server_has_lost_and_doubled_nothing()
    {
        await using var server = await StartOnTheRealClock();
        var player = server.AddPlayer();
        await server.StopAsync();
        // A purchase counts as sent before its request and as acknowledged after its answer, so
        // the number credited must lie between the two, whenever the kill falls.
        var (sent, acknowledged) = (0, 0);

        for (var kill = 1; kill <= Kills; kill++)
        {
            await using var process = await ServerProcess.Start(server.DataFolder);
            var enough = new TaskCompletionSource();
            var buyer = player with { Url = process.Url };
            var coins = (await buyer.Get<BingoUserProfile>("/extension/general/profile")).Coins;
            Assert.InRange((coins - StartingCoins) / PackCoins, acknowledged, sent);

            // Asks for 25, 50 and then 75 answers beyond those of the earlier rounds, so that each
            // kill finds more written than the last.
            var target = acknowledged + 25 * kill;
            var buying = Enumerable
                .Range(0, Buyers)
                .Select(async _ =>
                {
                    while (await TryBuy(buyer, Interlocked.Increment(ref sent)))
                    {
                        if (Interlocked.Increment(ref acknowledged) >= target)
                            enough.TrySetResult();
                    }
                })
                .ToArray();
            // The second await rethrows the error of a buyer that failed, instead of treating its
            // end as a reason to kill.
            await await Task.WhenAny([enough.Task, .. buying]);
            process.Kill();
            await Task.WhenAll(buying);
        }

        await server.ResumeAsync();
        Assert.InRange((server.Profile(player.UserId).Coins - StartingCoins) / PackCoins, acknowledged, sent);
        // Sends each receipt again: one already credited must be accepted without paying, and one
        // that was lost is paid now. The total is therefore exactly one pack for each receipt
        // sent.
        for (var receipt = 1; receipt <= sent; receipt++)
            Assert.True(await TryBuy(player, receipt));
        Assert.Equal(StartingCoins + sent * PackCoins, server.Profile(player.UserId).Coins);
    }

    [Fact]
    public async Task A_match_cut_short_by_a_kill_is_refunded_once()
    {
        await using var server = await StartOnTheRealClock();
        var host = server.AddPlayer(profile => (profile.Keys, profile.Cards["silver"]) = (10, 2));
        var guest = server.AddPlayer(profile => profile.Keys = 10);
        await server.StopAsync();

        // Leaving this block disposes the process, which kills it while the match is open.
        await using (var process = await ServerProcess.Start(server.DataFolder))
        {
            (host, guest) = (host with { Url = process.Url }, guest with { Url = process.Url });
            await host.StartFriendlyMatch(guest, "normal", "silver");
            var seated = await host.Get<BingoUserProfile>("/extension/general/profile");
            Assert.Equal((8, 1), (seated.Keys, seated.Cards["silver"]));
        }

        await server.ResumeAsync();
        // A second start would show a refund paid again, as 12 keys and 3 silver cards in place of
        // 10 and 2.
        await server.RestartAsync();
        var refunded = server.Profile(host.UserId);
        Assert.Equal(
            (10, 2, 10),
            (refunded.Keys, refunded.Cards["silver"], server.Profile(guest.UserId).Keys)
        );
    }

    // The killed process runs on the real clock, and the players' tokens have to be alive there.
    private static Task<TestServer> StartOnTheRealClock() =>
        TestServer.StartAsync(options => options with { Clock = TimeProvider.System });

    /// <summary>
    /// Gives false when the connection is lost, which ends a buyer's loop. The same number makes
    /// the same receipt token, so a purchase can be repeated.
    /// </summary>
    private static async Task<bool> TryBuy(ApiCaller buyer, int receipt)
    {
        try
        {
            await buyer.Post<JObject>(
                "/extension/general/buy-coin-package",
                new
                {
                    sku = "coins_handful",
                    market = "myket",
                    token = $"receipt-{receipt}",
                }
            );
            return true;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }
}
