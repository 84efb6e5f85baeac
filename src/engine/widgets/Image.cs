namespace Tavorin.Engine;

/// <summary>Which way an image grows as its fill amount rises.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, tinted by its colour; nine-sliced when the art declares borders.</summary>
public class Image : Graphic
{
    private (SKPath Path, float Sweep, Rect Bounds)? wedge;

    /// <summary>Starts at the sprite's native size. A path converts to a sprite: <c>new Image("icons/coin")</c>.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Sliced art always stretches.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Promises that the art has no clear parts. While it covers the canvas, nothing under it is drawn.</summary>
    public bool Opaque { get; set; }

    /// <summary>Scales the borders of sliced art.</summary>
    public float BorderScale { get; set; } = 1;
    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;
    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public override Vector2 PreferredSize => Sprite?.Size ?? Size;

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected override void Draw(Painter painter)
    {
        if (!Visible || FillAmount == 0)
            return;
        var isPartial = FillAmount < 1;
        if (isPartial && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            painter.PushClip(Wedge());
        else if (isPartial)
            painter.PushClip(FilledPart());
        DrawSprite(painter, Color, Blend);
        if (isPartial)
            painter.Pop();
    }

    /// <summary>Draws the whole sprite in the node's rectangle; masks and effects use it as a stencil.</summary>
    protected internal void DrawSprite(Painter painter, Color tint, SKBlendMode blend)
    {
        if (Sprite is null)
            return;
        var bounds = Bounds;
        var room = bounds.Size / Sprite.Size;
        if (Sprite.Slice != default)
            painter.DrawSliced(Sprite, bounds, tint, BorderScale, blend);
        else if (PreserveAspect)
            painter.Draw(
                Sprite,
                Rect.Around(bounds.Center, Sprite.Size * Math.Min(room.X, room.Y)),
                tint,
                blend
            );
        else
            painter.Draw(Sprite, bounds, tint, blend);
    }

    private Rect FilledPart()
    {
        var empty = ActualSize * (1 - FillAmount);
        return Bounds.Inset(
            FillMode switch
            {
                FillMode.LeftToRight => new(0, 0, empty.X, 0),
                FillMode.RightToLeft => new(empty.X, 0, 0, 0),
                FillMode.BottomToTop => new(0, empty.Y, 0, 0),
                _ => new Insets(0, 0, 0, empty.Y),
            }
        );
    }

    /// <summary>A pie slice from twelve o'clock, wide enough to cover the corners.</summary>
    private SKPath Wedge()
    {
        var (bounds, sweep) = (Bounds, (FillMode == FillMode.Clockwise ? -360 : 360) * FillAmount);
        if (wedge is { } last && last.Sweep == sweep && last.Bounds == bounds)
            return last.Path;

        var (center, radius) = (bounds.Center, bounds.Size.Length());
        using var path = new SKPathBuilder();
        path.MoveTo(center.X, center.Y);
        path.ArcTo(
            SKRect.Create(center.X - radius, center.Y - radius, 2 * radius, 2 * radius),
            90,
            sweep,
            false
        );
        path.Close();
        wedge?.Path.Dispose();
        wedge = (path.Detach(), sweep, bounds);
        return wedge.Value.Path;
    }
}
