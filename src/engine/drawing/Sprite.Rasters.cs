using System.Diagnostics;

namespace Tavorin.Engine;

public sealed partial class Sprite
{
    private const int LongestSide = 4096;

    /// <summary>No raster holds more pixels than this many canvases; only glows and rays are drawn larger.</summary>
    private const float MostCanvases = 1.2f;

    /// <summary>How far a raster may be magnified, or shrunk, before another one is worth making.</summary>
    private const float MostMagnified = 1.15f;
    private const float MostShrunk = 1.4f;

    /// <summary>Art shown at less than this share of its raster's pixels would sparkle.</summary>
    private const float ShrunkShare = 0.45f;

    /// <summary>Art that is blown up further than this is on its way in or out, and may blur.</summary>
    private const float MostZoom = 3;

    /// <summary>A raster of more pixels than this takes a good part of a frame to make.</summary>
    private const int SlowPixels = 120_000;

    private static readonly List<(Sprite Sprite, CachedRaster Raster)> sweepList = [];
    private static readonly Comparison<(Sprite Sprite, CachedRaster Raster)> KeptLonger = CompareKept;

    private readonly List<CachedRaster> rasters = [];
    private bool isInTheMaking;

    /// <summary>A preloaded backdrop is the last to lose its raster, which would take frames to make again.</summary>
    private bool isBackdrop;

    /// <summary>Drops the rasters used longest ago until those left hold no more than so many pixels.</summary>
    /// <param name="keepShown">Keeps those drawn in this frame all the same, which would only be made again in the next.</param>
    internal static void ReleaseRasters(long keptPixels, bool keepShown = false)
    {
        var total = 0L;
        foreach (var (_, sprite) in loaded)
            for (var i = 0; i < sprite?.rasters.Count; i++)
                total += sprite.rasters[i].Pixels;
        if (total > keptPixels)
            ReleaseOldest(total - keptPixels, keepShown);
    }

    /// <summary>The picture as pixels.</summary>
    /// <param name="shown">Pixels to the sprite's unit in this frame.</param>
    /// <param name="unscaled">The same with no node scaled, so that a pop-in is rasterised once, not per step.</param>
    public SKImage? Raster(Vector2 shown, Vector2 unscaled) => RasterFor(shown, unscaled)?.Image;

    /// <inheritdoc cref="Raster"/>
    internal CachedRaster? RasterFor(Vector2 shown, Vector2 unscaled)
    {
        if (vector is null)
            return bitmap;

        var needed = Bounded(Vector2.Min(shown, unscaled * MostZoom));
        var ideal = Bounded(Vector2.Max(needed, unscaled));
        if ((Nearest(needed, needed / MostMagnified, ideal * MostShrunk) ?? Make(ideal)) is not { } raster)
            return null;
        raster.LastUsed = Time.Frame;

        // Art that stays much smaller than its raster gets one of its own size, which draws as smoothly as a
        // picture sampled from smaller copies of itself, and costs the graphics driver none.
        if (raster.IsSettled && Vector2.LessThanAny(needed, raster.Density * ShrunkShare))
            MakeInBackground(needed);
        return raster;
    }

    /// <summary>
    /// Has a raster ready for showing the art at a size, in canvas units, at rest: made on another thread if
    /// there is none, and kept from the sweep as if shown in this frame if there is. For art that a press will
    /// show large, whose first frame would otherwise make it.
    /// </summary>
    /// <returns>Whether the raster is there; without a window there is never one ahead.</returns>
    public bool Prepare(Vector2 size)
    {
        if (vector is null || !App.Platform.HasWindow || Renderer.ViewScale <= 0)
            return false;
        var density = Bounded(size / Size * Renderer.ViewScale);
        if (Nearest(density, density / MostMagnified, density * MostShrunk) is not { } raster)
        {
            MakeInBackground(density);
            return false;
        }
        raster.LastUsed = Time.Frame;
        return true;
    }

