namespace Tavorin.Engine;

/// <summary>
/// What texts are drawn with before their pixels are copied out: one canvas and one set of tools for all of
/// them, so that a text laid out anew makes nothing but its picture. A list that fills rows as they scroll in
/// draws several texts a frame.
/// </summary>
internal sealed class TextScratch
{
    /// <summary>A text larger than this is drawn on a canvas of its own, which is not kept.</summary>
    private const int MostPixels = 1024 * 256;

    [ThreadStatic]
    private static TextScratch? current;

    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SKPixmap? pixmap;
    private SKSurface? own;

    public List<ushort> Ids { get; } = [];
    public List<float> Places { get; } = [];
    public List<(SKTextBlob Blob, Color? Color)> Runs { get; } = [];
    public SKFont Font { get; } = Engine.Font.Sized(SKTypeface.Default, 1);
    public SKTextBlobBuilder Builder { get; } = new();
    public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public static TextScratch Take() => current ??= new();

    /// <summary>A clear canvas with room for a picture of this size at its top left.</summary>
    public SKCanvas Begin(SKImageInfo info)
    {
        var (width, height) = (
            Math.Max(info.Width, bitmap?.Width ?? 0),
            Math.Max(info.Height, bitmap?.Height ?? 0)
        );
        if ((long)width * height > MostPixels)
        {
            own = SKSurface.Create(info);
            return own.Canvas;
        }
        if (bitmap is null || bitmap.Width < width || bitmap.Height < height)
            Grow(info.WithSize(width, height));
        canvas!.Save();
        canvas.ClipRect(new SKRect(0, 0, info.Width, info.Height));
        canvas.Clear();
        return canvas;
    }

    /// <summary>The picture drawn since <see cref="Begin"/>.</summary>
    public SKImage End(SKImageInfo info)
    {
        if (own is { } surface)
        {
            own = null;
            using (surface)
                return surface.Snapshot();
        }
        canvas!.Restore();
        // Rows as wide as the picture: a copy of the canvas's rows would keep the width of the widest text so
        // far for every little number after it.
        using var pixels = SKData.Create(info.BytesSize64);
        pixmap!.ReadPixels(info, pixels.Data, info.RowBytes, 0, 0);
        return SKImage.FromPixels(info, pixels, info.RowBytes);
    }

    private void Grow(SKImageInfo info)
    {
        canvas?.Dispose();
        pixmap?.Dispose();
        bitmap?.Dispose();
        bitmap = new SKBitmap(info);
        canvas = new SKCanvas(bitmap);
        pixmap = bitmap.PeekPixels();
    }
}
