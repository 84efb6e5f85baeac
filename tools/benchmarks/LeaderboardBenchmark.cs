using System.Diagnostics;
using QuorvelSdk.Models;

namespace Tavorin.Benchmarks;

/// <summary>
/// How the server answers a profile read on its own, and while sixteen players keep reading the global board,
/// with five thousand players on it; and how long one page of the board takes then.
/// </summary>
internal static class LeaderboardBenchmark
{
    private const int Players = 5000;
    private const int Readers = 16;
    private const int Reads = 200;
    private const string Page = "/api/leaderboard/global/range?offset=0&count=10";

    public static void Run() => Measure().GetAwaiter().GetResult();

    private static async Task Measure()
    {
        await using var server = await TestServer.StartAsync();
        for (var player = 0; player < Players; player++)
            server.AddAccount($"bench-{player}", profile => profile.Trophies = player * 7 % 4999);
        var reader = server.AddPlayer();
        var boardReaders = Enumerable.Range(0, Readers).Select(_ => server.AddPlayer()).ToList();

        Report.Line("leaderboard-profile-read-alone", await ProfileReads(reader), "ms");

        using var stop = new CancellationTokenSource();
        var pages = new List<double>[Readers];
        var load = boardReaders
            .Select((caller, index) => ReadBoard(caller, pages[index] = [], stop.Token))
            .ToList();
        var loaded = await ProfileReads(reader);
        await stop.CancelAsync();
        await Task.WhenAll(load);

        Report.Line("leaderboard-profile-read-beside-16-boards", loaded, "ms");
        Report.Line(
            "leaderboard-page-beside-16-boards",
            Report.Median([.. pages.SelectMany(page => page)]),
            "ms"
        );
    }

    /// <returns>The median of many profile reads, in milliseconds.</returns>
    private static async Task<double> ProfileReads(ApiCaller caller)
    {
        List<double> samples = [];
        for (var read = 0; read < Reads; read++)
        {
            var clock = Stopwatch.StartNew();
            await caller.Get<PrivateUserProfile>("/api/users/profile/private");
            samples.Add(clock.Elapsed.TotalMilliseconds);
        }
        return Report.Median(samples);
    }

    private static async Task ReadBoard(ApiCaller caller, List<double> samples, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var clock = Stopwatch.StartNew();
            await caller.Get<LeaderboardResult>(Page);
            await caller.Get<LeaderboardItem>($"/api/leaderboard/global/position?userId={caller.UserId}");
            samples.Add(clock.Elapsed.TotalMilliseconds);
        }
    }
}
