namespace Tavorin.Engine;

/// <summary>Spares a frame the drawing of whatever lies under a picture that covers the whole canvas.</summary>
internal static class Occlusion
{
    private const float Tolerance = 0.01f;

    private static Image? cover;

    /// <summary>When the topmost cover was considered, counting the nodes in tree order; -1 without one.</summary>
    public static int CoverVisit { get; private set; } = -1;

    /// <summary>The cover still to come, for going over the same nodes twice.</summary>
    public static Image? Cover
    {
        get => cover;
        set => cover = value;
    }

    /// <summary>Starts a frame with nothing covered.</summary>
    public static void Reset() => (cover, CoverVisit) = (null, -1);

    /// <summary>Is told the nodes in drawing order before the frame is drawn, and keeps the topmost cover.</summary>
    public static void Consider(Node node, int visit)
    {
        if (node is Image { Opaque: true } image && IsSolid(image) && SpansCanvas(image.CanvasBounds))
            (cover, CoverVisit) = (image, visit);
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
