namespace Tavorin.Desktop;

/// <summary>Runs a started stage in a window: input, update, draw, wait.</summary>
public sealed class GameLoop(GameWindow window) : IDisposable
{
    /// <summary>A match goes on while the window is minimised, so the game still updates.</summary>
    private const float HiddenFramesPerSecond = 20;

    private readonly WindowEvents events = new(window);
    private readonly InputFeedback feedback = new(window);
    private readonly FramePacer pacer = new();

    public void Frame()
    {
        events.Deliver();
        Stage.Update();
        feedback.Refresh();
        if (window.IsVisible)
            window.Show(Stage.Draw);
    }

    public void RunUntilQuit()
    {
        while (!Stage.QuitRequested)
        {
            Frame();
            var screenRate = window.IsVisible ? window.RefreshRate : HiddenFramesPerSecond;
            pacer.Wait(Math.Min(screenRate, Time.TargetFrameRate ?? screenRate));
        }
    }

    public void Dispose() => feedback.Dispose();
}
