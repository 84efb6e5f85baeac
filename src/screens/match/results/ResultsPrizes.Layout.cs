/*
 * Builds the three places where a match's prizes appear: the finish page popup, the showcase for
 * one enlarged card and the list of all cards. The builders store their nodes in fields that the
 * rest of the class fills, shows and animates, so they must run before its other methods. The
 * cards are not built here: CreateCards puts them in the finish page's grid, and the same nodes
 * then move to the showcase and on to the list. All three places start hidden.
 */
namespace Bingo.View;

public sealed partial class ResultsPrizes
{
    private Popup finishGamePanel = null!;
    private Node prizeCardContainer = null!;
    private Node consolation = null!;
    private Button claimBtn = null!;
    private Button backOnPanel = null!;

    private Node phase2Container = null!;
    private Node phase2PrizeContainer = null!;
    private Node prizeHalo = null!;

    private Node phase3Container = null!;
    private Node ListPrizesContainer = null!;
    private Button backBtn = null!;

    /// <param name="podium">The ranking's best three, above the prizes.</param>
    /// <param name="ownRow">The ranking's own row.</param>
    public Popup BuildFinishPage(Node podium, Node ownRow)
    {
        // A cell matches a small card: 290 x 360 times 0.65 gives 188.5 x 234, the scale that Init
        // puts on the card's frame.
        prizeCardContainer = new PrizeGrid(EndGamePrize.FullSize * EndGamePrize.smallScale, spacing: 18)
        {
            Padding = new(0, 20, 0, 14),
        }.Sized(EndGamePlayerItem.RowWidth, 0);
        prizeCardContainer.Add(Theme.Backing("theme/well"));
        // Takes the place of the grid: CreateCards shows it only when no prize has an amount above
        // zero, and FillFinishPage then hides the grid.
        consolation = Theme
            .Well(EndGamePlayerItem.RowWidth, 220)
            .With(
                new Row(spacing: 24)
                {
                    Theme.Icon("icons/tea", 150),
                    Theme.Body("No prizes this time. Have some tea and try again!").Wrapped(540, 180),
                }
            )
            .MirroredToReading();
        claimBtn = Theme.Button("Claim", Tone.Green, claim, "icons/gift").Sized(500, 140);
        backOnPanel = Theme.Button("Continue", Tone.Green, goBack).Sized(500, 140);
        // Both buttons sit in the column, and FillFinishPage leaves just one of them active.
        var content = new Column(spacing: 20)
        {
            podium,
            ownRow,
            prizeCardContainer,
            consolation.Hidden(),
            claimBtn,
            backOnPanel,
        };
        return finishGamePanel = Theme
            .Popup(ResultsStage.PanelWidth, "Match results", content)
            .At(0, 30)
            .Hidden();
    }

    /// <summary>
    /// The scale sits on the container, so a card that Present resets to full size shows at 1.7
    /// times that, about 493 x 612. The halo stays outside it and keeps its own size.
    /// </summary>
    public Node BuildShowcase() =>
        phase2Container = new Node
        {
            (prizeHalo = Theme.Halo(rays: 1250, glow: 1000).Hidden()),
            (phase2PrizeContainer = new Node().Scaled(1.7f)),
        }
            .At(0, 60)
            .Hidden();

    /// <summary>
    /// The cells are full size because OpenList sets each card's frame back to scale 1. The back
    /// button stays hidden until the last step of QueueList brings it in, after the cards.
    /// </summary>
    public Node BuildPrizeList() =>
        phase3Container = new Node
        {
            new Column(spacing: 44)
            {
                new Node
                {
                    Theme.Rays(760).At(0, 60),
                    Theme.Icon("icons/gift", 250).At(0, 60),
                    Theme.Ribbon("Your prizes", 800).At(Anchor.Bottom),
                }.Sized(800, 330),
                (ListPrizesContainer = new PrizeGrid(EndGamePrize.FullSize, spacing: 26)),
            }.At(0, 130),
            ParticleItem.Playing(ParticleLooks.Twinkle(900, 900)).At(0, 40),
            (backBtn = Theme.Button("Continue", Tone.Green, goBack).Sized(520, 150).At(0, -590).Hidden()),
        }.Hidden();
}
