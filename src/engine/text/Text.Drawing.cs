namespace Tavorin.Engine;

public partial class Text
{
    private const float MostZoom = 3;

    /// <summary>How far apart, as a share, two densities may lie and still make the same picture.</summary>
    private const float SameDensity = 1e-4f;

    private (SKImage Image, TextInk Ink, float Density)? picture;
    private float lastDensity;

    /// <summary>Keeps each picture for every text that looks the same; for a small set of values that recur.</summary>
    public bool SharesPicture { get; init; }

    protected override void Draw(Painter painter)
    {
        if (!Visible || Block.Letters.Count == 0)
            return;
        var ink = new TextInk(Block, Align.Middle.X, Color.WithAlpha(1), Outline, Shadow, Gradient);
        var corner = Bounds.Min + (ActualSize - ink.Block.Size) * Align.Middle - new Vector2(ink.Margin);
        var tint = Color.White.WithAlpha(Alpha);
        if (!painter.Shows(new Rect(corner, ink.Size), tint))
            return;

        var (image, _, density) = Picture(painter, ink);
        var size = new Vector2(image.Width, image.Height) / density;
        var rect = new Rect(corner with { Y = corner.Y + ink.Size.Y - size.Y }, size);

        // At rest the picture is set on whole pixels, where it stays as sharp as it was made.
        var state = painter.State;
        if (state.Matrix is { M12: 0, M21: 0 } matrix && Math.Abs(matrix.M11) == density)
        {
            var topLeft = Vector2.Transform(new(rect.Left, rect.Top), matrix);
            matrix.Translation += Vector2.Round(topLeft) - topLeft;
            painter.State = state with { Matrix = matrix };
        }
        painter.Draw(image, rect, tint, SKBlendMode.SrcOver, mayShrink: false);
        painter.State = state;
    }

    /// <summary>The text as pixels: made anew when it changes or comes to rest at another scale, not while it zooms.</summary>
    private (SKImage Image, TextInk Ink, float Density) Picture(Painter painter, TextInk ink)
    {
        if (SharesPicture)
            return SharedPicture(painter, ink);
        var scale = painter.State.PixelScale;
        var density = Math.Min(Math.Max(scale.X, scale.Y), painter.ViewScale * MostZoom);
        density = Math.Min(density, ink.HighestDensity);
        var isAtRest = IsSame(density, lastDensity);
        lastDensity = density;
        if (picture is { } kept && kept.Ink == ink && (!isAtRest || IsSame(kept.Density, density)))
            return kept;

        if (!isAtRest)
            density = Math.Min(Math.Max(density, painter.ViewScale), ink.HighestDensity);
        ReleasePicture();
        var since = FrameTrace.Now;
        picture = (ink.Rasterise(density), ink, density);
        FrameTrace.Within("text pictures", since);
        return picture.Value;
    }

    /// <summary>A shared picture is made at the window's density alone, so that every text of a look can use it.</summary>
    private (SKImage Image, TextInk Ink, float Density) SharedPicture(Painter painter, TextInk ink)
    {
        var density = painter.ViewScale;
        if (picture is { } kept && kept.Ink == ink && kept.Density == density)
            return kept;
        ReleasePicture();
        var since = FrameTrace.Now;
        picture = (SharedTextPictures.Get(Value, Font, Bold, ink, density), ink, density);
        FrameTrace.Within("text pictures", since);
        return picture.Value;
    }

    /// <summary>
    /// Whether two densities are the same but for rounding: a turning text's scale wavers in its last bits from
    /// frame to frame, which would otherwise make its picture anew again and again.
    /// </summary>
    private static bool IsSame(float density, float other) =>
        Math.Abs(density - other) <= SameDensity * Math.Max(density, other);

    private void ReleasePicture()
    {
        if (picture is not { Image: var image })
            return;
        if (SharesPicture)
            SharedTextPictures.Release(image);
        else
            image.Dispose();
        picture = null;
    }
}
