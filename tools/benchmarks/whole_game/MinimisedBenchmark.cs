/*
 * Shows whether the game goes on drawing while its window is hidden. Run starts the Watch routine
 * and then blocks in the game's loop, which steps the routine until it quits the stage.
 * FrameCounter sits on the stage and counts its own draws, and Watch compares that count over two
 * equal spells, before and after the window is unmapped.
 */
using System.Diagnostics;

namespace Tavorin.Benchmarks;

/// <summary>Counts the frames that the running game draws before and after its window is minimised.</summary>
internal static class MinimisedBenchmark
{
    private const int SparePort = 47_322;
    private const float SecondsWatched = 2;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("tavorin-bench-");
        using (var game = new DesktopGame(new LaunchOptions(folder.FullName, SparePort)))
        {
            var counter = Stage.Keep(new FrameCounter());
            counter.StartRoutine(Watch(counter));
            game.Loop.RunUntilQuit();
        }
        folder.Delete(recursive: true);
    }

    private static IEnumerator<Wait> Watch(FrameCounter counter)
    {
        yield return Wait.Seconds(SecondsWatched);
        Report.Line("shown_frames_drawn", counter.Drawn, "frames");

        // What a window manager does to minimise a window; the virtual display has none.
        using (
            var tool = Process.Start("xdotool", ["search", "--name", DesktopPlatform.Title, "windowunmap"])
        )
            tool.WaitForExit();
        // Leaves the unmapping a moment to take effect, so that frames drawn meanwhile fall before
        // the counts taken next.
        yield return Wait.Seconds(0.1f);

        var (drawn, updated) = (counter.Drawn, Time.Frame);
        yield return Wait.Seconds(SecondsWatched);
        Report.Line("minimised_frames_drawn", counter.Drawn - drawn, "frames");
        Report.Line("minimised_frames_updated", Time.Frame - updated, "frames");
        // Ends RunUntilQuit, after which the game is disposed and its folder deleted.
        Stage.Quit();
    }

    private sealed class FrameCounter : Node
    {
        public int Drawn { get; private set; }

        protected override void Draw(Painter painter) => Drawn++;
    }
}
