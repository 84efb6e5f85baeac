using System.Runtime.InteropServices;
using Bingo;

namespace Tavorin.Desktop;

/// <summary>The whole game on a desktop: its window, its sound and, where none is running, the local server.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly EmbeddedServer? server;
    private readonly SoundDevice sound;
    private readonly PosixSignalRegistration[] signals;

    /// <summary>Starts the game and shows its first frame.</summary>
    public DesktopGame(LaunchOptions options, Action? onFirstFrame = null)
    {
        // The graphics driver takes about as long to load as the game does, so the two start side by side.
        var starting = Task.Run(() => StartStage(options));
        Window = GameWindow.Open(DesktopPlatform.Title);
        try
        {
            starting.GetAwaiter().GetResult();
        }
        catch
        {
            Window.Dispose();
            throw;
        }
        SynchronizationContext.SetSynchronizationContext(Stage.Context);

        Loop = new GameLoop(Window);
        Loop.Frame();
        onFirstFrame?.Invoke();

        // Reading the settings wakes the JSON library, which can wait: the first request comes frames later.
        server = EmbeddedServer.ClaimPort(options.Port);
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];
        server?.Start(App.DataFolder);
        Window.SetIcon(Sprite.Load("icons/app"));
        sound = new SoundDevice();
    }

    public GameWindow Window { get; }
    public GameLoop Loop { get; }
    public Exception? ServerFailure => server?.Failure;

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        Stage.Stop();
        sound.Dispose();
        Loop.Dispose();
        Window.Dispose();
        server?.Dispose();
    }

    /// <summary>Makes a signal end the game as closing the window does, with everything saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                Stage.Post(Stage.Quit);
            }
        );

    private static void StartStage(LaunchOptions options)
    {
        Stage.Start(new DesktopPlatform(options.DataFolder), TimeProvider.System);
        Game.Start(options.QuickPlay, options.Developer);
        Stage.Update();
    }
}
