namespace Bingo.Economy;

public sealed partial class ChestManager
{
    private const float BarX = -20;
    private const float BarWidth = 590;
    private const float MarkerY = 22;
    private const float CupX = -325;
    private const float ChestX = 305;

    /// <summary>The claim tag hangs under the chest or the cup at this height, and lower under the marker's pin.</summary>
    private const float TagY = -72;
    private const float TagUnderMarkerY = -165;

    private static readonly Color GainColor = Palette.Gain;
    private static readonly Color LossColor = Palette.Loss;

    private readonly Shine markerShine = new();
    private Bar barImage = null!;
    private Label trophiesTxt = null!;
    private Label targetTxt = null!;
    private Label decreaseTxt = null!;
    private Figure skeletonChest = null!;
    private Banner notifReadyToclaim = null!;
    private Image nextTargetInfo = null!;
    private Image prizeTargetIcon = null!;
    private Node nextTargetExtra = null!;
    private Image cup = null!;

    /// <summary>Where the chest stands on the canvas.</summary>
    public Vector2 ChestPlace => skeletonChest.CanvasPosition;

    protected override Node Build()
    {
        var count = new Row(spacing: 12)
        {
            // Held by its right edge, so that it grows away from the slash while it counts.
            (trophiesTxt = Theme.Label(size: 42).Pivoted(1, 0.5f)),
            Theme.Label(size: 34).Showing("/"),
            (targetTxt = Theme.Label(size: 34)),
        };

        var strip = new Node
        {
            // The bar and its count change only as trophies come, so they are kept as one picture.
            new CachedBranch("Track")
            {
                new Image("trophy_road/bar_frame").At(BarX, -3),
                (barImage = Theme.Bar(BarWidth, 70).At(BarX, 0)),
                count.At(BarX, 2),
            }.Stretched(),
            new Node("Marker") { BuildMarker() }.At(BarX, MarkerY),
            (cup = Theme.Icon("icons/trophy", 132).At(CupX, 4).With(Shine.Every(6))),
            new Node { (skeletonChest = new Figure("chest").Hidden()) }
                .Scaled(0.74f)
                .At(ChestX, 0),
            (notifReadyToclaim = Theme.Tag("Claim", 170, Tone.Green).Named("ReadyNotice").Hidden()),
            new Node { (decreaseTxt = Theme.Heading().Hidden()) }.At(-195, 0),
        }.Sized(760, 150);

        return Theme.Pressable(strip, OpenLuckyPass).Named("TrophyBar");
    }

    private Image BuildMarker()
    {
        nextTargetInfo = new Image("trophy_road/pin").Pivoted(0.5f, 1).Named("NextPrize").Hidden();
        return nextTargetInfo.With(
            markerShine,
            prizeTargetIcon = Theme.Icon(null, 112).At(0, -18),
            nextTargetExtra = Theme.Tag("Next prize", 230).At(0, -118)
        );
    }
}
