namespace Tavorin.Engine;

/// <summary>
/// Draws each way of drawing that the game uses once, a few a frame, beneath whatever covers the canvas. A
/// software OpenGL driver compiles a program the first time it meets a new mix of blend, colour filter,
/// sampling, clip or layer, on the main thread, which held the first menu's, chest's and results' frames for a
/// tenth of a second; begun under the title screen, the programs are ready before those screens open.
/// </summary>
public static class DriverWarmUp
{
    /// <summary>Small, so that the draws cost the driver no more than their programs.</summary>
    private const float Side = 24;

    private static readonly SKBlendMode[] ImageBlends =
    [
        SKBlendMode.SrcOver,
        SKBlendMode.Plus,
        SKBlendMode.DstIn,
        SKBlendMode.DstOut,
        SKBlendMode.SrcIn,
    ];

    private static readonly (Color Tint, Shade Shade)[] Filters =
    [
        (Color.White, Shade.None),
        (new Color(1, 0.8f, 0.4f), Shade.None),
        (Color.White, Shade.Grey),
        (Color.White, Shade.Silhouette),
    ];

    private static readonly float[] Opacities = [1, 0.5f];

    private static List<Action<Painter>>? steps;
    private static int next;
    private static SKImage[] images = [];
    private static CachedRaster? pattern;

    /// <summary>Whether steps remain; false before <see cref="Start"/> and once every way has been drawn.</summary>
    public static bool IsRunning => steps is not null && next < steps.Count;

    /// <summary>How many ways there are to draw, which is how many steps a whole warm-up takes.</summary>
    public static int Count => Steps().Count;

    /// <summary>Begins drawing the ways, from the next frame, under whatever the scene draws, until <see cref="Stop"/>.</summary>
    public static void Start()
    {
        steps = Steps();
        next = 0;
        images = [MakeImage(SKColorType.Bgra8888), MakeImage(SKColorType.Rgba8888)];
        pattern = new CachedRaster(MakeImage(SKColorType.Bgra8888), Vector2.One);
    }

    /// <summary>
    /// Drawn first in a frame, under the scene, with the painter in the canvas's space: one way a frame, since
    /// each took a software driver 15 to 90 ms, by the machine's load.
    /// </summary>
    internal static void Draw(Painter painter)
    {
        if (!IsRunning)
            return;
        var stage = painter.State;
        EngineLog.Guard(steps![next++], painter);
        painter.State = stage;
        if (!IsRunning)
            Stop();
    }

    /// <summary>Leaves what is left to be compiled when it is first drawn, as for a screen that needs its frames.</summary>
    public static void Stop()
    {
        foreach (var image in images)
            image.Dispose();
        pattern?.Dispose();
        (images, pattern, steps) = ([], null, null);
    }

    private static Rect Square => Rect.Around(Vector2.Zero, new(Side));

    private static List<Action<Painter>> Steps()
    {
        List<Action<Painter>> all = [];
        foreach (var opacity in Opacities)
        foreach (var (tint, shade) in Filters)
        {
            void Faded(Action<Painter> draw) =>
                all.Add(painter =>
                {
                    painter.State = painter.State with { Opacity = opacity, Shade = shade };
                    draw(painter);
                });

            for (var format = 0; format < 2; format++)
            {
                var image = format;
                foreach (var blend in ImageBlends)
                    Faded(painter => painter.Draw(images[image], Square, tint, blend));
            }
            Faded(painter =>
                painter.DrawSliced(
                    images[0],
                    new SKRectI(4, 4, 12, 12),
                    Square,
                    new(Side * 2),
                    tint,
                    SKBlendMode.SrcOver
                )
            );
            Faded(painter => Batch(painter, SKBlendMode.SrcOver));
            Faded(painter => Batch(painter, SKBlendMode.Plus));
        }
        foreach (var opacity in Opacities)
        {
            var colour = Color.White.WithAlpha(opacity);
            all.Add(painter => painter.Fill(Square, colour));
            all.Add(painter => painter.Fill(Square, colour, cornerRadius: 6));
            all.Add(painter => Band(painter, SKBlendMode.SrcOver, opacity));
        }
        all.Add(painter => Clipped(painter, shaped: false));
        all.Add(painter => Clipped(painter, shaped: true));
        foreach (var blend in (SKBlendMode[])[SKBlendMode.SrcOver, SKBlendMode.DstIn, SKBlendMode.DstOut])
            all.Add(painter => Layered(painter, blend));
        all.Add(Cutout);
        all.Add(Stroke);
        return all;
    }

