namespace Tavorin.Engine;

/// <summary>
/// A figure that holds one pose, such as an emote on a shop's tile, as one picture: its parts cost a draw each,
/// which on a software driver weighs more than the pixels they cover. A pose is taken only once it has held for
/// a few frames, so that a moving figure never pays for it, and it is taken again where the figure comes to rest
/// between whole pixels; while it only slides, as in a scrolled list, the picture slides with it.
/// </summary>
internal sealed class FigureSnapshot(int channels, int parts) : IDisposable
{
    /// <summary>Frames that a pose has to hold, unchanged, before it is worth a picture.</summary>
    private const int HeldFrames = 2;

    /// <summary>A picture larger than this many canvases is no saving; a large figure is not still for long.</summary>
    private const float MostCanvases = 0.35f;

    private static readonly Vector2 Everywhere = new(1 << 20);
    private static readonly SKNoDrawCanvas Nowhere = new(1 << 20, 1 << 20);

    private readonly float[] channels = new float[channels];
    private readonly int[] looks = new int[parts];
    private (string Skin, Color Tint, float Opacity, Shade Shade, float Density, Vector4 Linear) look;
    private Vector2 lastPlace;
    private int heldFrames;

    private SKImage? picture;

    /// <summary>Where the figure's origin was, in pixels, when the picture was taken, and its top left corner.</summary>
    private (Vector2 Place, Vector2 Corner) taken;

    /// <summary>Draws the pose from its picture, if it has held; false if the parts have to be drawn.</summary>
    public bool TryDraw(
        Painter painter,
        FigurePose pose,
        string skin,
        Color tint,
        float density,
        Figure figure
    )
    {
        var matrix = painter.State.Matrix;
        var place = matrix.Translation;
        var current = (
            skin,
            tint,
            painter.State.Opacity,
            painter.State.Shade,
            density,
            new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22)
        );
        var still = place == lastPlace;
        lastPlace = place;
        if (!Holds(pose, current))
        {
            Forget();
            return false;
        }
        if (++heldFrames <= HeldFrames)
            return false;

        // A picture taken between other pixels would blur a figure at rest, but not one that is sliding by.
        var offset = place - taken.Place;
        var whole = offset == Vector2.Round(offset);
        if (picture is null || (!whole && still))
            Take(painter, figure, place);
        if (picture is null)
            return false;
        // The parts' rasters stay in use, as if drawn, so that the next pose finds them ready.
        if (painter.DrawPixels(picture, taken.Corner + place - taken.Place))
            painter.DrawOnto(
                Nowhere,
                Vector2.Zero,
                Everywhere,
                figure,
                static (onto, f) => f.DrawParts(onto)
            );
        return true;
    }

    public void Dispose() => Forget();

    private bool Holds(FigurePose pose, (string, Color, float, Shade, float, Vector4) current)
    {
        var same =
            current == look
            && pose.Channels.AsSpan().SequenceEqual(channels)
            && pose.Looks.AsSpan().SequenceEqual(looks);
        if (!same)
        {
            pose.Channels.CopyTo(channels, 0);
            pose.Looks.CopyTo(looks, 0);
            look = current;
        }
        return same;
    }

    /// <summary>Keeps the picture it had if no new one can be made.</summary>
    private void Take(Painter painter, Figure figure, Vector2 place)
    {
        var area = figure.PartsExtent(painter.State.Matrix);
        var corner = new Vector2(MathF.Floor(area.Left), MathF.Floor(area.Bottom));
        var size = new Vector2(MathF.Ceiling(area.Right), MathF.Ceiling(area.Top)) - corner;
        if (size.X < 1 || size.Y < 1 || size.X * size.Y > MostCanvases * Renderer.CanvasPixels)
            return;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        // A part whose raster is still being made would be missing from the picture for as long as it is kept.
        if (!painter.DrawOnto(surface.Canvas, corner, size, figure, static (onto, f) => f.DrawParts(onto)))
            return;
        picture?.Dispose();
        picture = surface.Snapshot();
        taken = (place, corner);
    }

    private void Forget()
    {
        heldFrames = 0;
        picture?.Dispose();
        picture = null;
    }
}
