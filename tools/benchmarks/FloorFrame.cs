using System.Diagnostics;

namespace Tavorin.Benchmarks;

/// <summary>The yardstick: one full-window picture and 200 moving sprites, drawn straight on Skia.</summary>
internal sealed class FloorFrame
{
    public const string Backdrop = "backdrops/night";
    public const string Mover = "icons/coin";
    public const int Movers = 200;
    public const float MoverSize = 96;
    public const float Swing = 80;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly GameWindow window;
    private readonly Action<SKCanvas, int, int> draw;
    private SKImage? backdrop;
    private SKImage? mover;

    public FloorFrame(GameWindow window) => (this.window, draw) = (window, Draw);

    /// <summary>The middle of a sprite's swing, on a grid of 10 by 20 over the canvas.</summary>
    public static Vector2 Home(int index) => new((index % 10 - 4.5f) * 90, (index / 10 - 9.5f) * 90);

    public void Show() => window.Show(draw);

    /// <summary>Shows so many frames, and gives the milliseconds of each.</summary>
    public IEnumerable<double> Time(int frames)
    {
        // The first frame pays for the switch.
        Show();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Show();
            yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    // A copy, because the engine lets go of rasters that it has not drawn for a while.
    private static SKImage Rasterise(Sprite sprite, Vector2 pixels)
    {
        var density = pixels / sprite.Size;
        using var bitmap = SKBitmap.FromImage(sprite.Raster(density, density)!);
        return SKImage.FromBitmap(bitmap);
    }

    private void Draw(SKCanvas canvas, int width, int height)
    {
        var viewport = new Viewport(width, height);
        backdrop ??= Rasterise(Sprite.Load(Backdrop)!, new(width, height));
        mover ??= Rasterise(Sprite.Load(Mover)!, new(MoverSize * viewport.Scale));

        canvas.Clear();
        canvas.DrawImage(backdrop, 0, 0, Smooth);
        var seconds = (float)clock.Elapsed.TotalSeconds;
        for (var i = 0; i < Movers; i++)
        {
            var center = viewport.ToPixels(Home(i) + new Vector2(Swing * MathF.Sin(seconds + i), 0));
            canvas.DrawImage(mover, center.X - mover.Width / 2f, center.Y - mover.Height / 2f, Smooth);
        }
    }
}
