namespace Tavorin.Engine;

/// <summary>
/// A branch that changes only by turning or moving as a whole, such as a wheel's face while it spins:
/// shown from one picture of it, drawn turned, instead of a draw for each of its parts. The picture is taken
/// again once the branch comes to rest, so that it stands sharp there; anything that changes within the branch,
/// or its size on the surface, draws it anew for as long as it moves. A round branch can be shown only within a
/// ring round its origin: on a software driver every pixel covered costs, clear or not.
/// </summary>
public class TurningBranch : Node
{
    /// <summary>How many strips across a ring cover it.</summary>
    private const int Strips = 12;

    /// <summary>Frames that a drawing has to hold before it is worth a picture.</summary>
    private const int HeldFrames = 2;

    /// <summary>More pixels than this many canvases are no saving.</summary>
    private const float MostCanvases = 1;

    /// <summary>Room to spare, so that a picture taken again a pixel larger fits the same surface.</summary>
    private const int Slack = 2;

    /// <summary>Sizes on the surface closer than this share are the same but for rounding.</summary>
    private const float SameScale = 1e-5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly float outerRadius;
    private readonly float innerRadius;
    private readonly float detail;
    private SKSurface? surface;
    private Vector2 surfaceSize;
    private SKImage? picture;

    /// <summary>The strips of the picture, in its pixels, that together cover the ring.</summary>
    private readonly List<SKRect> pieces = [];

    /// <summary>The branch's matrix when the picture was taken, and the pixel of the surface at its top left.</summary>
    private (Matrix3x2 Matrix, Vector2 Corner) taken;

    /// <summary>The branch's matrix that the picture was taken for, before its detail was applied.</summary>
    private Matrix3x2 takenAt;
    private Matrix3x2 lastMatrix;
    private ulong lastPrint;
    private Vector2 printScale;
    private int heldFrames;

    /// <param name="outerRadius">If above zero, nothing of the branch is shown farther than this from its origin.</param>
    /// <param name="innerRadius">Nothing is shown nearer than this, as for what something opaque covers anyway.</param>
    /// <param name="detail">
    /// The share of the surface's pixels that the picture is taken at, below 1 for soft art that looks the same
    /// from fewer: the graphics driver keeps every picture drawn, and one that no longer fits costs an upload a frame.
    /// </param>
    public TurningBranch(string? name = null, float outerRadius = 0, float innerRadius = 0, float detail = 1)
        : base(name) =>
        (this.outerRadius, this.innerRadius, this.detail) = (outerRadius, innerRadius, detail);

    protected override void DrawChildren(Painter painter)
    {
        if (painter.IsPrinting || ClipsChildren)
        {
            base.DrawChildren(painter);
            return;
        }
        var state = painter.State;
        var matrix = state.Matrix;
        // Printed upright, at the size it had while that wavers only in its last bits, as a turned one does: its
        // parts' places under the turn would waver too, and the parts keep their pictures for so little.
        var scale = state.PixelScale;
        if (Vector2.Distance(scale, printScale) <= SameScale * scale.Length())
            scale = printScale;
        var upright = new Matrix3x2(scale.X, 0, 0, -scale.Y, matrix.M31, matrix.M32);
        painter.State = state with { Matrix = upright };
        var drawn = painter.Fingerprint(this, static (onto, branch) => branch.DrawAll(onto));
        painter.State = state;
        var same = drawn is { } print && print.Print == lastPrint && scale == printScale;
        (lastPrint, printScale) = (drawn?.Print ?? 0, scale);
        var rests = matrix == lastMatrix;
        lastMatrix = matrix;
        if (!same)
            Forget();
        else if (++heldFrames > HeldFrames)
        {
            // Taken upright while it turns, and where it stands once it rests, so that it stays sharp there.
            if (picture is null || (rests && matrix != takenAt))
                Take(painter, rests ? matrix : upright);
            if (picture is not null)
            {
                DrawPicture(painter, matrix);
                return;
            }
        }
        base.DrawChildren(painter);
    }

    protected override void OnDestroyed()
    {
        Forget();
        surface?.Dispose();
        surface = null;
        paint.Dispose();
    }

    private void DrawAll(Painter painter) => base.DrawChildren(painter);

    private void Forget()
    {
        heldFrames = 0;
        picture?.Dispose();
        picture = null;
    }

