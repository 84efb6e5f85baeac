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
];

if (args.Except(benchmarks.Select(benchmark => benchmark.Name)).Any())
{
    Console.Error.WriteLine(
        $"usage: bench [{string.Join("] [", benchmarks.Select(benchmark => benchmark.Name))}]"
    );
    return 2;
}

var errors = 0;
EngineLog.Logged += (severity, message, stackTrace) =>
{
    if (severity < LogSeverity.Error)
        return;
    Interlocked.Increment(ref errors);
    Console.Error.WriteLine($"{message}\n{stackTrace}");
};

foreach (var (name, run) in benchmarks)
    if (args.Length == 0 || args.Contains(name))
        run();

// A frame that failed half way is fast, and its figure means nothing.
return errors == 0 ? 0 : 1;
