/*
 * Builds the card's node tree and keeps the parts that binding and the movements work on. The
 * light, the card proper and its captions are separate branches under one root: the flipper holds
 * only the body, so it can turn while the rest stays as it is. The fields are null until Build has
 * run.
 */
namespace Bingo.Shared;

public sealed partial class PrizeCard
{
    public static readonly Vector2 FullSize = new(440, 560);

    /// <summary>From the card's foot to the middle of the name under it, when it shows one.</summary>
    public const float NameGap = 64;

    private static readonly ParticleData particleSystem = ParticleLooks.Firework with
    {
        radius = 200,
        burstsData = [0, 80],
        startSpeed = (1300, 2100),
    };

    private readonly Shine gleam = new();
    private Image backLight = null!;
    private Image shineBack = null!;
    private Node flipper = null!;
    private Node basic = null!;
    private Image face = null!;
    private Image icon = null!;
    private Label amountTxt = null!;
    private Image backCard = null!;
    private Banner prizeName = null!;
    private Label nameTxt = null!;

    protected override Node Build()
    {
        // The back comes last, so that while active it covers the face, icon and amount.
        basic = new Node("Body")
        {
            (
                face = Theme
                    .Tile(Tone.Blue, FullSize.X, FullSize.Y)
                    .Set(tile => tile.BorderScale = 1.5f)
                    .With(gleam)
            ),
            new Image("prizes/card_frame"),
            (icon = Theme.Icon(null, 270).At(0, 48)),
            (amountTxt = Theme.Title(size: 86).Within(310).At(0, -174)),
            (backCard = new Image("prizes/card_back")),
        };

        // The name's middle lies at -560 / 2 - 64 = -344, under the card's foot at -280.
        return new Node
        {
            (backLight = new Image("theme/rays").Sized(1150).Tinted(Palette.Saffron)),
            (shineBack = Theme.Glow(1050).Hidden()),
            (flipper = new Node("Flipper") { basic }),
            (prizeName = Theme.Ribbon(null, 800).At(0, 385).Hidden()),
            (
                nameTxt = Theme
                    .Body(size: 76)
                    .Within(FullSize.X + 40)
                    .At(0, -FullSize.Y / 2 - NameGap)
                    .Hidden()
            ),
        }.Sized(FullSize.X, FullSize.Y);
    }
}
