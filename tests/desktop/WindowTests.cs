/*
 * Works a real window on a virtual X display from outside, and checks what reaches the game and
 * the screen. One test runs GameLoop frames until posted clicks and keys show up in the game's
 * controls. The other draws straight on the window's surface and reads the kernel's memory map to
 * see the driver's compiler leave memory and come back. Both must point DISPLAY at the virtual
 * display before they open the window. xUnit builds a new instance for each case, so each has its
 * own display and folder, which Dispose removes.
 */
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
        // When the named library cannot be loaded, the window has to open without OpenGL; the last
        // assertion checks that for this case only.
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
            // Fills the clipboard for the ctrl+v below, which supplies the final "!" of the
            // expected text.
            App.ShareText("!");

            // Wider than the canvas, so that the clicks only land if the bars are allowed for.
            var wide = new Viewport(900, 480);
            var id = display.Xdotool("search", "--name", Title);
            // With the window at 0,0, positions from ToPixels can be clicked on the display
            // without adding an offset.
            display.Xdotool("windowmove", id, "0", "0", "windowsize", id, "900", "480", "windowfocus", id);
            RunUntil(() => PixelWidth(window) == 900);

            display.Click(wide.ToPixels(button.CanvasPosition));
            display.Click(wide.ToPixels(input.CanvasPosition));
            // Typing has to wait for the focus, or the first keys would miss the field.
            RunUntil(() => input.IsFocused);
            display.Xdotool("type", "Bingo 900");
            // "Bingo 900" loses its last 0, gains the pasted "!" and is submitted by Return as
            // "Bingo 90!".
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
            // Runs one frame after each failed check, because the condition can only change once a
            // frame has taken in the input.
            for (var watch = Stopwatch.StartNew(); !condition(); loop.Frame())
                Assert.True(watch.Elapsed < Patience, "The window never heard of the input.");
        }
    }

    [Fact]
    public void The_drivers_compiler_is_let_go_of_and_maps_again_for_the_next_program()
    {
        SetNativeVariable("DISPLAY", display.Name, overwrite: true);
        // Programs found in the driver's cache on disk would need no compiler.
        SetNativeVariable("MESA_SHADER_CACHE_DISABLE", "true", overwrite: true);
        // Hints hold for the whole process, so one set by the other test would still count here.
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_OPENGL_LIBRARY);
        using var window = GameWindow.Open(Title);
        Assert.True(window.UsesOpenGl);
        // Drawn on the surface itself, so that no frame of the window's lets go of the compiler meanwhile.
        var size = window.PixelSize;
        void Draw(SKPaint paint)
        {
            window.Surface.Begin(size)!.DrawRect(0, 0, size.Width, size.Height, paint);
            window.Surface.Present();
        }

        using var red = new SKPaint { Color = SKColors.Red };
        Draw(red);
        Assert.True(CompilerResidentBytes() > 1 << 20, "The driver compiled its first program without LLVM.");

        CompilerPages.Unmap();
        Assert.Equal(0, CompilerResidentBytes());

        // A gradient needs a program that no frame has drawn with yet.
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, size.Height),
                [SKColors.Lime, SKColors.Blue],
                SKShaderTileMode.Clamp
            ),
        };
        var watch = Stopwatch.StartNew();
        SKColor centre;
        // Red left from the first drawing fails on its red part and a black window on its sum of
        // 0. Halfway from Lime to Blue is about (0, 127, 128), whose sum of 255 passes.
        do
        {
            Draw(gradient);
            using var photo = display.Photograph();
            centre = photo.GetPixel(photo.Width / 2, photo.Height / 2);
            Assert.True(watch.Elapsed < Patience, $"The window showed {centre}, not the gradient.");
        } while (centre.Red > 40 || centre.Green + centre.Blue < 200);
        Assert.True(CompilerResidentBytes() > 0);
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

    /// <summary>How much of the compiler's code is in memory, from the kernel's account of each mapping.</summary>
    private static long CompilerResidentBytes()
    {
        var (inCode, bytes) = (false, 0L);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's header line, with the range first and the path sixth, sets inCode, and
            // the Rss line below it counts only while that holds. A header without a path has five
            // fields and switches it off.
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                inCode = fields is [_, "r-xp", _, _, _, var path] && path.Contains("libLLVM");
            else if (inCode && fields is ["Rss:", var kilobytes, ..])
                bytes += long.Parse(kilobytes) * 1024;
        }
        return bytes;
    }

    // The X library reads the process's own environment, which .NET's setter leaves alone.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, bool overwrite);
}
