namespace Tavorin.Engine;

/// <summary>Draws in the space of the node being drawn: canvas units, y up.</summary>
public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// A picture shown at less than this share of its pixels is sampled from smaller copies of itself, so that
    /// it does not sparkle.
    /// </summary>
    private const float ShrunkShare = 0.45f;

    private readonly SKPaint paint = new();
    private readonly SKPaint layerPaint = new();
    private readonly SKPaint plainPaint = new();
    private readonly Stack<Rect> outerReaches = new();
    private SKColorFilter? filter;

    /// <summary>The pixels that drawing can reach now: the surface within every clip pushed, as an upright box.</summary>
    private Rect reach;

    /// <summary>Counts the sprites left out because their rasters were not ready.</summary>
    private int missedRasters;

    private SKCanvas canvas = null!;

    /// <summary>The surface, for drawing on it directly; what draws there cannot be told apart, nor kept as a picture.</summary>
    public SKCanvas Canvas
    {
        get
        {
            unprintable |= printing;
            return canvas;
        }
    }

    /// <summary>The graphics driver that the surface draws on, if any.</summary>
    internal GRRecordingContext? Driver => canvas.Context;

    /// <summary>Pixels to the canvas unit.</summary>
    public float ViewScale { get; private set; }

    /// <summary>A node that changes this while drawing puts it back afterwards.</summary>
    public PaintState State { get; set; }

    public void Draw(Sprite sprite, Rect rect, Color tint, SKBlendMode blend = SKBlendMode.SrcOver) =>
        Draw(sprite, rect, tint, ViewScale, blend);

    /// <summary>Draws a sprite under one more transform, as a bone or a particle needs.</summary>
    /// <param name="restDensity">
    /// Pixels to the canvas unit that the art is made at, however it zooms, as long as the transform does not
    /// enlarge it: by default the view's own, which a node shrunk only while it pops in wants.
    /// </param>
    public void Draw(
        Sprite sprite,
        Rect rect,
        Color tint,
        in Matrix3x2 transform,
        SKBlendMode blend = SKBlendMode.SrcOver,
        float? restDensity = null
    )
    {
        var outer = State;
        State = outer with { Matrix = transform * outer.Matrix };
        Draw(sprite, rect, tint, restDensity ?? ViewScale, blend);
        State = outer;
    }

    private void Draw(Sprite sprite, Rect rect, Color tint, float restDensity, SKBlendMode blend)
    {
        if (!Shows(rect, tint))
            return;
        var stretch = rect.Size / sprite.Size;
        if (sprite.RasterFor(stretch * State.PixelScale, stretch * restDensity) is { } raster)
            Draw(raster.Image, rect, tint, blend, mayShrink: !sprite.IsVector);
        else
            Miss(rect);
    }

    /// <summary>Stretches only the middle of a sprite; its borders shrink evenly where they would not fit.</summary>
    public void DrawSliced(
        Sprite sprite,
        Rect rect,
        Color tint,
        float borderScale = 1,
        SKBlendMode blend = SKBlendMode.SrcOver
    )
    {
        if (!Shows(rect, tint))
            return;
        var room = rect.Size / Vector2.Max(sprite.Slice.Total, Vector2.One);
        borderScale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        if (sprite.Raster(borderScale * State.PixelScale, new(borderScale * ViewScale)) is not { } image)
        {
            Miss(rect);
            return;
        }
        if (printing)
        {
            Print(image, rect, tint, blend, borderScale);
            return;
        }

        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top) = ((int)(sprite.Slice.Left * density.X), (int)(sprite.Slice.Top * density.Y));
        var right = Math.Max(left + 1, image.Width - (int)(sprite.Slice.Right * density.X));
        var bottom = Math.Max(top + 1, image.Height - (int)(sprite.Slice.Bottom * density.Y));
        DrawSliced(
            image,
            new SKRectI(left, top, right, bottom),
            rect,
            rect.Size * density / borderScale,
            tint,
            blend
        );
    }

    /// <param name="pixels">The size that the image's borders keep, in its own pixels.</param>
    internal void DrawSliced(
        SKImage image,
        SKRectI middle,
        Rect rect,
        Vector2 pixels,
        Color tint,
        SKBlendMode blend
    )
    {
        UsePixelsOf(rect, pixels);
        var since = FrameTrace.Now;
        canvas.DrawImageNinePatch(
            image,
            middle,
            new SKRect(0, 0, pixels.X, pixels.Y),
            SKFilterMode.Linear,
            ImagePaint(tint, blend)
        );
        FrameTrace.Within("sliced", since);
    }

    public void Draw(SKImage image, Rect rect, Color tint, SKBlendMode blend = SKBlendMode.SrcOver) =>
        Draw(image, rect, tint, blend, mayShrink: true);

    /// <param name="mayShrink">
    /// False for a picture that is made again at the size where it comes to rest, as a text or vector art is:
    /// shrunk only on its way, as it pops in, it would want smaller copies of itself for nothing, and a software
    /// OpenGL driver took 60 to 110 ms to make them for each new picture, finishing all that the frame had
    /// drawn so far.
    /// </param>
    internal void Draw(SKImage image, Rect rect, Color tint, SKBlendMode blend, bool mayShrink)
    {
        if (printing)
        {
            Print(image, rect, tint, blend, 0);
            return;
        }
        var pixels = new Vector2(image.Width, image.Height);
        var shown = rect.Size * State.PixelScale / pixels;
        UsePixelsOf(rect, pixels);
        var since = FrameTrace.Now;
        var isShrunk = mayShrink && Math.Max(shown.X, shown.Y) < ShrunkShare;
        canvas.DrawImage(image, 0, 0, isShrunk ? Shrunk : Smooth, ImagePaint(tint, blend));
        FrameTrace.Within(isShrunk ? "images shrunk" : "images", since);
    }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        if (!Shows(rect, color))
            return;
        if (printing)
        {
            Print(null, rect, color, SKBlendMode.SrcOver, cornerRadius);
            return;
        }
        SetMatrix(State.Matrix);
        var solid = ImagePaint(Color.White, SKBlendMode.SrcOver);
        solid.Color = color.WithAlpha(color.A * State.Opacity).ToSkia();
        solid.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, solid);
        solid.IsAntialias = false;
    }

    /// <summary>Whether anything of a rectangle in this colour would reach the surface.</summary>
    public bool Shows(Rect rect, Color tint) =>
        tint.A * State.Opacity > 0.002f
        && rect is { Width: > 0, Height: > 0 }
        && rect.Transformed(State.Matrix).Overlaps(reach);

    /// <summary>Sets <see cref="Canvas"/> to the node's space, for drawing on it directly.</summary>
    public void UseLocalSpace()
    {
        unprintable |= printing;
        SetMatrix(State.Matrix);
    }

    /// <summary>Confines drawing to a rectangle until <see cref="Pop"/>.</summary>
    public void PushClip(Rect rect)
    {
        if (printing)
            Print(null, rect, default, SKBlendMode.Clear, 0);
        canvas.Save();
        SetMatrix(State.Matrix);
        canvas.ClipRect(ToSkia(rect));
        Narrow(rect.Transformed(State.Matrix));
    }

    /// <remarks>A print knows the shape by its identity and ends, so a shape changed in place is drawn live.</remarks>
    public void PushClip(SKPath shape)
    {
        if (printing)
        {
            var (bounds, last) = (shape.Bounds, shape.LastPoint);
            drewDirectly = true;
            Mix(((ulong)shape.Handle << 16) ^ (ulong)shape.PointCount);
            Mix(new Vector2(last.X, last.Y));
            Print(
                null,
                new(bounds.Left, bounds.Top, bounds.Width, bounds.Height),
                default,
                SKBlendMode.Clear,
                0
            );
        }
        canvas.Save();
        SetMatrix(State.Matrix);
        canvas.ClipPath(shape, antialias: true);
        Narrow(reach);
    }

    /// <summary>Draws off screen until <see cref="Pop"/>, which blends the result back.</summary>
    public void PushLayer(Rect rect, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (printing)
        {
            drewDirectly = true;
            Print(null, rect, default, blend, -2);
        }
        SetMatrix(State.Matrix);
        layerPaint.BlendMode = blend;
        canvas.SaveLayer(ToSkia(rect), layerPaint);
        Narrow(reach);
    }

    public void Pop()
    {
        if (printing)
            Mix(0x9E3779B9);
        canvas.Restore();
        reach = outerReaches.Pop();
    }

    /// <summary>
    /// Draws on another canvas, whose top left pixel lies at <paramref name="corner"/> of this one, with nothing
    /// clipped but its edges, and then goes on where it was.
    /// </summary>
    /// <param name="within">Pixels of the other canvas that alone are drawn, if not all.</param>
    /// <returns>False if a sprite was left out, its raster not ready yet.</returns>
    internal bool DrawOnto<T>(
        SKCanvas onto,
        Vector2 corner,
        Vector2 size,
        T subject,
        Action<Painter, T> draw,
        Rect? within = null
    )
    {
        var (outerCanvas, state, outerReach, missed, wasPrinting) = (
            canvas,
            State,
            reach,
            missedRasters,
            printing
        );
        (canvas, State, reach, printing) = (
            onto,
            state with
            {
                Matrix = state.Matrix * Matrix3x2.CreateTranslation(-corner),
            },
            within ?? new Rect(Vector2.Zero, size),
            false
        );
        try
        {
            draw(this, subject);
        }
        finally
        {
            (canvas, State, reach, printing) = (outerCanvas, state, outerReach, wasPrinting);
        }
        return missedRasters == missed;
    }

    /// <summary>Draws a picture made in pixels, unscaled, with its top left pixel at a point of the surface.</summary>
    /// <returns>False if it lies outside every clip.</returns>
    internal bool DrawPixels(SKImage image, Vector2 corner)
    {
        var area = new Rect(corner, new(image.Width, image.Height));
        if (!area.Overlaps(reach))
            return false;
        if (printing)
        {
            PrintPixels(image, area);
            return true;
        }
        SetMatrix(Matrix3x2.CreateTranslation(corner));
        // Its tint, fade and shade are in its pixels already.
        canvas.DrawImage(image, 0, 0, Smooth, plainPaint);
        return true;
    }

    internal void Begin(SKCanvas canvas, Viewport viewport)
    {
        (this.canvas, ViewScale, State) = (canvas, viewport.Scale, new(viewport.CanvasToPixels));
        reach = Stage.Bounds.Transformed(State.Matrix);
        outerReaches.Clear();
    }

    /// <summary>So that what a clip hides, such as the rows a list has scrolled away, costs no drawing.</summary>
    private void Narrow(Rect clip)
    {
        outerReaches.Push(reach);
        var (min, max) = (Vector2.Max(reach.Min, clip.Min), Vector2.Min(reach.Max, clip.Max));
        reach = new(min, Vector2.Max(max - min, Vector2.Zero));
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    /// <summary>Lays a grid of so many pixels, y down, over a rectangle.</summary>
    private void UsePixelsOf(Rect rect, Vector2 pixels) =>
        SetMatrix(
            new Matrix3x2(rect.Width / pixels.X, 0, 0, -rect.Height / pixels.Y, rect.Left, rect.Top)
                * State.Matrix
        );

    private void SetMatrix(in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKPaint ImagePaint(Color tint, SKBlendMode blend)
    {
        var wanted = ColorFilters.For(tint.ToSkia(), State.Shade);
        if (wanted != filter)
            paint.ColorFilter = filter = wanted;
        paint.Color = Color.White.WithAlpha(tint.A * State.Opacity).ToSkia();
        paint.BlendMode = blend;
        return paint;
    }
}
