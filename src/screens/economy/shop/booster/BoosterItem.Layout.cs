/*
 * Builds the picture of one booster tile and keeps hold of the widgets whose content depends on
 * the package. Build leaves the battery, frame, title, hours and price empty; Init and ShowTexts
 * in the other part of the class fill them, so Build has to run first. A press on the button goes
 * to PurchasePack.
 */
namespace Bingo.Economy;

public sealed partial class BoosterItem
{
    public static readonly Vector2 TileSize = new(435, 460);

    private readonly Shine gleam = new() { Loops = true, LoopDelay = 6 };
    private Image frameImage = null!;
    private Image batteryImage = null!;
    private Label titleTxt = null!;
    private Label hoursTxt = null!;
    private GlossButton buyButton = null!;

    protected override Node Build()
    {
        // The handler reads the booster when pressed, so it buys whichever package Init set last.
        buyButton = Theme.Button(null, Tone.Green, PurchasePack).Sized(330, 104);
        titleTxt = Theme.Title(size: 46).Within(390);
        hoursTxt = Theme.Label(size: 40);
        var hours = new Row(spacing: 10)
        {
            Theme.Icon("icons/clock", 52),
            hoursTxt,
            Theme.Label("Hours", 34),
        }.MirroredToReading();

        gleam.Play();
        // The glint, which covers nothing drawn after it, draws over the picture so that the picture holds.
        var tile = new CachedBranch("BoosterTile")
        {
            Theme.Tile(Tone.Orange, TileSize.X, TileSize.Y).With(gleam),
            titleTxt.At(0, 182),
            (frameImage = new Image()).Sized(300, 220).At(0, 40),
            Theme.Glow(260, Palette.Turquoise.WithAlpha(0.5f)).At(0, 40),
            (batteryImage = new Image()).At(0, 40),
            Theme.Pill(220, 64).At(0, -98).With(hours),
            buyButton.At(0, -176),
        }.Stretched();
        // The star shines in a loop, so it stays outside the cached branch.
        return new Node("Booster")
        {
            tile,
            new StarShineItem(52).At(-100, 110).Set(star => star.LoopShine()),
        }.Sized(TileSize.X, TileSize.Y);
    }
}
