namespace Tavorin.Engine;

public sealed partial class Sprite
{
    private const int LongestSide = 4096;

    /// <summary>How far a raster may be magnified, or shrunk, before another one is worth making.</summary>
    private const float MostMagnified = 1.15f;
    private const float MostShrunk = 1.4f;

    /// <summary>Art that is blown up further than this is on its way in or out, and may blur.</summary>
    private const float MostZoom = 3;

    private readonly List<CachedRaster> rasters = [];

    internal static void ReleaseRasters(TimeSpan unusedFor)
    {
        var cutoff = Time.RealElapsed - unusedFor.TotalSeconds;
        foreach (var (_, sprite) in loaded)
        {
            for (var i = (sprite?.rasters.Count ?? 0) - 1; i >= 0; i--)
            {
                if (sprite!.rasters[i].LastUsed > cutoff)
                    continue;
                sprite.rasters[i].Image.Dispose();
                sprite.rasters.RemoveAt(i);
            }
        }
    }

    /// <summary>The picture as pixels.</summary>
    /// <param name="shown">Pixels to the sprite's unit in this frame.</param>
    /// <param name="unscaled">The same with no node scaled, so that a pop-in is rasterised once, not per step.</param>
    public SKImage? Raster(Vector2 shown, Vector2 unscaled)
    {
        if (vector is null)
            return bitmap;

        var limit = new Vector2(LongestSide) / Size;
        var needed = Vector2.Min(Vector2.Min(shown, unscaled * MostZoom), limit);
        var ideal = Vector2.Min(Vector2.Max(needed, unscaled), limit);
        CachedRaster? best = null;
        foreach (var raster in rasters)
        {
            var fits =
                Vector2.GreaterThanOrEqualAll(raster.Density * MostMagnified, needed)
                && Vector2.LessThanOrEqualAll(raster.Density, ideal * MostShrunk);
            if (
                fits
                && (
                    best is null
                    || Vector2.Distance(raster.Density, needed) < Vector2.Distance(best.Density, needed)
                )
            )
                best = raster;
        }

        if (best is null)
        {
            if (vector.Value is not { } drawing)
                return null;
            rasters.Add(best = new(Rasterise(drawing, ideal), ideal));
        }
        best.LastUsed = Time.RealElapsed;
        return best.Image;
    }

    private SKImage Rasterise(SKPicture drawing, Vector2 density)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * density), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    private sealed record CachedRaster(SKImage Image, Vector2 Density)
    {
        public double LastUsed { get; set; }
    }
}
