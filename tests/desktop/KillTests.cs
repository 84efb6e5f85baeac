/*
 * Kills the game at chosen points and then checks that one account with its full balances is left.
 * Kills turns a seed into landmarks and delays, and PlayersDesk plays up to each of them on the
 * same data folder. AssertNothingIsLost then copies that folder into a World, whose server and
 * player run on the copies.
 */
using Api;
using Bingo;
using Bingo.Menu;
using Tavorin.Driver;
using Tavorin.LocalServer;
using Tavorin.Testing;

namespace Tavorin.Desktop.Tests;

/// <summary>
/// Kills the real executable, and with it the server inside, again and again on one data folder.
/// <c>TAVORIN_KILLS=10</c> adds ten such series with kills at random moments.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// Without the variable only seed 0 runs; with 10, seeds 0 to 10 run.
    /// </summary>
    public static IEnumerable<TheoryDataRow<int>> Seeds =>
        Enumerable
            .Range(0, 1 + int.Parse(Environment.GetEnvironmentVariable("TAVORIN_KILLS") ?? "0"))
            .Select(seed => new TheoryDataRow<int>(seed));

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task A_killed_game_starts_again_with_the_same_account_and_the_servers_balances(int seed)
    {
        using var desk = new PlayersDesk();
        foreach (var (landmark, seconds) in Kills(seed))
        {
            await desk.PlayAndKill(landmark, TimeSpan.FromSeconds(seconds));
            output.WriteLine($"Killed {seconds:F2} s after {landmark}");
        }

        // Single fails both when no login was recorded and when a later launch logged in to
        // another account.
        var userId = Assert.Single(desk.Logins.Distinct());
        await AssertNothingIsLost(desk.Data, userId);
    }

    private static (Landmark, double Seconds)[] Kills(int seed)
    {
        // Seed 0 is a fixed series: killed on sign-up, a second into a match, and on the next
        // login.
        if (seed == 0)
            return [(Landmark.SignUp, 0), (Landmark.Match, 1), (Landmark.Login, 0)];

        // The same seed gives the same delays, so a failing series can be repeated, though the
        // machine's speed still varies.
        var random = new Random(seed);
        return
        [
            (Landmark.Launch, random.NextDouble() * 2),
            (Landmark.SignUp, random.NextDouble() * 0.3),
            (Landmark.Login, random.NextDouble() * 6),
            (Landmark.Match, random.NextDouble() * 20),
            (Landmark.Launch, random.NextDouble() * 4),
            (Landmark.Login, 0),
        ];
    }

    /// <summary>Opens what the kills left without a window, where the wallet can be read off the screen.</summary>
    private static async Task AssertNothingIsLost(string data, string userId)
    {
        await using var world = await World.Start(options =>
        {
            Folders.Copy(Path.Combine(data, "server"), options.DataFolder);
            return options;
        });
        Folders.Copy(data, Path.Combine(world.Rig.Folder, Testbed.DefaultDevice));
        // GROUP_CONCAT joins the ids of all accounts with commas, so a second account would break
        // the equality. This must run before AddAccount adds one for comparison.
        Assert.Equal(
            userId,
            world.Server.Get<Database>().Text($"SELECT GROUP_CONCAT(user_id) FROM accounts")
        );

        // No match was played out, so every fee is back.
        var untouched = world.Server.Profile(world.Server.AddAccount("another device"));
        string[] balances = [$"{untouched.Coins}", $"{untouched.Keys}", $"{untouched.PowerUps}"];
        world.Server.Change(userId, profile => profile.TutorialStep = 1);
        await world.Launch(async player =>
        {
            Game.Start();
            // The match that a kill cut off is still pending at this launch. The box has to be
            // closed to reach the menu, and after that nothing may be pending.
            await player.UntilSees("Room Not Found");
            await player.Click("OK");
            var menu = await player.UntilSees<MenuManager>();
            await player.Wait(5);

            Assert.Equal(userId, ZuvuvEzu.Instance.BingoProfile.UserId);
            Assert.Null(ZuvuvEzu.Instance.GetPendingMatch());
            Assert.Equal(
                balances,
                menu.currencyItemsManager.currencyItems.Select(item => item.currencyCountTxt.RawText)
            );
        });
    }
}
