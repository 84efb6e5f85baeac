namespace Bingo.Economy;

public sealed partial class ChestShopItem
{
    public static readonly Vector2 TileSize = new(280, 460);

    private const float ChestScale = 0.2f;

    private readonly Shine gleam = new() { Loops = true, LoopDelay = 6 };
    private readonly Figure chest = new("chest");
    private Label titleTxt = null!;
    private Label priceTxt = null!;
    private Pressable button = null!;

    protected override Node Build()
    {
        titleTxt = Theme.Title(size: 40).Within(250);
        priceTxt = Theme.Title(size: 46).Within(150);
        chest.Scale = new(ChestScale);
        var look = new Node("ChestTile")
        {
            new CachedBranch("Plate")
            {
                Theme.Tile(Tone.Red, TileSize.X, TileSize.Y).With(gleam),
                titleTxt.At(0, 176),
            }.Stretched(),
            Theme.Halo(rays: 300, glow: 250).At(0, 30),
            // What lies over the turning rays is kept as one picture while it holds still; the glints, which
            // cover nothing of it, are drawn after it so that they leave it still.
            new CachedBranch("OverRays")
            {
                new Image("shop/cushion").Sized(250, 100).At(0, -64),
                chest.At(0, 14),
                new Image(Tone.Gold.Art("button"))
                    .Sized(240, 100)
                    .At(0, -166)
                    .With(Theme.Amount("icons/coin", priceTxt).MirroredToReading()),
            }.Stretched(),
            new StarShineItem(46).At(-94, 96).Set(star => star.LoopShine()),
            new StarShineItem(34).At(100, 40).Set(star => star.LoopShine()),
        }.Sized(TileSize.X, TileSize.Y);
        return button = Theme.Pressable(look);
    }
}
