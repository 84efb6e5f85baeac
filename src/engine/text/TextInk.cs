using System.Runtime.InteropServices;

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
        var info = new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1);
        var scratch = TextScratch.Take();
        var canvas = scratch.Begin(info);
        canvas.Scale(density);
        canvas.Translate(Margin, Margin);

        var (runs, paint) = (scratch.Runs, scratch.Paint);
        MakeRuns(scratch);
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
        paint.Shader = null;
        runs.Clear();
        return scratch.End(info);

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
    private void MakeRuns(TextScratch scratch)
    {
        var (letters, ids, places, font) = (Block.Letters, scratch.Ids, scratch.Places, scratch.Font);
        var baseline = (Block.LineHeight + Block.FontSize * CapHeight) / 2;
        foreach (var line in Block.Lines)
        {
            var x = (Block.Size.X - line.Width) * Align;
            for (var i = line.Start; i < line.End; )
            {
                var first = letters[i];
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
                (font.Typeface, font.Size) = (first.Glyph.Face, Block.FontSize);
                scratch.Builder.AddHorizontalRun(
                    CollectionsMarshal.AsSpan(ids),
                    font,
                    CollectionsMarshal.AsSpan(places),
                    baseline
                );
                scratch.Runs.Add((scratch.Builder.Build()!, first.Color));
                ids.Clear();
                places.Clear();
            }
            baseline += Block.LineHeight;
        }
    }
}
