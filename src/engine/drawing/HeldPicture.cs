namespace Tavorin.Engine;

/// <summary>
/// A picture of something that draws the same, frame after frame, shown in its place with one draw. It is taken
/// only once the drawing has held for a few frames, so that what moves never pays for it, and taken again where it
/// comes to rest between whole pixels; while it only slides, as in a scrolled list, the picture slides with it.
/// </summary>
/// <param name="mostCanvases">A picture larger than this many canvases is no saving; so much is not still for long.</param>
/// <param name="ground">What the picture is drawn on: clear, or a solid colour that it then covers with.</param>
/// <param name="onDriver">
/// Whether it is made on the graphics driver of the surface it is shown on, for a picture as large as the canvas,
/// which would cost more to make in memory and send to the driver than to draw.
/// </param>
internal sealed class HeldPicture(float mostCanvases = 0.35f, SKColor ground = default, bool onDriver = false)
    : IDisposable
{
    /// <summary>Frames that a drawing has to hold, unchanged, before it is worth a picture.</summary>
    private const int HeldFrames = 2;

    /// <summary>Room to spare around a picture, so that one taken again a pixel larger fits the same surface.</summary>
    private const int Slack = 2;

    private static long lastTakenIn = -1;

    private SKSurface? surface;
    private Vector2 surfaceSize;
    private nint surfaceDriver;
    private SKImage? picture;

    /// <summary>Where the drawing's origin was, in pixels, when the picture was taken, and its top left corner.</summary>
    private (Vector2 Place, Vector2 Corner) taken;
    private Vector2 lastPlace;
    private int heldFrames;
    private bool isStale;

    /// <summary>How many pictures it has taken.</summary>
    public int Pictures { get; private set; }

    /// <summary>How many pixels it has painted for them.</summary>
    public long PixelsPainted { get; private set; }

    /// <summary>Shows the picture, if the drawing has held; false if it has to be drawn.</summary>
    /// <param name="same">Whether the drawing is the same as in the frame before, wherever it lies.</param>
    /// <param name="area">The pixels that the drawing reaches.</param>
    public bool TryDraw<T>(Painter painter, bool same, T subject, Func<T, Rect> area, Action<Painter, T> draw)
    {
        var place = painter.State.Matrix.Translation;
        var still = place == lastPlace;
        lastPlace = place;
        if (!same)
        {
            Forget();
            return false;
        }
        if (++heldFrames <= HeldFrames)
            return false;

        // A picture taken between other pixels would blur what rests there, but not what is sliding by.
        var offset = place - taken.Place;
        if (picture is null || isStale || (offset != Vector2.Round(offset) && still))
            Take(painter, place, area(subject), subject, draw);
        return picture is not null && painter.DrawPixels(picture, taken.Corner + place - taken.Place);
    }

    /// <summary>Takes the picture again in the next frame that shows it, as it is then, with no frames held first.</summary>
    public void Renew() => isStale = true;

    /// <summary>
    /// Paints again only some pixels of the picture, as the drawing is now, which costs what they cover rather than
    /// the whole; false if there is no picture where the drawing is now to paint on.
    /// </summary>
    /// <param name="boxes">Pixels of the surface that the picture is shown on.</param>
    /// <param name="complete">False if a sprite was left out, its raster not ready yet, so that it is to be painted again.</param>
    public bool TryRepaint<T>(
        Painter painter,
        ReadOnlySpan<Rect> boxes,
        T subject,
        Action<Painter, T> draw,
        out bool complete
    )
    {
        complete = true;
        if (picture is null || isStale || surface is null || painter.State.Matrix.Translation != taken.Place)
            return false;
        // Let go first: painting on a surface whose picture is still held would copy all of it.
        picture.Dispose();
        picture = null;
        var canvas = surface.Canvas;
        var size = new Rect(Vector2.Zero, surfaceSize);
        foreach (var box in boxes)
        {
            // Smoothed edges reach a pixel further; a box of whole pixels leaves no seam.
            var min = Vector2.Max(
                Vector2.Round(box.Min - taken.Corner, MidpointRounding.ToNegativeInfinity) - Vector2.One,
                size.Min
            );
            var max = Vector2.Min(
                Vector2.Round(box.Max - taken.Corner, MidpointRounding.ToPositiveInfinity) + Vector2.One,
                size.Max
            );
            if (min.X >= max.X || min.Y >= max.Y)
                continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(new SKRect(min.X, min.Y, max.X, max.Y));
            canvas.Clear(ground);
            complete &= painter.DrawOnto(
                canvas,
                taken.Corner,
                surfaceSize,
                subject,
                draw,
                new(min, max - min)
            );
            PixelsPainted += (long)((max.X - min.X) * (max.Y - min.Y));
            canvas.Restore();
        }
        picture = surface.Snapshot();
        Pictures++;
        return true;
    }

    public void Forget()
    {
        (heldFrames, isStale) = (0, false);
        picture?.Dispose();
        picture = null;
    }

    public void Dispose()
    {
        Forget();
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Keeps the picture it had if no new one can be made, or if one was taken in this frame already.</summary>
    private void Take<T>(Painter painter, Vector2 place, Rect area, T subject, Action<Painter, T> draw)
    {
        // In a window the pictures that a list shows as it stops are spread over frames, one a frame.
        if (RasterBudget.IsOpen && lastTakenIn == Time.Frame)
            return;
        var corner = new Vector2(MathF.Floor(area.Left), MathF.Floor(area.Bottom));
        var size = new Vector2(MathF.Ceiling(area.Right), MathF.Ceiling(area.Top)) - corner;
        if (size.X < 1 || size.Y < 1 || size.X * size.Y > mostCanvases * Renderer.CanvasPixels)
            return;
        var driver = onDriver ? painter.Driver : null;
        // A surface of its own, made once, since making one allocates more than a frame may.
        if (
            surface is null
            || !Vector2.GreaterThanOrEqualAll(surfaceSize, size)
            || surfaceDriver != (driver?.Handle ?? 0)
        )
        {
            surface?.Dispose();
            surfaceSize = size + new Vector2(Slack);
            surface = MakeSurface((int)surfaceSize.X, (int)surfaceSize.Y, driver);
            surfaceDriver = driver?.Handle ?? 0;
            if (surface is null)
                return;
        }
        surface.Canvas.Clear(ground);
        // Art whose raster is still being made would be missing from the picture for as long as it is kept.
        if (!painter.DrawOnto(surface.Canvas, corner, size, subject, draw))
            return;
        picture?.Dispose();
        picture = surface.Snapshot();
        taken = (place, corner);
        (lastTakenIn, isStale) = (Time.Frame, false);
        Pictures++;
        PixelsPainted += (long)(size.X * size.Y);
    }

    private static SKSurface? MakeSurface(int width, int height, GRRecordingContext? driver) =>
        driver is null
            ? SKSurface.Create(new SKImageInfo(width, height))
            : SKSurface.Create(driver, false, new SKImageInfo(width, height, SKColorType.Rgba8888));
}
