namespace Tavorin.Engine;

/// <summary>Shows its children only where its sprite is opaque. For a plain rectangle, use <see cref="Node.ClipsChildren"/>.</summary>
public class Mask : Image
{
    public Mask(Sprite? shape)
        : base(shape) => (Visible, ClipsChildren) = (false, true);

    protected override void DrawChildren(Painter painter)
    {
        painter.PushLayer(Bounds);
        base.DrawChildren(painter);
        painter.PushLayer(Bounds, SKBlendMode.DstIn);
        var faded = painter.State;
        painter.State = faded with { Opacity = 1 };
        DrawSprite(painter, Color.White, SKBlendMode.SrcOver);
        painter.State = faded;
        painter.Pop();
        painter.Pop();
    }
}
