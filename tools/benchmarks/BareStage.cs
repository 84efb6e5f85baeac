/*
 * Sets up a window, a stage on a temporary folder and a game loop for a benchmark, and takes them
 * down again on disposal, deleting the folder last.
 */
namespace Tavorin.Benchmarks;

/// <summary>An empty stage in a real window of half the canvas's size.</summary>
internal sealed class BareStage : IDisposable
{
    private const int WindowHeight = 960;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavorin-bench-");

    public BareStage(TimeProvider? clock = null)
    {
        Window = GameWindow.Open("Benchmark", WindowHeight);
        Stage.Start(new DesktopPlatform(folder.FullName), clock ?? TimeProvider.System);
        Loop = new GameLoop(Window);
    }

    public GameWindow Window { get; }
    public GameLoop Loop { get; }

    public void Dispose()
    {
        Stage.Stop();
        // Later awaits on this thread then no longer post to a context left over from the run.
        SynchronizationContext.SetSynchronizationContext(null);
        Loop.Dispose();
        Window.Dispose();
        folder.Delete(recursive: true);
    }
}
