using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Tavorin.Desktop.Tests;

/// <summary>A real window on a virtual display, worked by the X server's own mouse and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Title = "Window under test";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavorin-");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clicks_and_keys_reach_the_game_in_a_resized_window(bool hasOpenGl)
    {
        SetNativeVariable("DISPLAY", display.Name, overwrite: true);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_OPENGL_LIBRARY, hasOpenGl ? "" : "no-such-library");
        using var window = GameWindow.Open(Title);
        using var loop = new GameLoop(window);
        Stage.Start(new DesktopPlatform(folder.FullName), TimeProvider.System);
        try
        {
            var (clicks, submitted) = (0, "");
            var button = new Button(() => clicks++).Sized(100).At(400, 800);
            var input = new TextField(new Text(), new Text()).Sized(600, 100).At(0, -600);
            input.Submitted += text => submitted = text;
            Stage.Root.With(button, input);
            App.ShareText("!");

            // Wider than the canvas, so that the clicks only land if the bars are allowed for.
            var wide = new Viewport(900, 480);
            var id = display.Xdotool("search", "--name", Title);
            display.Xdotool("windowmove", id, "0", "0", "windowsize", id, "900", "480", "windowfocus", id);
            RunUntil(() => PixelWidth(window) == 900);

            display.Click(wide.ToPixels(button.CanvasPosition));
            display.Click(wide.ToPixels(input.CanvasPosition));
            RunUntil(() => input.IsFocused);
            display.Xdotool("type", "Bingo 900");
            display.Xdotool("key", "BackSpace", "ctrl+v", "Return");
            RunUntil(() => submitted != "");

            Assert.Equal((1, "Bingo 90!"), (clicks, submitted));
            Assert.True(hasOpenGl || !window.UsesOpenGl);
        }
        finally
        {
            Stage.Stop();
            SynchronizationContext.SetSynchronizationContext(null);
        }

        void RunUntil(Func<bool> condition)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); loop.Frame())
                Assert.True(watch.Elapsed < Patience, "The window never heard of the input.");
        }
    }

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    private static int PixelWidth(GameWindow window)
    {
        var seen = 0;
        window.Show((_, width, _) => seen = width);
        return seen;
    }

    // The X library reads the process's own environment, which .NET's setter leaves alone.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, bool overwrite);
}
