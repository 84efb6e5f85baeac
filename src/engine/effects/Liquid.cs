namespace Tavorin.Engine;

/// <summary>
/// An image that fills like a vessel: its sprite shows up to <see cref="Image.FillAmount"/>, under a rolling
/// surface. It rises from the bottom, or runs from the left with <see cref="FillMode.LeftToRight"/>.
/// </summary>
public class Liquid : Image
{
    internal override bool AnimatesItself => true;

    private const float WavesPerSecond = 0.7f;
    private const float BackWaveAlpha = 0.5f;

    /// <summary>The share of the way from empty, and from full, over which the waves die down.</summary>
    private const float CalmMargin = 0.08f;

    private static readonly SKPath belowWaves = TraceWaves();

    public Liquid(Sprite? vessel)
        : base(vessel) => FillMode = FillMode.BottomToTop;

    /// <summary>From the surface's rest to a crest, in canvas units.</summary>
    public float WaveHeight { get; set; } = 7;

    protected override void Draw(Painter painter)
    {
        var swell = WaveHeight * Math.Min(1, Math.Min(FillAmount, 1 - FillAmount) / CalmMargin);
        if (!Visible || swell < 0.5f)
        {
            base.Draw(painter);
            return;
        }

        var phase = (float)(Time.Elapsed * WavesPerSecond % 1);
        DrawBelow(painter, Surface(swell, 1 - phase), Color.WithAlpha(Alpha * BackWaveAlpha));
        DrawBelow(painter, Surface(swell, (phase + 0.35f) % 1), Color);
    }

    /// <summary>Two waves of length 1 and height 1 from x = -1, and the depths below them.</summary>
    private static SKPath TraceWaves()
    {
        const float depth = 10_000;
        using var path = new SKPathBuilder();
        path.MoveTo(-1, -depth);
        path.LineTo(-1, 0);
        for (var x = -1f; x < 1; x++)
        {
            path.QuadTo(x + 0.25f, 2, x + 0.5f, 0);
            path.QuadTo(x + 0.75f, -2, x + 1, 0);
        }
        path.LineTo(1, -depth);
        path.Close();
        return path.Detach();
    }

    /// <summary>Lays one wavelength across the vessel, at the level of the fill.</summary>
    private Matrix3x2 Surface(float swell, float phase)
    {
        var bounds = Bounds;
        var layout =
            FillMode == FillMode.LeftToRight
                ? new Matrix3x2(
                    0,
                    bounds.Height,
                    swell,
                    0,
                    bounds.Left + bounds.Width * FillAmount,
                    bounds.Bottom
                )
                : new Matrix3x2(
                    bounds.Width,
                    0,
                    0,
                    swell,
                    bounds.Left,
                    bounds.Bottom + bounds.Height * FillAmount
                );
        return Matrix3x2.CreateTranslation(phase, 0) * layout;
    }

    private void DrawBelow(Painter painter, Matrix3x2 surface, Color tint)
    {
        var own = painter.State;
        painter.State = own with { Matrix = surface * own.Matrix };
        painter.PushClip(belowWaves);
        painter.State = own;
        DrawSprite(painter, tint, Blend);
        painter.Pop();
    }
}
