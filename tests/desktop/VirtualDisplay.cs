using System.Diagnostics;

namespace Tavorin.Desktop.Tests;

/// <summary>An X display of a test's own, with a real mouse and keyboard to work it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int ScreenSide = 1000;
    private const float WindowShare = 0.9f;

    private readonly Process server;
    private readonly DirectoryInfo frameFolder = Directory.CreateTempSubdirectory("tavorin-display-");

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Virtual displays are X servers.");
        // With -displayfd the server picks a free number and prints it once it is ready.
        var start = new ProcessStartInfo(
            "Xvfb",
            $"-displayfd 1 -noreset -screen 0 {ScreenSide}x{ScreenSide}x24 -fbdir \"{frameFolder}\""
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Name { get; }

    public void Click(Vector2 pixel) =>
        Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    /// <summary>The pixel of a point of the game's canvas, in a window that stands where it opened.</summary>
    public static Vector2 PixelInNewWindow(Vector2 point)
    {
        var height = ScreenSide * WindowShare;
        return new Vector2(ScreenSide / 2f) + new Vector2(point.X, -point.Y) * height / Stage.Height;
    }

    /// <summary>What is on the screen now. The server keeps it in a file, the pixels after a header.</summary>
    public SKBitmap Photograph()
    {
        var dump = File.ReadAllBytes(Path.Combine(frameFolder.FullName, "Xvfb_screen0"));
        var photo = new SKBitmap(ScreenSide, ScreenSide, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(^photo.ByteCount).CopyTo(photo.GetPixelSpan());
        return photo;
    }

    /// <summary>Gives a window the keyboard, as a click would where a window manager runs, and presses a key.</summary>
    public void Press(string key, string window)
    {
        Xdotool("windowfocus", window);
        Xdotool("key", key);
    }

    /// <summary>The windows in view with this title. A search fails when a window goes in the midst of it.</summary>
    public List<string> Windows(string title) =>
        [
            .. (TryXdotool("search", "--onlyvisible", "--maxdepth", "1", "") ?? "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Where(window => TryXdotool("getwindowname", window) == title),
        ];

    public string Xdotool(params string[] arguments) =>
        TryXdotool(arguments)
        ?? throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");

    /// <summary>Null when it fails, as it does on a window that has just gone.</summary>
    private string? TryXdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        frameFolder.Delete(recursive: true);
    }
}
