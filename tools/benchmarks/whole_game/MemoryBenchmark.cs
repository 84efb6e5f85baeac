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
                await player.StartUp(game.World);
                await player.ReachMenu();
                await player.ClearMenu();
                await player.VisitEveryScreen();
                var settled = 0.0;
                for (var match = 1; match <= Matches; match++)
                {
                    await player.PickTable();
                    await player.EnterMatch();
                    await player.PlayMatch();
                    await player.WatchResults();
                    await player.LeaveResults();
                    await player.ClearMenu();
                    if (match == MatchesToSettle)
                        settled = LiveMegabytes();
                }

                await player.VisitEveryScreen();
                var live = LiveMegabytes();
                using var process = Process.GetCurrentProcess();
                Report.Line("memory_mb", process.PeakWorkingSet64 / Megabyte, "MB");
                Report.Line("memory_live_after_2", settled, "MB");
                Report.Line("memory_live_after_20", live, "MB");
                Report.Line("memory_growth_ratio", live / settled, "x");
            }
        );

    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
