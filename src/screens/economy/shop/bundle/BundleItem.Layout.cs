namespace Bingo.Economy;

public sealed partial class BundleItem
{
    public static readonly Vector2 TileSize = new(900, 480);

    private Image packImage = null!;
    private Label titleTxt = null!;
    private Label coinsTxt = null!;
    private readonly BundleExtras extras = new(54);
    private readonly StruckPrice fakePrice = new(140, 44, Palette.Lavender, strike: 120);
    private readonly DiscountSticker discount = new(140);
    private readonly TimerPill timerPill = new(330, 72, 36);
    private Node emoteContainer = null!;
    private Image brightEdge1 = null!;
    private Image brightEdge2 = null!;
    private Image backLight = null!;
    private GlossButton buyButton = null!;

    protected override Node Build()
    {
        // The price is in thousands, and the unit says so on the button itself, not beside the old price.
        buyButton = Theme.Button(null, Tone.Green, ShopPack).Noted("Thousand Tomans").Sized(270, 112);
        buyButton.Label.FontSize = 56;
        // What lies over the turning rays is kept as one picture while it holds still.
        var overRays = new CachedBranch("OverRays")
        {
            Theme.Glow(300, Palette.Saffron.WithAlpha(0.5f)).At(-265, 45),
            (packImage = Theme.Icon(null, 200)).At(-265, 65),
            (coinsTxt = Theme.Display(size: 66).Within(300)).At(-265, -50),
            extras.At(20, 25),
            (emoteContainer = new Node("BundleEmote").Sized(EmoteItem.Side)).At(290, 25),
            BuildTitle().At(Anchor.Top, 0, 0),
            discount.Rotated(14).At(388, 180),
            timerPill.Set(pill => pill.Label.Name = "BundleTimer").At(-265, -150),
            fakePrice.At(-20, -142),
            buyButton.At(280, -140),
        }
            .Sized(TileSize.X, TileSize.Y + 20)
            .MirroredToReading();
        return new Node("BundleTile")
        {
            Theme.Tile(Tone.Plum, TileSize.X, TileSize.Y).With(Shine.Every(7)),
            new Image("shop/bundle_frame").Sized(TileSize.X, TileSize.Y),
            (backLight = Theme.Rays(420, Palette.Saffron)).At(-265, 45),
            overRays,
            // The glints that race round the frame never rest, so they draw over the picture, not in it.
            (brightEdge1 = BuildEdge()),
            (brightEdge2 = BuildEdge()),
        }
            .Sized(TileSize.X, TileSize.Y + 20)
            .MirroredToReading();
    }

    private Banner BuildTitle()
    {
        var ribbon = Theme.Ribbon(null, 600, Tone.Red).Sized(600, 130);
        titleTxt = ribbon.Label;
        return ribbon;
    }

    /// <summary>A point of light that a sequence stretches into a streak.</summary>
    private static Image BuildEdge() =>
        Theme.Glow(26, Palette.Glint).Named("BundleGlint").Set(glint => glint.HitTest = false).Hidden();
}
