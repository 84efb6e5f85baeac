namespace Bingo.UI;

/// <summary>
/// Soft art, such as a glow or sunbeams, drawn from a raster of a share of the pixels it covers, which shows it as
/// well. The graphics driver keeps every picture drawn, and a frame whose pictures no longer fit uploads some of
/// them again: a glow and beams behind a large picture took more than a third of that room at full size.
/// </summary>
/// <param name="detail">The share of the covered pixels, across and down, that the raster has.</param>
public sealed class SoftImage(Sprite? sprite, float detail) : Graphic
{
    public Sprite? Sprite { get; } = sprite;

    /// <summary>Has the raster for the image's size made ahead, on another thread.</summary>
    public void Prepare() => Sprite?.Prepare(Size * detail);

    protected override void Draw(Painter painter)
    {
        if (!Visible || Sprite is null)
            return;
        var bounds = Bounds;
        if (!painter.Shows(bounds, Color))
            return;
        var stretch = bounds.Size / Sprite.Size * detail;
        if (Sprite.Raster(stretch * painter.State.PixelScale, stretch * painter.ViewScale) is { } raster)
            painter.Draw(raster, bounds, Color);
    }
}
