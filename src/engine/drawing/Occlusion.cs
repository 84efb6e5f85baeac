namespace Tavorin.Engine;

/// <summary>Spares a frame the drawing of whatever lies under a picture that covers the whole canvas.</summary>
internal static class Occlusion
{
    private const float Tolerance = 0.01f;

    private static Image? cover;

    /// <summary>Starts a frame with nothing covered.</summary>
    public static void Reset() => cover = null;

    /// <summary>Is told the nodes in drawing order before the frame is drawn, and keeps the topmost cover.</summary>
    public static void Consider(Node node)
    {
        if (node is Image { Opaque: true } image && IsSolid(image) && SpansCanvas(image.CanvasBounds))
            cover = image;
    }

    /// <summary>Is asked as the frame is drawn: true for every node until the cover's turn comes.</summary>
    public static bool Hides(Node node)
    {
        if (node == cover)
            cover = null;
        return cover is not null;
    }

    private static bool IsSolid(Image image)
    {
        if (image is not { Visible: true, Alpha: >= 1, FillAmount: 1, Sprite: not null })
            return false;
        for (Node? node = image; node is not null; node = node.Parent)
            if (node is Mask or { Opacity: < 1 } or { Rotation: not 0 } or { ClipsChildren: true })
                return false;
        return true;
    }

    private static bool SpansCanvas(Rect area) =>
        area.Left <= Stage.Bounds.Left + Tolerance
        && area.Right >= Stage.Bounds.Right - Tolerance
        && area.Bottom <= Stage.Bounds.Bottom + Tolerance
        && area.Top >= Stage.Bounds.Top - Tolerance;
}
