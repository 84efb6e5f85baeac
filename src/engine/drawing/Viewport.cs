namespace Tavorin.Engine;

/// <summary>Where the canvas lies on a surface of a given size, in that surface's pixels (y down).</summary>
public readonly record struct Viewport(float Width, float Height)
{
    public float Scale => Math.Min(Width / Stage.Width, Height / Stage.Height);

    public Matrix3x2 CanvasToPixels =>
        new(Scale, 0, 0, -Scale, MathF.Round(Width / 2), MathF.Round(Height / 2));

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, CanvasToPixels);

    public Vector2 ToCanvas(Vector2 pixel) =>
        (pixel - CanvasToPixels.Translation) / new Vector2(Scale, -Scale);
}
