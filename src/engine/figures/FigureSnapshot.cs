namespace Tavorin.Engine;

/// <summary>
/// A figure that holds one pose, such as an emote on a shop's tile, drawn as one picture: its parts cost a draw
/// each, which on a software driver weighs more than the pixels they cover.
/// </summary>
internal sealed class FigureSnapshot(int channels, int parts) : IDisposable
{
    private static readonly Vector2 Everywhere = new(1 << 20);
    private static readonly SKNoDrawCanvas Nowhere = new(1 << 20, 1 << 20);

    private readonly float[] channels = new float[channels];
    private readonly int[] looks = new int[parts];
    private readonly HeldPicture picture = new();
    private (string Skin, Color Tint, float Opacity, Shade Shade, float Density, Vector4 Linear) look;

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
        var current = (
            skin,
            tint,
            painter.State.Opacity,
            painter.State.Shade,
            density,
            new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22)
        );
        if (
            !picture.TryDraw(
                painter,
                Holds(pose, current),
                figure,
                static f => f.PartsExtent(f.LastMatrix),
                static (onto, f) => f.DrawParts(onto)
            )
        )
            return false;
        // The parts' rasters stay in use, as if drawn, so that the next pose finds them ready.
        painter.DrawOnto(Nowhere, Vector2.Zero, Everywhere, figure, static (onto, f) => f.DrawParts(onto));
        return true;
    }

    public void Dispose() => picture.Dispose();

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
}
