namespace Tavorin.Engine;

/// <summary>A band of light that sweeps over its parent image, or over the first image inside its parent.</summary>
public class Shine : Behaviour
{
    internal override bool AnimatesItself => true;

    private const float SlantDegrees = -25;

    private static readonly SKPaint band = new()
    {
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(-1, 0),
            new SKPoint(1, 0),
            [SKColors.White.WithAlpha(0), SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)],
            [0, 0.42f, 0.58f, 1],
            SKShaderTileMode.Clamp
        ),
    };

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint through = new();

    private readonly ShapeOutline outline = new();
    private Image? shape;
    private float elapsed;

    public float Duration { get; set; } = 0.9f;
    public bool Loops { get; set; }

    /// <summary>The pause between sweeps, in seconds.</summary>
    public float LoopDelay { get; set; } = 3;

    /// <summary>The band's width as a share of the image's diagonal.</summary>
    public float BandWidth { get; set; } = 0.35f;
    public float Brightness { get; set; } = 0.65f;

    /// <summary>
    /// For a large, nearly rectangular image: the band is cut to its rectangle less these insets, which is far
    /// cheaper than cutting it to the picture in an off-screen layer.
    /// </summary>
    public Insets? PlainInsets { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>A shine that is already sweeping, again and again.</summary>
    public static Shine Every(float seconds) =>
        new()
        {
            Loops = true,
            LoopDelay = seconds,
            IsPlaying = true,
        };

    /// <summary>Starts a sweep from its beginning.</summary>
    public void Play() => (IsPlaying, elapsed) = (true, 0);

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        elapsed += Time.Delta;
        if (Loops)
            elapsed %= Duration + LoopDelay;
        else
            IsPlaying = elapsed < Duration;
    }

    protected override void Draw(Painter painter)
    {
        if (!IsPlaying || elapsed >= Duration || !Matrix3x2.Invert(CanvasMatrix, out var fromCanvas))
            return;
        shape ??= Target as Image ?? Target.Descendants<Image>().FirstOrDefault();
        if (shape is not { ActiveInTree: true, Visible: true })
            return;

        var own = painter.State;
        painter.State = own with { Matrix = shape.CanvasMatrix * fromCanvas * own.Matrix };
        var strength = Color.White.WithAlpha(Brightness * shape.Alpha);
        if (PlainInsets is { } insets)
        {
            painter.PushClip(shape.Bounds.Inset(insets));
            DrawBand(painter, shape.Bounds, SKBlendMode.SrcOver, strength.A * own.Opacity);
            painter.Pop();
        }
        else if (painter.Shows(shape.Bounds, strength))
        {
            // The band coloured through the picture's outline in one draw, where a layer would cost a surface.
            if (outline.Of(painter, shape) is { } cut)
                DrawThrough(painter, cut, shape.Bounds, strength.A * own.Opacity);
            else
            {
                painter.PushLayer(shape.Bounds);
                shape.DrawSprite(painter, strength, SKBlendMode.SrcOver);
                DrawBand(painter, shape.Bounds, SKBlendMode.SrcIn, alpha: 1);
                painter.Pop();
            }
        }
        painter.State = own;
    }

    /// <summary>Draws the band only where an outline of the picture, in pixels, is opaque.</summary>
    private void DrawThrough(Painter painter, (SKImage Image, Vector2 Corner) cut, Rect bounds, float alpha)
    {
        NoteBand(painter, bounds, SKBlendMode.SrcOver, alpha);
        painter.Note(((ulong)cut.Image.UniqueId << 32) ^ (ulong)cut.Image.Width);
        painter.Note(cut.Corner);
        var canvas = painter.NotedCanvas;
        PlaceBand(canvas, bounds);
        var toBand = canvas.TotalMatrix;
        canvas.SetMatrix(SKMatrix.CreateTranslation(cut.Corner.X, cut.Corner.Y));
        // The band's own space, as seen from the outline's pixels.
        using var placed = band.Shader.WithLocalMatrix(
            SKMatrix.CreateTranslation(-cut.Corner.X, -cut.Corner.Y).PreConcat(toBand)
        );
        (through.Shader, through.Color) = (placed, Color.White.WithAlpha(alpha).ToSkia());
        canvas.DrawImage(cut.Image, 0, 0, Exact, through);
        through.Shader = null;
    }

    private void DrawBand(Painter painter, Rect bounds, SKBlendMode blend, float alpha)
    {
        var diagonal = bounds.Size.Length();
        var halfWidth = diagonal * BandWidth / 2;
        NoteBand(painter, bounds, blend, alpha);
        var canvas = painter.NotedCanvas;
        PlaceBand(canvas, bounds);
        (band.BlendMode, band.Color) = (blend, Color.White.WithAlpha(alpha).ToSkia());
        // Cutting out has to reach every pixel; painting needs only the band itself.
        var reach = diagonal / halfWidth;
        if (blend == SKBlendMode.SrcIn)
            canvas.DrawPaint(band);
        else
            canvas.DrawRect(-1, -reach, 2, 2 * reach, band);
    }

    /// <summary>Tells a print what decides the band's pixels, as it sets the surface to the painter's space.</summary>
    private void NoteBand(Painter painter, Rect bounds, SKBlendMode blend, float alpha)
    {
        painter.UseNotedLocalSpace();
        painter.Note(bounds.Min);
        painter.Note(bounds.Size);
        painter.Note(new Vector2(elapsed / Duration, BandWidth));
        painter.Note(new Vector2(alpha, (float)blend));
        painter.NoteReach(bounds.Transformed(painter.State.Matrix));
    }

    /// <summary>Turns the canvas from the picture's space to the band's, in which it spans -1 to 1 across.</summary>
    private void PlaceBand(SKCanvas canvas, Rect bounds)
    {
        var diagonal = bounds.Size.Length();
        var halfWidth = diagonal * BandWidth / 2;
        var progress = Ease.InOutSine.Evaluate(elapsed / Duration) * 2 - 1;
        canvas.Translate(bounds.Center.X, bounds.Center.Y);
        canvas.RotateDegrees(SlantDegrees);
        canvas.Translate(progress * (diagonal / 2 + halfWidth), 0);
        canvas.Scale(halfWidth);
    }

    protected override void OnDestroyed() => outline.Dispose();
}
