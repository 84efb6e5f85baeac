/*
 * Builds the nodes of one trophy road row and keeps those that the row's data and state change
 * later. The parts for both kinds of row and for all three states are made at once, and SetData
 * and SetState only switch them on or off, so that a recycled row needs no rebuilding. The prize
 * tile and the chest share one place, and IsCard shows one of them.
 */
namespace Bingo.Economy;

public sealed partial class PassItem
{
    /// <summary>The middle of a row, to the right of the trophy bar.</summary>
    public const float RowX = 135;
    /// <summary>
    /// Places in the row count from its middle, so it spans -380 to 380. The claim button, 230 wide
    /// at ActionX 245, reaches from 130 to 360 and stays inside.
    /// </summary>
    private const float RowWidth = 760;
    private const float PictureX = -250;
    private const float ActionX = 245;

    private readonly Shine shine = new() { Loops = true };
    /// <summary>
    /// Build fills this field and those below it; until it has run they are null, so no data may be
    /// set on the row before then.
    /// </summary>
    private Image plate = null!;
    private Image prizeObject = null!;
    private Image icon = null!;
    private Label amountTxt = null!;
    private Node chestObject = null!;
    private Image backLight = null!;
    private Figure skeletonChest = null!;
    private IconButton infoBtn = null!;
    private Label nameTxt = null!;
    private Label trophyTxt = null!;
    private Image padlock = null!;
    private Image front = null!;
    private Image tick = null!;
    private Node claimHolder = null!;
    private Node claimLight = null!;
    private Image milestone = null!;

    protected override Node Build()
    {
        // The handler looks up claimAct at the press, not now, so a recycled row claims for the
        // data it shows at that moment. With no claim set, a press does nothing.
        var claimBtn = Theme.Button("Claim", Tone.Green, () => claimAct?.Invoke()).Sized(230, 108);
        // Glow and button share one node so that they breathe together, while claimHolder around
        // them is what SetState shows and hides.
        claimLight = new Node { Theme.Glow(380, Color.White.WithAlpha(0.8f)), claimBtn };

        // Later children are drawn over earlier ones: the half-transparent front darkens a claimed
        // row's card, picture and captions, but leaves the tick above it bright.
        return new Node
        {
            // Turned round rather than mirrored, so that its knob stays on the bar.
            new Node { (milestone = new Image("trophy_road/milestone").Pivoted(0.25f, 0.5f)) },
            (plate = Theme.NightCard(RowWidth, 236)),
            BuildPrize(),
            BuildChest(),
            (nameTxt = Theme.Label(size: 40).Within(440).Aligned(Anchor.Left).At(90, 62)),
            Theme.Amount("icons/trophy", trophyTxt = Theme.Heading()).Pivoted(0, 0.5f).At(-135, -28),
            (padlock = Theme.Icon("icons/lock", 96).At(ActionX + 40, -20)),
            (front = new Image("theme/rounded").Sized(RowWidth, 236).Tinted(Palette.Night.WithAlpha(0.5f))),
            (tick = Theme.Icon("icons/tick", 110).At(ActionX + 40, -20)),
            (claimHolder = new Node { claimLight }.At(ActionX, -34)),
        }
            .Sized(RowWidth, LuckyPassHandler.cellSize)
            .MirroredToReading();
    }

    private Image BuildPrize() =>
        prizeObject = Theme
            .Tile(Tone.Blue, 184, 196)
            .At(PictureX, 2)
            .With(
                shine,
                icon = Theme.Icon(null, 132).At(0, 24),
                amountTxt = Theme.Label(size: 44).Within(160).At(0, -52)
            );

    private Node BuildChest() =>
        chestObject = new Node
        {
            (backLight = new Image("theme/rays").Sized(420).Tinted(Color.White)),
            (skeletonChest = new Figure("chest").Scaled(0.235f).At(0, -4)),
            (infoBtn = Theme.RoundButton("icons/info", size: 72).Silent().At(-92, 82)),
        }
            .At(PictureX, 0)
            .MirroredToReading();
}
