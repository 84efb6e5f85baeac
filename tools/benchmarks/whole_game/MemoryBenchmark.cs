using System.Diagnostics;

namespace Tavorin.Benchmarks;

/// <summary>Every screen, twenty online matches in a row and every screen again, in one process with the local server.</summary>
internal static class MemoryBenchmark
{
    private const int Matches = 20;
    private const int MatchesToSettle = 2;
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
                var firstTour = await player.VisitEveryScreen();
                var peakAtStart = Resident(peak: true);
                var (settled, residentSettled) = (0.0, 0.0);
                for (var match = 1; match <= Matches; match++)
                {
                    await player.PickTable();
                    await player.EnterMatch();
                    await player.PlayMatch();
                    await player.WatchResults();
                    await player.LeaveResults();
                    await player.ClearMenu();
                    if (match == MatchesToSettle)
                        (settled, residentSettled) = (LiveMegabytes(), Resident(peak: false));
                }

                var secondTour = await player.VisitEveryScreen();
                var live = LiveMegabytes();
                Report.Line("memory_mb", Resident(peak: true), "MB");
                // Screens opened by both tours, before the matches and after them; a step that fails stops the run.
                var visited = firstTour.Intersect(secondTour).ToList();
                Report.Line("memory_screens_visited", visited.Count, "screens");
                Console.Error.WriteLine($"memory_screens {string.Join(", ", visited)}");
                // Where the peak was reached: in start-up and the first round of screens, or later.
                Report.Line("memory_peak_after_screens", peakAtStart, "MB");
                Report.Line("memory_resident_after_2", residentSettled, "MB");
                var resident = Resident(peak: false);
                Report.Line("memory_resident_after_20", resident, "MB");
                Report.Line("memory_live_after_2", settled, "MB");
                Report.Line("memory_live_after_20", live, "MB");
                // Growth is read on the whole process: the managed heap is the smaller part, and the drawing's
                // native memory grows on its own.
                Report.Line("memory_growth_ratio", resident / residentSettled, "x");
                Report.Line("memory_managed_growth_ratio", live / settled, "x");
                MemoryShares.Report(game.Window);
            }
        );

    private static double Resident(bool peak)
    {
        using var process = Process.GetCurrentProcess();
        return (peak ? process.PeakWorkingSet64 : process.WorkingSet64) / Megabyte;
    }

    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
