namespace Tavorin.Engine;

/// <summary>
/// A picture of something that draws the same, frame after frame, shown in its place with one draw. It is taken
/// only once the drawing has held for a few frames, so that what moves never pays for it, and taken again where it
/// comes to rest between whole pixels; while it only slides, as in a scrolled list, the picture slides with it.
/// </summary>
internal sealed class HeldPicture : IDisposable
{
    /// <summary>Frames that a drawing has to hold, unchanged, before it is worth a picture.</summary>
    private const int HeldFrames = 2;

    /// <summary>A picture larger than this many canvases is no saving; so much is not still for long.</summary>
    private const float MostCanvases = 0.35f;

    /// <summary>Room to spare around a picture, so that one taken again a pixel larger fits the same surface.</summary>
    private const int Slack = 2;

    private static long lastTakenIn = -1;

    private SKSurface? surface;
    private Vector2 surfaceSize;
    private SKImage? picture;

    /// <summary>Where the drawing's origin was, in pixels, when the picture was taken, and its top left corner.</summary>
    private (Vector2 Place, Vector2 Corner) taken;
    private Vector2 lastPlace;
    private int heldFrames;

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
        if (picture is null || (offset != Vector2.Round(offset) && still))
            Take(painter, place, area(subject), subject, draw);
        return picture is not null && painter.DrawPixels(picture, taken.Corner + place - taken.Place);
    }

    public void Forget()
    {
        heldFrames = 0;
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
        if (size.X < 1 || size.Y < 1 || size.X * size.Y > MostCanvases * Renderer.CanvasPixels)
            return;
        // A surface of its own, made once, since making one allocates more than a frame may.
        if (surface is null || !Vector2.GreaterThanOrEqualAll(surfaceSize, size))
        {
            surface?.Dispose();
            surfaceSize = size + new Vector2(Slack);
            surface = SKSurface.Create(new SKImageInfo((int)surfaceSize.X, (int)surfaceSize.Y));
        }
        surface.Canvas.Clear(SKColors.Transparent);
        // Art whose raster is still being made would be missing from the picture for as long as it is kept.
        if (!painter.DrawOnto(surface.Canvas, corner, size, subject, draw))
            return;
        picture?.Dispose();
        picture = surface.Snapshot();
        taken = (place, corner);
        lastTakenIn = Time.Frame;
    }
}
