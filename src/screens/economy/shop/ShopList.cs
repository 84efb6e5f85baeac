namespace Bingo.Economy;

/// <summary>
/// The shop's scrolling list, moved by whole pixels: a tile's text is set on whole pixels, so a tile that slid
/// by a part of one would draw differently each frame and never be shown from its kept picture.
/// </summary>
public sealed class ShopList(Node content) : ScrollView(content)
{
    /// <summary>Pixels to the canvas unit, as the last frame drew.</summary>
    private float pixels;

    protected override void OnLayout()
    {
        base.OnLayout();
        if (pixels > 0)
            Content.Y = MathF.Round(Content.Y * pixels) / pixels;
    }

    protected override void DrawChildren(Painter painter)
    {
        pixels = painter.ViewScale;
        base.DrawChildren(painter);
    }
}
