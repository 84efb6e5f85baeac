using System.Diagnostics;

namespace Tavorin.Desktop.Tests;

/// <summary>Plays the real executable from outside, by its pixels and the mouse. Places are in canvas units.</summary>
internal sealed class WindowPlayer(VirtualDisplay display, GameProcess game)
{
    private const float ButtonHalfWidth = 170;
    private const float LeastButtonHeight = 50;
    private const float ScanStep = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Small, because it is drawn by software.</summary>
    private static readonly Viewport Window = new(360, 640);

    private bool hasTakenWindow;

    /// <summary>The pause between two looks at what is waited for.</summary>
    public TimeSpan Glance { get; init; } = TimeSpan.FromMilliseconds(50);
    public TimeSpan BetweenTries { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>Shrinks the window into the screen's corner, where its pixels can be read.</summary>
    public async Task TakeWindow()
    {
        await Until("a window", HasPicture);
        var id = display.Xdotool("search", "--name", DesktopPlatform.Title);
        display.Xdotool("windowmove", id, "0", "0", "windowsize", id, $"{Window.Width}", $"{Window.Height}");
        hasTakenWindow = true;
    }

    public void Click(Vector2 place) =>
        display.Click(hasTakenWindow ? Window.ToPixels(place) : VirtualDisplay.PixelInNewWindow(place));

    /// <summary>The lowest wide green button, which on every screen is the way on; null when none shows.</summary>
    public Vector2? GreenButton()
    {
        using var photo = display.Photograph();
        var height = 0f;
        for (var y = ScanStep - Stage.Height / 2; y < 0; y += ScanStep)
        {
            height = IsGreenAcross(photo, y) ? height + ScanStep : 0;
            if (height >= LeastButtonHeight)
                return new(0, y);
        }
        return null;
    }

    public void ClickGreenButton()
    {
        if (GreenButton() is { } button)
            Click(button);
    }

    /// <summary>Waits for something, and meanwhile repeats an attempt: a click on a moving screen can miss.</summary>
    public async Task Until(string what, Func<bool> isDone, Action? attempt = null)
    {
        var nextTry = TimeSpan.Zero;
        for (var watch = Stopwatch.StartNew(); !isDone(); await Task.Delay(Glance))
        {
            if (game.HasExited)
                Assert.Fail(
                    $"The game ended before {what}: {string.Join('\n', (await game.Exit()).ErrorLines)}"
                );
            if (watch.Elapsed > Patience)
                Assert.Fail($"Gave up waiting for {what}. The screen is in {SavePhoto()}");
            if (watch.Elapsed < nextTry)
                continue;
            attempt?.Invoke();
            nextTry = watch.Elapsed + BetweenTries;
        }
    }

    private static bool IsGreenAcross(SKBitmap photo, float y)
    {
        var (left, right) = (
            Window.ToPixels(new(-ButtonHalfWidth, y)),
            Window.ToPixels(new(ButtonHalfWidth, y))
        );
        var row = Enumerable
            .Range((int)left.X, (int)(right.X - left.X))
            .Select(x => photo.GetPixel(x, (int)left.Y))
            .ToList();
        // The label takes up the rest.
        return row.Count(IsButtonGreen) > row.Count / 5;
    }

    private static bool IsButtonGreen(SKColor color) =>
        color.Green > 150 && color.Green > color.Red + 30 && color.Green > color.Blue + 50;

    private bool HasPicture()
    {
        using var photo = display.Photograph();
        return photo.GetPixel(photo.Width / 2, photo.Height / 2).Blue > 0;
    }

    private string SavePhoto()
    {
        var path = Path.Combine(Path.GetTempPath(), $"tavorin-window-{Guid.NewGuid():N}.png");
        using var photo = display.Photograph();
        using var png = photo.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
