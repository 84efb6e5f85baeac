/*
 * Builds the tile of one currency pack and keeps the nodes that Init fills in afterwards. The
 * icon, pack picture and texts have no content until then, while the button already leads to
 * Exchange.
 */
namespace Bingo.Economy;

public sealed partial class ExchangeItem
{
    public static readonly Vector2 TileSize = new(280, 460);

    /// <summary>
    /// ShowShineStar adds -10 to 9 to each axis, so the star's x ends between -74 and -55.
    /// </summary>
    private static readonly Vector2 ShineStarHome = new(-64, 64);

    private readonly Shine gleam = new() { Loops = true };
    private readonly StarShineItem shineStar = new(64);
    private Image frame = null!;
    private Image topFrame = null!;
    private Image currencyIcon = null!;
    private Image packImage = null!;
    private Label amountTxt = null!;
    private GlossButton buyButton = null!;

    protected override Node Build()
    {
        buyButton = Theme.Button(null, Tone.Gold, Exchange, "icons/coin").Sized(240, 104);
        amountTxt = Theme.Title(size: 50);
        // The glint, which covers nothing drawn after it, draws over the picture so that the picture holds.
        var tile = new CachedBranch("Exchange")
        {
            (frame = Theme.Tile(Tone.Green, TileSize.X, TileSize.Y).With(gleam)),
            (topFrame = new Image("shop/top_frame").Sized(TileSize.X - 8, 104)).At(Anchor.Top, 0, -4),
            new Row(spacing: 8) { (currencyIcon = Theme.Icon(null, 64)), amountTxt }
                .MirroredToReading()
                .At(Anchor.Top, 0, -22),
            Theme.Glow(240, Color.White.WithAlpha(0.35f)).At(0, 10),
            (packImage = Theme.Icon(null, 200)).At(0, 10),
            buyButton.At(0, -166),
        }.Stretched();
        // The star stays outside the cached branch, so its animation does not disturb the picture
        // held there.
        return new Node("ExchangeTile") { tile, shineStar.At(ShineStarHome.X, ShineStarHome.Y) }.Sized(
            TileSize.X,
            TileSize.Y
        );
    }
}
