using System.Diagnostics;

namespace Tavorin.Benchmarks;

/// <summary>Every screen, twenty online matches in a row and every screen again, in one process with the local server.</summary>
internal static class MemoryBenchmark
{
    private const int Matches = 20;

    /// <summary>The first match sampled: by then the menu and a match have each been seen once and their art made.</summary>
    private const int FirstSampled = 2;

    /// <summary>
    /// Resident memory differs by some megabytes from one match to the next with no trend, so each end of the
    /// growth figure is the median of this many matches in a row rather than one sample.
    /// </summary>
    private const int SamplesAtEachEnd = 3;

    /// <summary>How long the menu runs after a match, once nothing covers it, before it is sampled.</summary>
    private const double SettleSeconds = 3;

    private const double Megabyte = 1 << 20;

    public static void Run() =>
        WindowedGame.Play(
            async (game, player) =>
            {
                game.Hurries = true;
                var userId = await player.StartUp(game.World, ScreenTour.Arrange);
                ScreenTour.Befriend(game.World, userId);
                await player.ReachMenu();
                await player.ClearMenu();
                // The first visit of each screen is cold, so its longest frame stands beside the hitches' figures.
                List<string> firstTour = [];
                var touring = await game.Record(
                    async () => firstTour = await player.VisitEveryScreen(),
                    fromItsStart: true
                );
                Report.Line("longest_frame_first_tour", touring.Milliseconds.Max(), "ms");
                Report.Phases("first_tour", touring.SlowFrames);
                var peakAtStart = Resident(peak: true);
                var samples = new List<Sample>();
                for (var match = 1; match <= Matches; match++)
                {
                    await player.PickTable();
                    await player.EnterMatch();
                    await player.PlayMatch();
                    await player.WatchResults();
                    await player.LeaveResults();
                    await player.ClearMenu();
                    if (match >= FirstSampled)
                        samples.Add(await Settle(player, game.Window, match));
                }

                var secondTour = await player.VisitEveryScreen();
                Report.Line("memory_mb", Resident(peak: true), "MB");
                // Screens opened by both tours, before the matches and after them; a step that fails stops the run.
                var visited = firstTour.Intersect(secondTour).ToList();
                Report.Line("memory_screens_visited", visited.Count, "screens");
                Console.Error.WriteLine($"memory_screens {string.Join(", ", visited)}");
                // Where the peak was reached: in start-up and the first round of screens, or later.
                Report.Line("memory_peak_after_screens", peakAtStart, "MB");
                ReportGrowth(samples);
                MemoryShares.Report(game.Window);
            }
        );

    /// <summary>
    /// Growth is read on the whole process, the managed heap being the smaller part, and the drawing's native
    /// memory growing on its own; both ends are taken in the menu after a match, settled alike.
    /// </summary>
    private static void ReportGrowth(List<Sample> samples)
    {
        var (early, late) = (samples[..SamplesAtEachEnd], samples[^SamplesAtEachEnd..]);
        var (residentEarly, residentLate) = (
            Report.Median([.. early.Select(sample => sample.Resident)]),
            Report.Median([.. late.Select(sample => sample.Resident)])
        );
        var (liveEarly, liveLate) = (
            Report.Median([.. early.Select(sample => sample.Live)]),
            Report.Median([.. late.Select(sample => sample.Live)])
        );
        Report.Line($"memory_resident_after_{FirstSampled}", samples[0].Resident, "MB");
        Report.Line($"memory_resident_after_{Matches}", samples[^1].Resident, "MB");
        Report.Line("memory_resident_early", residentEarly, "MB");
        Report.Line("memory_resident_late", residentLate, "MB");
        Report.Line("memory_live_early", liveEarly, "MB");
        Report.Line("memory_live_late", liveLate, "MB");
        Report.Line("memory_growth_ratio", residentLate / residentEarly, "x");
        Report.Line("memory_managed_growth_ratio", liveLate / liveEarly, "x");
    }

    /// <summary>Lets the menu run a while, collects the managed heap whole, and reads what the process holds.</summary>
    private static async Task<Sample> Settle(Player player, GameWindow window, int match)
    {
        await player.Wait(SettleSeconds);
        var live = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        var sample = new Sample(Resident(peak: false), live);
        var native = MemoryShares.NativeHeap() is var (used, free)
            ? FormattableString.Invariant(
                $", native {used / Megabyte:0.0} MB and {free / Megabyte:0.0} MB free"
            )
            : "";
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"memory_after_match {match}: resident {sample.Resident:0.0} MB, live {live:0.0} MB{native}, textures {window.TextureBytes / Megabyte:0.0} MB"
            )
        );
        return sample;
    }

    private static double Resident(bool peak)
    {
        using var process = Process.GetCurrentProcess();
        return (peak ? process.PeakWorkingSet64 : process.WorkingSet64) / Megabyte;
    }

    private readonly record struct Sample(double Resident, double Live);
}
