/*
 * Builds the league celebration screen: the hero in the middle with its speech beside it, the
 * title on top, and the prize frame next to the claim button below. The frame, its columns, the
 * glow and both buttons start out of sight, so the screen opens on the hero alone until other code
 * shows them. Sideways positions that depend on reading direction are multiplied by
 * ReadingOrder.Forwards.
 */
namespace Bingo.Leagues;

public sealed partial class LeagueCelebrationManager
{
    // A flip opens fast and settles; the stomp overshoots and lands.
    private readonly Ease[] flipCurves =
    [
        new Curve((0, 0), (0.6f, 1.08f), (1, 1)),
        new Curve((0, 0), (0.4f, 0.9f), (1, 1)),
    ];
    /// <summary>
    /// Starts at 0.9, peaks at 1.18 about a third of the way, dips to 0.96 and ends on exactly 1,
    /// so what it drives comes to rest at its target.
    /// </summary>
    private readonly Ease stompCurve = new Curve((0, 0.9f), (0.35f, 1.18f), (0.7f, 0.96f), (1, 1));

    private const int MostPrizesShown = 3;
    private const float PrizeFrameSide = 300;
    /// <summary>
    /// To keep the inner side at 80 from the middle, a frame this wide needs its centre at 80 + 210
    /// = 290, where the 300 one has 80 + 150 = 230.
    /// </summary>
    private const float WidePrizeFrame = 420;

    /// <summary>Where the frame's side towards the claim button stays, however wide the frame grows.</summary>
    private const float PrizeFrameInner = 80;

    /// <summary>
    /// The same height as the claim button, which is 440 wide around 180 and so reaches 40 past the
    /// middle; the frame's side at 80 leaves a gap of 40.
    /// </summary>
    private const float PrizeFrameY = -560;

    private readonly LeagueHero heroView = new();
    private readonly LeagueDialoguesManager dialogues = new();
    private Label titleTxt = null!;
    private Node frameContainer = null!;
    private Image highlight = null!;
    private Image prizeFrame = null!;

    /// <summary>One picture and amount per prize paid, side by side in the frame.</summary>
    private (Node Column, Image Icon, Label Amount)[] prizeColumns = null!;
    private GlossButton claimBtn = null!;
    private IconButton backBtn = null!;

    protected override Node Build()
    {
        titleTxt = Theme.Display(size: 62).Within(940);
        // All three columns are made up front, so showing prizes means filling and unhiding
        // columns, and a fourth prize has no column to go to.
        prizeColumns = [.. Enumerable.Range(0, MostPrizesShown).Select(_ => PrizeColumn())];
        prizeFrame = Theme.Tile(Tone.Blue, PrizeFrameSide, PrizeFrameSide);
        // The columns are hidden one by one as well as through the frame, so showing the frame
        // alone shows no prize.
        prizeFrame.With(prizeColumns.Select(column => column.Column)).Hidden();
        claimBtn = Theme
            .Button("Claim", Tone.Green, () => logger.Swallow(ClaimLeaguePrize()))
            .Sized(440, 150);
        // Hidden from the start, as is the back button below; neither can be pressed until its
        // Active is set.
        claimBtn.Active = false;
        backBtn = Theme.BackButton(Close);
        backBtn.Active = false;
        highlight = Theme.Glow(1100, Palette.Spark.Cream).Hidden();
        // The hero sits inside this container, so moving or scaling the container carries the hero
        // with it.
        frameContainer = new Node { heroView }.Sized(620, 760);

        return Theme
            .Backdrop("night")
            .With(
                Theme.Rays(1500, Palette.Saffron.WithAlpha(0.4f)).At(0, 150),
                // On one line below the back button's corner, clear of the hero's speech.
                titleTxt.At(Anchor.Top, 0, -200),
                highlight.At(0, 100),
                frameContainer.At(0, 60),
                dialogues.Scaled(0.8f).At(230 * ReadingOrder.Forwards, 350),
                prizeFrame.At(-(PrizeFrameInner + PrizeFrameSide / 2) * ReadingOrder.Forwards, PrizeFrameY),
                claimBtn.At(180 * ReadingOrder.Forwards, -560),
                backBtn.At(Anchor.TopLeft, 40, -40),
                ParticleItem.Playing(ParticleLooks.Twinkle(1000, 1400)).At(0, 10)
            )
            .Named("LeagueCelebration");
    }

    private static (Node, Image, Label) PrizeColumn()
    {
        // The coins picture is only what the icon is built with; the icon and amount are returned
        // beside their node so that both can be set for the prize paid.
        var (icon, amount) = (Theme.Icon("icons/coins", 130), Theme.Display(size: 72).Within(260));
        return (new Node { icon.At(0, 40), amount.At(0, -90) }.Hidden(), icon, amount);
    }
}