    /// <summary>Keeps the picture it had if no new one can be made.</summary>
    private void Take(Painter painter, in Matrix3x2 matrix)
    {
        var state = painter.State;
        painter.State = state with { Matrix = Matrix3x2.CreateScale(detail) * matrix };
        try
        {
            if (Take(painter))
                takenAt = matrix;
        }
        finally
        {
            painter.State = state;
        }
    }

    /// <returns>False if it kept the picture it had, none new being possible.</returns>
    private bool Take(Painter painter)
    {
        if (
            painter.Fingerprint(this, static (onto, branch) => branch.DrawAll(onto)) is not { Area: var area }
        )
            return false;
        var corner = new Vector2(MathF.Floor(area.Left), MathF.Floor(area.Bottom));
        var size = new Vector2(MathF.Ceiling(area.Right), MathF.Ceiling(area.Top)) - corner;
        if (size.X < 1 || size.Y < 1 || size.X * size.Y > MostCanvases * Renderer.CanvasPixels)
            return false;
        // A surface of its own, made once, since making one allocates more than a frame may.
        if (surface is null || !Vector2.GreaterThanOrEqualAll(surfaceSize, size))
        {
            surface?.Dispose();
            surfaceSize = size + new Vector2(Slack);
            surface = SKSurface.Create(new SKImageInfo((int)surfaceSize.X, (int)surfaceSize.Y));
        }
        surface.Canvas.Clear(SKColors.Transparent);
        // Art whose raster is still being made would be missing from the picture for as long as it is kept.
        if (
            !painter.DrawOnto(
                surface.Canvas,
                corner,
                size,
                this,
                static (onto, branch) => branch.DrawAll(onto)
            )
        )
            return false;
        Forget();
        picture = surface.Snapshot();
        taken = (painter.State.Matrix, corner);
        heldFrames = HeldFrames + 1;
        CutRing(size);
        return true;
    }

    /// <summary>
    /// Covers the ring with strips across it, which on a software driver draw for half the cost a pixel of a round
    /// shape's fill; their corners stick out a little, where the branch holds nothing anyway.
    /// </summary>
    private void CutRing(Vector2 size)
    {
        pieces.Clear();
        if (outerRadius <= 0)
            return;
        var m = taken.Matrix;
        var scale = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var center = taken.Matrix.Translation - taken.Corner;
        var (outer, inner) = (outerRadius * scale, innerRadius * scale);
        var whole = new SKRect(0, 0, size.X, size.Y);
        for (var strip = 0; strip < Strips; strip++)
        {
            var (top, bottom) = (
                -outer + 2 * outer * strip / Strips,
                -outer + 2 * outer * (strip + 1) / Strips
            );
            var nearest = top < 0 && bottom > 0 ? 0 : Math.Min(Math.Abs(top), Math.Abs(bottom));
            var farthest = Math.Max(Math.Abs(top), Math.Abs(bottom));
            var reach = MathF.Sqrt(outer * outer - nearest * nearest);
            var hole = farthest < inner ? MathF.Sqrt(inner * inner - farthest * farthest) : 0;
            if (hole > 0)
            {
                Add(new SKRect(-reach, top, -hole, bottom));
                Add(new SKRect(hole, top, reach, bottom));
            }
            else
                Add(new SKRect(-reach, top, reach, bottom));
        }

        void Add(SKRect piece)
        {
            piece.Offset(center.X, center.Y);
            if (SKRect.Intersect(piece, whole) is { IsEmpty: false } shown)
                pieces.Add(shown);
        }
    }

    /// <summary>Lays the picture's pixels back into the branch's space as it was taken, and from there where it is now.</summary>
    private void DrawPicture(Painter painter, in Matrix3x2 matrix)
    {
        if (!Matrix3x2.Invert(taken.Matrix, out var fromPixels))
            return;
        var toBranch = Matrix3x2.CreateTranslation(taken.Corner) * fromPixels;
        var canvas = painter.Canvas;
        // Its fade and shade are in its pixels already.
        canvas.SetMatrix(ToSkia(toBranch * matrix));
        if (outerRadius <= 0)
            canvas.DrawImage(picture, 0, 0, Smooth, paint);
        for (var i = 0; i < pieces.Count; i++)
            canvas.DrawImage(picture, pieces[i], pieces[i], Smooth, paint);
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
