using System.Runtime.InteropServices;

namespace Tavorin.Engine;

/// <summary>
/// Many tinted copies of one picture in a single draw. Drawn one by one, each new tint costs the graphics
/// driver a change of state, and a shower of confetti costs more than the rest of the frame.
/// </summary>
internal sealed class QuadBatch
{
    private const string Skia = "libSkiaSharp";

    /// <summary>The two triangles of a square from (0, 0) to (1, 1).</summary>
    private static readonly Vector2[] Corners =
    [
        new(0, 0),
        new(1, 0),
        new(1, 1),
        new(0, 0),
        new(1, 1),
        new(0, 1),
    ];

    private readonly List<Vector2> positions = [];
    private readonly List<Vector2> texels = [];
    private readonly List<SKColor> colors = [];
    private readonly SKPaint paint = new();

    /// <param name="square">From the unit square around the origin to pixels.</param>
    /// <param name="part">What the square shows of the picture, in the picture's pixels from its top left.</param>
    public void Add(in Matrix3x2 square, Rect part, Color tint)
    {
        var color = tint.ToSkia();
        foreach (var corner in Corners)
        {
            positions.Add(Vector2.Transform(corner - new Vector2(0.5f), square));
            texels.Add(part.Min + part.Size * corner with { Y = 1 - corner.Y });
            colors.Add(color);
        }
    }

    /// <summary>Draws what was added, and starts afresh.</summary>
    public void Draw(Painter painter, SKShader picture, SKBlendMode blend)
    {
        if (positions.Count == 0)
            return;
        (paint.Shader, paint.BlendMode) = (picture, blend);
        paint.Color = Color.White.WithAlpha(painter.State.Opacity).ToSkia();
        paint.ColorFilter = ColorFilters.For(SKColors.White, painter.State.Shade);
        var canvas = painter.NotedCanvas;
        if (painter.IsPrinting)
            Note(painter, picture);
        canvas.ResetMatrix();

        var vertices = MakeVertices(
            SKVertexMode.Triangles,
            positions.Count,
            in First(positions),
            in First(texels),
            in First(colors),
            0,
            0
        );
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
        positions.Clear();
        texels.Clear();
        colors.Clear();
    }

    /// <summary>Tells the painter's print every quad, in pixels, and how they are painted.</summary>
    private void Note(Painter painter, SKShader picture)
    {
        painter.Note(((ulong)picture.Handle << 8) ^ (ulong)paint.BlendMode);
        painter.Note(((ulong)paint.Color << 32) | (ulong)painter.State.Shade);
        // Quad by quad, since a few motes far apart reach few of the pixels between them.
        for (var quad = 0; quad < positions.Count; quad += Corners.Length)
        {
            var (min, max) = (positions[quad], positions[quad]);
            for (var i = quad; i < quad + Corners.Length; i++)
            {
                (min, max) = (Vector2.Min(min, positions[i]), Vector2.Max(max, positions[i]));
                painter.Note(positions[i]);
                painter.Note(texels[i]);
                painter.Note((uint)colors[i]);
            }
            painter.NoteReach(new Rect(min, max - min));
        }
    }

    private static ref T First<T>(List<T> items) => ref CollectionsMarshal.AsSpan(items)[0];

    // Called directly, because the wrapper wants arrays of the exact length and makes an object for each draw.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(
        SKVertexMode mode,
        int count,
        in Vector2 positions,
        in Vector2 texels,
        in SKColor colors,
        int indexCount,
        nint indices
    );

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
