/*
 * Times a launch from outside the process. Run starts this same assembly again as a child, with a
 * flag that leads it to RunChild, and Launch stops its clock at the line that the child prints for
 * its first frame. Each round launches the bare window and then the game, and the medians of the
 * two and their ratio are reported. The signal has to be the first line on the child's standard
 * output.
 */
using System.Diagnostics;

namespace Tavorin.Benchmarks;

/// <summary>From launching a process to its first frame: the game against a bare window on the same stack.</summary>
internal static class StartBenchmark
{
    public const string ChildFlag = "--first-frame";

    private const string Bare = "bare";
    private const string Whole = "game";
    private const string Signal = "shown";
    private const int Launches = 7;
    private const int SparePort = 47_321;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("tavorin-bench-");
        // ToList makes the launches happen here, before the folder that they share is deleted.
        var pairs = Enumerable
            .Range(0, Launches)
            .Select(_ => (Bare: Launch(Bare, folder.FullName), Game: Launch(Whole, folder.FullName)))
            .ToList();
        folder.Delete(recursive: true);

        var bare = Report.Median(pairs.ConvertAll(pair => pair.Bare));
        var game = Report.Median(pairs.ConvertAll(pair => pair.Game));
        Report.Line("start_bare", bare, "ms");
        Report.Line("start_game", game, "ms");
        Report.Line("start_ratio", game / bare, "x");
    }

    public static int RunChild(string subject, string dataFolder)
    {
        if (subject == Whole)
        {
            using var game = new DesktopGame(
                new LaunchOptions(dataFolder, SparePort),
                () => Console.WriteLine(Signal)
            );
            return 0;
        }

        using var window = GameWindow.Open("Benchmark");
        window.Show((canvas, _, _) => canvas.Clear(SKColors.Indigo));
        Console.WriteLine(Signal);
        return 0;
    }

    private static double Launch(string subject, string dataFolder)
    {
        string[] arguments = [typeof(StartBenchmark).Assembly.Location, ChildFlag, subject, dataFolder];
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
        )!;
        // ReadLine gives null when the child ends without printing, so a crash at start lands here
        // too.
        if (child.StandardOutput.ReadLine() != Signal)
            throw new InvalidOperationException($"The {subject} launch ended before its first frame.");
        // Read before waiting for the exit, so that the child's shutdown is not counted.
        var elapsed = watch.Elapsed;
        child.WaitForExit();
        return elapsed.TotalMilliseconds;
    }
}
