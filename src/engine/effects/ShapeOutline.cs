namespace Tavorin.Engine;

/// <summary>
/// Where an image is opaque, as an alpha-only picture in the pixels it covers now, so that a shine can colour it
/// in one draw. It is made again only when the image moves, turns, resizes or changes art.
/// </summary>
internal sealed class ShapeOutline : IDisposable
{
    /// <summary>Room to spare, so that an outline a pixel larger fits the same surface.</summary>
    private const int Slack = 2;

    private SKSurface? surface;
    private Vector2 surfaceSize;
    private SKImage? outline;
    private (Matrix3x2 Matrix, Sprite? Sprite, Rect Bounds, float BorderScale, bool PreserveAspect) made;
    private Vector2 corner;

    /// <summary>The outline of the image as the painter would draw it now; none while its art is not ready.</summary>
    public (SKImage Image, Vector2 Corner)? Of(Painter painter, Image shape)
    {
        var wanted = (
            painter.State.Matrix,
            shape.Sprite,
            shape.Bounds,
            shape.BorderScale,
            shape.PreserveAspect
        );
        if (outline is not null && wanted == made)
            return (outline, corner);

        var area = shape.Bounds.Transformed(painter.State.Matrix);
        var at = new Vector2(MathF.Floor(area.Left), MathF.Floor(area.Bottom));
        var size = new Vector2(MathF.Ceiling(area.Right), MathF.Ceiling(area.Top)) - at;
        if (size.X < 1 || size.Y < 1 || size.X * size.Y > Renderer.CanvasPixels)
            return null;
        // A surface of its own, made once, since making one allocates more than a frame may.
        if (surface is null || !Vector2.GreaterThanOrEqualAll(surfaceSize, size))
        {
            surface?.Dispose();
            surfaceSize = size + new Vector2(Slack);
            surface = SKSurface.Create(
                new SKImageInfo(
                    (int)surfaceSize.X,
                    (int)surfaceSize.Y,
                    SKColorType.Alpha8,
                    SKAlphaType.Premul
                )
            );
        }
        surface.Canvas.Clear(SKColors.Transparent);
        var drawn = painter.DrawOnto(
            surface.Canvas,
            at,
            size,
            shape,
            static (onto, image) =>
            {
                // Only how opaque the picture is counts; the shine fades by itself.
                onto.State = onto.State with
                {
                    Opacity = 1,
                };
                image.DrawSprite(onto, Color.White, SKBlendMode.SrcOver);
            }
        );
        outline?.Dispose();
        outline = drawn ? surface.Snapshot() : null;
        (made, corner) = (wanted, at);
        return outline is null ? null : (outline, corner);
    }

    public void Dispose()
    {
        outline?.Dispose();
        surface?.Dispose();
    }
}
