namespace Tavorin.Engine;

/// <summary>A plain rectangle that stops the pointer even when clear: a dimmer, a blocker or a backing.</summary>
public class Box : Graphic
{
    public Box(Color color, float cornerRadius = 0) =>
        (Color, CornerRadius, HitTest) = (color, cornerRadius, true);

    public float CornerRadius { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Visible)
            painter.Fill(Bounds, Color, CornerRadius);
    }
}
