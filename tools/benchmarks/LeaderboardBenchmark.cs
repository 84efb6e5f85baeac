/*
 * Measures through the API how much leaderboard traffic slows an unrelated profile read.
 * MeasureGlobal and MeasureEvents each start their own server, fill its boards with scored players
 * and hand Beside the board reads to repeat. Beside times the profile reads alone, starts one
 * endless Keep loop for each reader, times the profile reads again and then stops the loops. The
 * loops share one dictionary of samples, which is reported only after they have all ended.
 */
using System.Diagnostics;
using Api.Models;
using QuorvelSdk.Models;
using Tavorin.LocalServer;

namespace Tavorin.Benchmarks;

/// <summary>
/// How the server answers a profile read on its own, and while sixteen players keep reading leaderboards,
/// with five thousand players on them; and how long one read of each board takes then.
/// </summary>
internal static class LeaderboardBenchmark
{
    private const int Players = 5000;
    private const int Readers = 16;
    private const int Reads = 200;
    private const string Page = "/api/leaderboard/global/range?offset=0&count=10";

    /// <summary>
    /// Blocks until the asynchronous run is over; GetResult rethrows a failure as it was, not
    /// wrapped in an AggregateException.
    /// </summary>
    public static void Run() => MeasureGlobal().GetAwaiter().GetResult();

    public static void RunEvents() => MeasureEvents().GetAwaiter().GetResult();

    private static async Task MeasureGlobal()
    {
        await using var server = await TestServer.StartAsync();
        for (var player = 0; player < Players; player++)
            server.AddAccount($"bench-{player}", profile => profile.Trophies = Score(player));
        var readers = Enumerable.Range(0, Readers).Select(_ => server.AddPlayer()).ToList();

        await Beside(
            "leaderboard",
            server,
            readers,
            (
                "page",
                async caller =>
                {
                    // One "page" sample covers both requests, one after the other: the top ten and
                    // the caller's own position.
                    await caller.Get<LeaderboardResult>(Page);
                    await caller.Get<LeaderboardItem>(
                        $"/api/leaderboard/global/position?userId={caller.UserId}"
                    );
                }
            )
        );
    }

    /// <summary>Everyone plays the same live event and the league's first tier, as the boards' readers do.</summary>
    private static async Task MeasureEvents()
    {
        await using var server = await TestServer.StartAsync();
        var calendar = server.Get<EventCalendar>();
        // The first visible event of each mode is used, so the calendar must show at least one of
        // both, or the index throws.
        var live = calendar.Visible(GameEvent.EventMode.Normal)[0];
        var league = calendar.Visible(GameEvent.EventMode.League)[0];
        var play = server.Get<EventPlay>();
        server
            .Get<Database>()
            .Transact(() =>
            {
                for (var player = 0; player < Players; player++)
                {
                    var userId = server.AddAccount($"bench-{player}");
                    var score = Score(player);
                    // The last number stays between 1 and 600: a score of 4998 gives 1 + 198 =
                    // 199.
                    var match = new MatchTally(score, score, score, score, [(3, 1 + score % 600)]);
                    play.Join(userId, league.Id);
                    play.Record(userId, league.Id, match);
                    play.Record(userId, live.Id, match);
                }
            });
        var readers = Enumerable.Range(0, Readers).Select(_ => server.AddPlayer()).ToList();
        // The readers join the league but record no match, so the position request below names a
        // default score for them.
        foreach (var reader in readers)
            play.Join(reader.UserId, league.Id);

        var ascending = live.IsLeaderboardAscending();
        var board = $"/api/leaderboard/{live.GetLeaderboardId()}/";
        await Beside(
            "event-boards",
            server,
            readers,
            (
                "event-page",
                async caller =>
                {
                    await caller.Get<LeaderboardResult>(
                        $"{board}range?offset=0&count=10&ascending={ascending}"
                    );
                    await caller.Get<LeaderboardItem>(
                        $"{board}position?userId={caller.UserId}&defaultScore=0&ascending={ascending}"
                    );
                }
            ),
            ("league-board", caller => caller.Get<LeaderboardResult>("/extension/general/league/leaderboard"))
        );
    }

    /// <summary>
    /// Scatters the scores over the order of joining: players 0, 1 and 2 get 0, 7 and 14, and
    /// player 715 wraps round to 6. As 7 and 4999 share no factor, the only tie among 5000 players
    /// is between the first and the last, both at 0.
    /// </summary>
    private static int Score(int player) => player * 7 % 4999;

    private static async Task Beside(
        string name,
        TestServer server,
        List<ApiCaller> readers,
        params (string Name, Func<ApiCaller, Task> Read)[] reads
    )
    {
        // A player apart from the readers, used for both measurements so that only the load
        // differs between them.
        var profileReader = server.AddPlayer();
        Report.Line($"{name}-profile-read-alone", await ProfileReads(profileReader), "ms");

        using var stop = new CancellationTokenSource();
        var samples = reads.ToDictionary(read => read.Name, _ => new List<double>());
        // ToList starts the loops here; left lazy, none would run during the profile reads that
        // follow.
        var load = readers.Select(caller => Keep(reads, caller, samples, stop.Token)).ToList();
        var loaded = await ProfileReads(profileReader);
        await stop.CancelAsync();
        // Waits for the passes still under way, and rethrows a reader's failure. Only then can the
        // samples be read without the lock, and the caller dispose of the server.
        await Task.WhenAll(load);

        Report.Line($"{name}-profile-read-beside-{readers.Count}-boards", loaded, "ms");
        foreach (var (read, times) in samples)
            Report.Line($"{name}-{read}-beside-{readers.Count}-boards", Report.Median(times), "ms");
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

    private static async Task Keep(
        (string Name, Func<ApiCaller, Task> Read)[] reads,
        ApiCaller caller,
        Dictionary<string, List<double>> samples,
        CancellationToken stop
    )
    {
        // The token is checked only between passes, so a started pass finishes its reads. Each
        // loop starts before the cancellation, so each board gets at least one sample from each
        // reader that does not fail.
        while (!stop.IsCancellationRequested)
            foreach (var (name, read) in reads)
            {
                var clock = Stopwatch.StartNew();
                await read(caller);
                // The loops may resume on different threads, and List is not safe for concurrent
                // adds.
                lock (samples)
                    samples[name].Add(clock.Elapsed.TotalMilliseconds);
            }
    }
}
