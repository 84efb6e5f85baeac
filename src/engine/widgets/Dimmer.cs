namespace Tavorin.Engine;

/// <summary>A veil over its parent, with holes cut where its <see cref="Holes"/> lie.</summary>
public class Dimmer : Box
{
    public Dimmer(Color color)
        : base(color) => Anchor = Anchor.Fill;

    /// <summary>Images anywhere in the tree whose shapes are cut out while they are active.</summary>
    public List<Image> Holes { get; } = [];

    protected override void Draw(Painter painter)
    {
        if (
            !Holes.Exists(static hole => hole.ActiveInTree)
            || !Matrix3x2.Invert(CanvasMatrix, out var fromCanvas)
        )
        {
            base.Draw(painter);
            return;
        }

        var own = painter.State;
        painter.PushLayer(Bounds);
        base.Draw(painter);
        foreach (var hole in Holes)
        {
            painter.State = new(hole.CanvasMatrix * fromCanvas * own.Matrix);
            if (hole.ActiveInTree && painter.State.IsVisible)
                hole.DrawSprite(painter, Color.White, SKBlendMode.DstOut);
        }
        painter.State = own;
        painter.Pop();
    }
}
