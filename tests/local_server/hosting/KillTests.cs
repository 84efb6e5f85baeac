using System.Diagnostics;

namespace Tavorin.LocalServer.Tests;

public sealed class KillTests
{
    private const int Kills = 3;
    private const int Buyers = 4;
    private const int StartingCoins = 200;
    private const int PackCoins = 300;

    [Fact]
    public async Task A_killed_server_has_lost_and_doubled_nothing()
    {
        // The killed process runs on the real clock, and the player's token has to be alive there.
        await using var server = await TestServer.StartAsync(options =>
            options with
            {
                Clock = TimeProvider.System,
            }
        );
        var player = server.AddPlayer();
        await server.StopAsync();
        var (sent, acknowledged) = (0, 0);

        for (var kill = 1; kill <= Kills; kill++)
        {
            using var process = Launch(server.DataFolder);
            var enough = new TaskCompletionSource();
            try
            {
                var buyer = player with
                {
                    Url = (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1],
                };
                var coins = (await buyer.Get<BingoUserProfile>("/extension/general/profile")).Coins;
                Assert.InRange((coins - StartingCoins) / PackCoins, acknowledged, sent);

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
                await await Task.WhenAny([enough.Task, .. buying]);
                process.Kill();
                await Task.WhenAll(buying);
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
        }

        await server.ResumeAsync();
        Assert.InRange((server.Profile(player.UserId).Coins - StartingCoins) / PackCoins, acknowledged, sent);
        for (var receipt = 1; receipt <= sent; receipt++)
            Assert.True(await TryBuy(player, receipt));
        Assert.Equal(StartingCoins + sent * PackCoins, server.Profile(player.UserId).Coins);
    }

    private static Process Launch(string dataFolder)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--data", dataFolder, "--port", "0"];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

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
