namespace Tavorin.Engine;

/// <summary>A line around each letter, this many units thick.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A hard shadow, offset in units with y up.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset);

/// <summary>A fill that runs from the top of each line to its bottom.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);

/// <summary>How a block of text is inked. A text is turned into pixels again only when this changes.</summary>
/// <param name="Align">0 puts short lines at the left, 1 at the right.</param>
internal readonly record struct TextInk(
    TextBlock Block,
    float Align,
    Color Color,
    Outline? Outline,
    Shadow? Shadow,
    TextGradient? Gradient
)
{
    /// <summary>Capitals are this share of the font size high; they are centred in their line.</summary>
    private const float CapHeight = 0.714f;
    private const int LongestSide = 4096;

    /// <summary>Room around the block for tall letters, outline and shadow.</summary>
    public float Margin => Block.FontSize * 0.25f + (Outline?.Width ?? 0) + (Shadow?.Offset.Length() ?? 0);

    public Vector2 Size => Block.Size + new Vector2(2 * Margin);
    public float HighestDensity => LongestSide / Math.Max(Size.X, Size.Y);

    public SKImage Rasterise(float density)
    {
        var pixels = Size * density;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1));
        var canvas = surface.Canvas;
        canvas.Scale(density);
        canvas.Translate(Margin, Margin);

        var runs = Runs().ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * (Outline?.Width ?? 0);
        paint.Style = Outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill;
        if (Shadow is { } shadow)
            DrawAll(shadow.Color, shadow.Offset);
        if (Outline is { } outline)
            DrawAll(outline.Color, default);

        paint.Style = SKPaintStyle.Fill;
        using var gradient = GradientShader();
        foreach (var (blob, color) in runs)
        {
            (paint.Color, paint.Shader) = ((color ?? Color).ToSkia(), color is null ? gradient : null);
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }
        return surface.Snapshot();

        void DrawAll(Color color, Vector2 offset)
        {
            paint.Color = color.ToSkia();
            foreach (var (blob, _) in runs)
                canvas.DrawText(blob, offset.X, -offset.Y, paint);
        }
    }

    private SKShader? GradientShader() =>
        Gradient is var (top, bottom)
            ? SKShader.CreateLinearGradient(
                default,
                new(0, Block.LineHeight),
                [top.ToSkia(), bottom.ToSkia()],
                [0.25f, 0.75f],
                SKShaderTileMode.Repeat
            )
            : null;

    /// <summary>Stretches of a line that share a typeface and a colour.</summary>
    private IEnumerable<(SKTextBlob Blob, Color? Color)> Runs()
    {
        var letters = Block.Letters;
        var baseline = (Block.LineHeight + Block.FontSize * CapHeight) / 2;
        foreach (var line in Block.Lines)
        {
            var x = (Block.Size.X - line.Width) * Align;
            for (var i = line.Start; i < line.End; )
            {
                var (first, ids, places) = (letters[i], new List<ushort>(), new List<float>());
                for (
                    ;
                    i < line.End
                        && letters[i].Glyph.Face == first.Glyph.Face
                        && letters[i].Color == first.Color;
                    i++
                )
                {
                    ids.Add(letters[i].Glyph.Id);
                    places.Add(x);
                    x += letters[i].Glyph.Advance * Block.FontSize;
                }
                using var font = Font.Sized(first.Glyph.Face, Block.FontSize);
                using var builder = new SKTextBlobBuilder();
                builder.AddHorizontalRun([.. ids], font, [.. places], baseline);
                yield return (builder.Build()!, first.Color);
            }
            baseline += Block.LineHeight;
        }
    }
}