    private static SKImage MakeImage(SKColorType format)
    {
        using var surface = SKSurface.Create(new SKImageInfo(16, 16, format, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = new SKColor(0xFF, 0xC8, 0x40, 0xC0), IsAntialias = true };
        surface.Canvas.DrawCircle(8, 8, 6, paint);
        return surface.Snapshot();
    }

    private static void Batch(Painter painter, SKBlendMode blend)
    {
        var batch = new QuadBatch();
        var place = Matrix3x2.CreateScale(Side) * painter.State.Matrix;
        batch.Add(place, new Rect(0, 0, 16, 16), Color.White);
        batch.Add(Matrix3x2.CreateRotation(0.5f) * place, new Rect(0, 0, 16, 16), new Color(1, 0.5f, 0.5f));
        batch.Draw(painter, pattern!.Shader, blend);
    }

    private static void Clipped(Painter painter, bool shaped)
    {
        if (shaped)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(0, 0);
            wedge.ArcTo(SKRect.Create(-Side / 2, -Side / 2, Side, Side), -90, 200, forceMoveTo: false);
            wedge.Close();
            using var path = wedge.Detach();
            painter.PushClip(path);
        }
        else
            painter.PushClip(Rect.Around(Vector2.Zero, new(Side / 2)));
        painter.Draw(images[0], Square, Color.White);
        painter.Fill(Square, Color.White.WithAlpha(0.5f));
        painter.Pop();
    }

    private static void Layered(Painter painter, SKBlendMode blend)
    {
        painter.PushLayer(Square);
        painter.Draw(images[0], Square, Color.White);
        painter.PushLayer(Square, blend);
        painter.Draw(images[1], Square, Color.White);
        painter.Pop();
        painter.Pop();
    }

    /// <summary>A band of light cut to a picture, as a shine sweeps one.</summary>
    private static void Cutout(Painter painter)
    {
        painter.PushLayer(Square);
        painter.Draw(images[0], Square, Color.White);
        Band(painter, SKBlendMode.SrcIn, 1);
        painter.Pop();
    }

    private static void Band(Painter painter, SKBlendMode blend, float alpha)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(-1, 0),
            new SKPoint(1, 0),
            [SKColors.White.WithAlpha(0), SKColors.White, SKColors.White.WithAlpha(0)],
            [0, 0.5f, 1],
            SKShaderTileMode.Clamp
        );
        using var band = new SKPaint
        {
            Shader = shader,
            BlendMode = blend,
            Color = Color.White.WithAlpha(alpha).ToSkia(),
        };
        painter.UseLocalSpace();
        painter.Canvas.Scale(Side / 2);
        if (blend == SKBlendMode.SrcIn)
            painter.Canvas.DrawPaint(band);
        else
            painter.Canvas.DrawRect(-1, -1, 2, 2, band);
    }

    /// <summary>A ribbon's pieces, each replacing what it overlaps inside a layer.</summary>
    private static void Stroke(Painter painter)
    {
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            BlendMode = SKBlendMode.Src,
            StrokeWidth = 6,
            Color = SKColors.White.WithAlpha(0x80),
        };
        painter.PushLayer(Square);
        painter.UseLocalSpace();
        painter.Canvas.DrawLine(-Side / 2, 0, Side / 2, 0, stroke);
        painter.Pop();
    }
}