    private static void ReleaseOldest(long pixels, bool keepShown)
    {
        // One list for every sweep, so that a sweep allocates nothing.
        var oldestFirst = sweepList;
        foreach (var (_, sprite) in loaded)
            for (var i = 0; i < sprite?.rasters.Count; i++)
                oldestFirst.Add((sprite, sprite.rasters[i]));
        oldestFirst.Sort(KeptLonger);
        for (var i = 0; i < oldestFirst.Count && pixels > 0; i++)
        {
            var (sprite, raster) = oldestFirst[i];
            if (keepShown && raster.LastUsed >= Time.Frame)
                continue;
            pixels -= raster.Pixels;
            sprite.rasters.Remove(raster);
            raster.Dispose();
        }
        oldestFirst.Clear();
    }

    /// <summary>A preloaded backdrop's last raster goes last; the others go in the order they were last used.</summary>
    private static int CompareKept(
        (Sprite Sprite, CachedRaster Raster) a,
        (Sprite Sprite, CachedRaster Raster) b
    ) =>
        IsKeptRaster(a).CompareTo(IsKeptRaster(b)) is not 0 and var order
            ? order
            : a.Raster.LastUsed.CompareTo(b.Raster.LastUsed);

    private static bool IsKeptRaster((Sprite Sprite, CachedRaster Raster) entry) =>
        entry.Sprite.isBackdrop && entry.Raster == entry.Sprite.rasters[^1];

    private float PixelsAt(Vector2 density) => Size.X * density.X * Size.Y * density.Y;

    private Vector2 Bounded(Vector2 density)
    {
        var excess = PixelsAt(density) / Math.Max(MostCanvases * Renderer.CanvasPixels, SlowPixels);
        return Vector2.Min(density / MathF.Sqrt(Math.Max(excess, 1)), new Vector2(LongestSide) / Size);
    }

    private CachedRaster? Nearest(Vector2 density, Vector2 least, Vector2 most)
    {
        CachedRaster? best = null;
        foreach (var raster in rasters)
        {
            var fits =
                Vector2.GreaterThanOrEqualAll(raster.Density, least)
                && Vector2.LessThanOrEqualAll(raster.Density, most);
            if (fits && (best is null || raster.DistanceTo(density) < best.DistanceTo(density)))
                best = raster;
        }
        return best;
    }

    /// <summary>
    /// A slow raster is made on another thread, if one of a like size can stand in meanwhile; so is any raster
    /// once a frame has spent its time on them, or whose art was not read ahead, and the sprite shows from the
    /// frame after it is ready.
    /// </summary>
    private CachedRaster? Make(Vector2 density)
    {
        if (IsSlow(density) && Nearest(density, density / 4, density * 4) is { } standIn)
        {
            MakeInBackground(density);
            return standIn;
        }
        if (isInTheMaking)
            return null;
        if (RasterBudget.IsSpent || (RasterBudget.IsOpen && !vector!.IsValueCreated))
        {
            MakeInBackground(density);
            return null;
        }
        var started = Stopwatch.GetTimestamp();
        if (vector!.Value is not { } drawing)
            return null;
        rasters.Add(Rasterise(drawing, density));
        RasterBudget.Spend(started);
        FrameTrace.Within("rasters", started);
        return rasters[^1];
    }

    /// <summary>Has a backdrop ready before it is first shown.</summary>
    private void RasteriseAhead()
    {
        var density = Bounded(new(Renderer.ViewScale));
        isBackdrop = IsSlow(density) && Size.X >= Stage.Width;
        if (isBackdrop && rasters.Count == 0)
            MakeInBackground(density);
    }

    private bool IsSlow(Vector2 density) => App.Platform.HasWindow && PixelsAt(density) > SlowPixels;

    private async void MakeInBackground(Vector2 density)
    {
        if (isInTheMaking || vector is null)
            return;
        isInTheMaking = true;
        // The drawing is read there too, for art that was not prepared ahead.
        if (
            await Task.Run(() => vector.Value is { } drawing ? Rasterise(drawing, density) : null) is { } made
        )
            rasters.Add(made);
        isInTheMaking = false;
    }

    private CachedRaster Rasterise(SKPicture drawing, Vector2 density)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * density), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(drawing);
        return new(surface.Snapshot(), density);
    }
}
