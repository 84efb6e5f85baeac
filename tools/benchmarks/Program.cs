using System.Diagnostics;
using Tavorin.Benchmarks;

if (args is [StartBenchmark.ChildFlag, var subject, var dataFolder])
    return StartBenchmark.RunChild(subject, dataFolder);

(string Name, Action Run)[] benchmarks =
[
    ("start", StartBenchmark.Run),
    ("nodes", NodeBenchmark.Run),
    ("list", ListBenchmark.Run),
    ("particles", ParticleBenchmark.Run),
    ("match", MatchBenchmark.Run),
    ("board", BoardBenchmark.Run),
    ("menu", MenuBenchmark.Run),
    ("shop", ShopBenchmark.Run),
    ("wheel", WheelBenchmark.Run),
    ("album", AlbumBenchmark.Run),
    ("ranking", RankingBenchmark.Run),
    ("chat", ChatBenchmark.Run),
    ("hitches", HitchBenchmark.Run),
    ("memory", MemoryBenchmark.Run),
    ("minimised", MinimisedBenchmark.Run),
    ("leaderboard", LeaderboardBenchmark.Run),
    ("event-boards", LeaderboardBenchmark.RunEvents),
];

if (args.Except(benchmarks.Select(benchmark => benchmark.Name)).Any())
{
    Console.Error.WriteLine(
        $"usage: bench [{string.Join("] [", benchmarks.Select(benchmark => benchmark.Name))}]"
    );
    return 2;
}

// A process each, so that none finds code, art or memory as another one left it.
if (args is not [var chosen])
    return (args.Length > 0 ? args : benchmarks.Select(benchmark => benchmark.Name)).Max(RunApart);

FrameTrace.Enabled = Environment.GetEnvironmentVariable("TAVORIN_FRAME_TRACE") is { Length: > 0 };
var errors = 0;
EngineLog.Logged += (severity, message, stackTrace) =>
{
    if (severity < LogSeverity.Error)
        return;
    Interlocked.Increment(ref errors);
    Console.Error.WriteLine($"{message}\n{stackTrace}");
};

// What a run compiles as it goes it compiles ahead in the next one, as the game does from its second start.
var replayed = JitProfile.Start($"bench-{chosen}");
if (chosen == "hitches")
    Report.Line("jit_profile", replayed ? 1 : 0, replayed ? "replayed" : "recorded");
benchmarks.Single(benchmark => benchmark.Name == chosen).Run();

// A frame that failed half way is fast, and its figure means nothing.
return errors == 0 ? 0 : 1;

static int RunApart(string name)
{
    using var child = Process.Start("dotnet", [typeof(Report).Assembly.Location, name]);
    child.WaitForExit();
    return child.ExitCode == 0 ? 0 : 1;
}
