namespace Bingo.Economy;

public sealed partial class ShopItem
{
    public static readonly Vector2 TileSize = new(280, 460);

    private readonly Shine gleam = new();
    private readonly StarShineItem[] stars = [new(58), new(44)];
    private CachedBranch tile = null!;
    private Image packImage = null!;
    private Label coinsTxt = null!;
    private Node oldCoins = null!;
    private Label oldCoinsTxt = null!;
    private Banner badge = null!;
    private Image discountTag = null!;
    private Label discountTxt = null!;
    private GlossButton buyButton = null!;

    protected override Node Build()
    {
        buyButton = Theme.Button(null, Tone.Green, ShopPack).Sized(252, 104);
        tile = new CachedBranch("CoinPack")
        {
            Theme.Tile(Tone.Blue, TileSize.X, TileSize.Y - 20).At(0, -10).With(gleam),
            Theme.Glow(250, Palette.Saffron.WithAlpha(0.45f)).At(0, 40),
            (packImage = Theme.Icon(null, 200)).At(0, 34),
            (coinsTxt = Theme.Title(size: 54).Within(250)).At(0, 158),
            (oldCoins = BuildOldCoins()).At(0, -94),
            buyButton.At(0, -172),
            (badge = Theme.Tag(null, 230, Tone.Red).At(0, 222)),
            (discountTag = BuildDiscountTag()).Rotated(12).At(72, 58),
        }.Stretched();
        // The glints come and go, so they draw over the picture of the rest, which then holds; they cover
        // nothing drawn after them but the sticker, which the lower one stays under.
        return new Node("CoinTile") { tile, stars[0].At(-70, 80), stars[1].At(76, -6) }.Sized(
            TileSize.X,
            TileSize.Y + 20
        );
    }

    /// <summary>Puts the lower glint under the sticker while there is one, and over the picture otherwise.</summary>
    private void LayStars(bool sticker)
    {
        var lower = stars[1];
        if (sticker)
        {
            lower.SetParent(tile);
            lower.SiblingIndex = discountTag.SiblingIndex;
        }
        else
            lower.SetParent(tile.Parent);
    }

    /// <summary>A round sticker on the pile, with room inside its ring for the percentage on two lines.</summary>
    private Image BuildDiscountTag()
    {
        discountTxt = Theme.Label(size: 30).Outlined(Tone.Red.Edge).Wrapped(112, 92);
        discountTxt.LineSpacing = 1;
        return new Image("shop/discount").Sized(164).With(discountTxt);
    }

    /// <summary>The count without the discount, struck through, under the count that the package holds.</summary>
    private Node BuildOldCoins()
    {
        oldCoinsTxt = Theme.Label(size: 36).Within(200).Tinted(Palette.Lavender);
        return new Node("OldCoins")
        {
            oldCoinsTxt,
            new Box(Palette.Pomegranate, 3) { HitTest = false }
                .Sized(150, 7)
                .Rotated(-8),
        }.Sized(200, 46);
    }
}
