namespace Tavorin.Engine;

/// <summary>How a node is clipped by the sprite of the image that holds it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>Clips whatever a node draws before this is disposed by the sprite of the node's parent.</summary>
public readonly struct ParentMask : IDisposable
{
    private readonly Painter painter;
    private readonly Image mask;
    private readonly Matrix3x2 fromMask;
    private readonly Rect area;
    private readonly SKBlendMode blend;

    private ParentMask(Painter painter, Image mask, Matrix3x2 fromMask, Rect area, SKBlendMode blend) =>
        (this.painter, this.mask, this.fromMask, this.area, this.blend) = (
            painter,
            mask,
            fromMask,
            area,
            blend
        );

    /// <summary>Null when there is nothing to clip by.</summary>
    public static ParentMask? Begin(Painter painter, Node node, MaskInteraction interaction)
    {
        if (
            interaction == MaskInteraction.None
            || node.Parent is not Image { Sprite: not null } mask
            || !Matrix3x2.Invert(node.CanvasMatrix, out var fromCanvas)
        )
            return null;

        var fromMask = mask.CanvasMatrix * fromCanvas;
        var (area, blend) =
            interaction == MaskInteraction.VisibleInsideMask
                ? (mask.Bounds.Transformed(fromMask), SKBlendMode.DstIn)
                : (Stage.Root.Bounds.Transformed(fromCanvas), SKBlendMode.DstOut);
        painter.PushLayer(area);
        return new(painter, mask, fromMask, area, blend);
    }

    public void Dispose()
    {
        painter.PushLayer(area, blend);
        painter.Draw(mask.Sprite!, mask.Bounds, Color.White, fromMask);
        painter.Pop();
        painter.Pop();
    }
}
