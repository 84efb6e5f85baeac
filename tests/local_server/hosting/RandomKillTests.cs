namespace Tavorin.LocalServer.Tests;

/// <summary>
/// Kills the server's process at random moments while players buy, claim, spin, found and leave teams and sit
/// down to matches, then starts it again on the same folder. <c>TAVORIN_KILL_TRIAL=7:40</c> kills forty times.
/// </summary>
public sealed class RandomKillTests(ITestOutputHelper output)
{
    private const int Players = 5;
    private const int PrizesPerRound = 2;
    private const int MostAcknowledgedBeforeKill = 40;

    [Fact]
    public async Task Random_kills_lose_nothing_acknowledged_pay_nothing_twice_and_leave_no_claim_stuck()
    {
        var trial = KillTrial.Read(shortRun: 3);
        var random = new Random(trial.Seed);
        // The killed process runs on the real clock, and the players' tokens have to be alive there.
        await using var server = await TestServer.StartAsync(options =>
            options with
            {
                Clock = TimeProvider.System,
            }
        );
        var players = Enumerable
            .Range(0, Players)
            .Select(number => Join(server, number, guest: null))
            .ToList();
        // The first invites the second to a match in every round.
        players[0] = Join(server, 0, guest: players[1].Caller);

        for (var kill = 1; kill <= trial.Kills; kill++)
        {
            foreach (var player in players)
                player.NewRound(Enumerable.Range(0, PrizesPerRound).Select(_ => SendPrize(server, player)));
            Spins(server, players);
            await server.StopAsync();

            var (inFlight, acknowledged) = await PlayUntilKilled(server.DataFolder, players, random);
            output.WriteLine(
                $"Kill {kill} after {acknowledged} answers, {(players[0].HostsOpenMatch ? "in" : "outside")} a match, cutting off: {string.Join(", ", inFlight)}"
            );

            await server.ResumeAsync();
            foreach (var player in players)
                await player.Repeat(server.Url);
            AssertLedgers(server, players, $"after kill {kill} of seed {trial.Seed}");
        }

        // Every prize can still be claimed, once: one claim each, so that a prize stuck in the inbox fails here.
        foreach (var player in players)
        {
            foreach (var prize in Waiting(server, player))
            {
                player.Unanswered = new ClaimPrize(prize);
                await player.Repeat(server.Url);
                Assert.False(
                    Waiting(server, player).Contains(prize),
                    $"Prize {prize} of player {players.IndexOf(player)} is still waiting after its claim."
                );
            }
        }
        AssertLedgers(server, players, "after the last claims");
        Assert.Equal(0, server.Get<Database>().Number($"SELECT COUNT(*) FROM match_entries"));
    }

    private static TrialPlayer Join(TestServer server, int number, ApiCaller? guest)
    {
        var caller = server.AddPlayer(profile =>
        {
            (profile.Level, profile.Coins, profile.Keys) = (10, 1000, 100);
            profile.LevelUpPrize!.minLevel = 11;
        });
        return new TrialPlayer(caller, Purse.Of(server.Profile(caller.UserId)), number) { Guest = guest };
    }

    private static long SendPrize(TestServer server, TrialPlayer player) =>
        server.SendPrize(
            player.Caller.UserId,
            new PrizeItem { type = ItemType.Coins, amount = ClaimPrize.Coins }
        );

    private static List<long> Waiting(TestServer server, TrialPlayer player) =>
        server
            .Get<Database>()
            .Query(
                $"SELECT id FROM inbox_prizes WHERE user_id = {player.Caller.UserId} ORDER BY id",
                row => row.GetInt64(0)
            );

    private static void Spins(TestServer server, List<TrialPlayer> players)
    {
        var now = DateTime.UtcNow;
        foreach (var player in players)
            server.Change(
                player.Caller.UserId,
                profile =>
                    profile.WheelOfFortune = new WheelOfFortune
                    {
                        availableFrom = now.AddMinutes(-1),
                        prize = new PrizeItem { type = ItemType.Coins, amount = Spin.Coins },
                    }
            );
    }

    /// <summary>Runs the server as its own process, lets every player ask away, and kills it at a random answer.</summary>
    private static async Task<(List<string> InFlight, int Acknowledged)> PlayUntilKilled(
        string dataFolder,
        List<TrialPlayer> players,
        Random random
    )
    {
        await using var process = await ServerProcess.Start(dataFolder);
        var (target, delay) = (random.Next(1, MostAcknowledgedBeforeKill), random.Next(0, 3));
        // Mostly in the middle of a match, whose fees the next start must give back.
        var inMatch = random.Next(3) > 0;
        var acknowledged = 0;
        var cutOff = new System.Collections.Concurrent.ConcurrentBag<string>();
        var due = new TaskCompletionSource();
        var playing = players
            .Select(player => (player, random: new Random(random.Next())))
            .Select(async each =>
            {
                var (player, choices) = each;
                var caller = player.Caller with { Url = process.Url };
                while (true)
                {
                    var act = player.Next(choices);
                    try
                    {
                        await act.Send(caller);
                    }
                    catch (HttpRequestException lost)
                    {
                        player.Unanswered = act;
                        // A request refused at the door never reached the server; the others were cut off.
                        if (lost.HttpRequestError != HttpRequestError.ConnectionError)
                            cutOff.Add(act.GetType().Name);
                        return;
                    }
                    player.Done(act);
                    if (
                        Interlocked.Increment(ref acknowledged) >= target
                        && (!inMatch || players.Any(player => player.HostsOpenMatch))
                    )
                        due.TrySetResult();
                }
            })
            .ToArray();

        // A player refused by a live server fails the trial at once.
        await await Task.WhenAny([due.Task, .. playing]);
        await Task.Delay(delay);
        process.Kill();
        await Task.WhenAll(playing);
        return ([.. cutOff.Order()], acknowledged);
    }

    private static void AssertLedgers(TestServer server, List<TrialPlayer> players, string when)
    {
        foreach (var player in players)
            Assert.True(
                player.Ledger == Purse.Of(server.Profile(player.Caller.UserId)),
                $"Player {players.IndexOf(player)} {when}: the ledger says {player.Ledger}, the server {Purse.Of(server.Profile(player.Caller.UserId))}"
            );
    }
}
