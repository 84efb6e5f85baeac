/*
 * Builds the two free offers side by side, each a single pressable tile that holds both a ready
 * look and a waiting look. Build makes all nodes once; afterwards the looks are only switched on
 * and off and the labels rewritten. The wheel's picture keeps its place in both states, while the
 * video picture and the pill below it are moved by PlaceVideoOffer.
 */
namespace Bingo.Economy;

public sealed partial class FreeRewardManager
{
    public static readonly Vector2 OfferSize = new(435, 480);

    private readonly TimerPill wofPill = new(330, 76, 38);
    private readonly TimerPill videoPill = new(330, 76, 38);
    private Image wheelPicture = null!;
    private Node videoPicture = null!;
    private Node videosLeftPill = null!;

    /// <summary>The wheel offer; the shop gives it its action.</summary>
    public Pressable wofBtn { get; private set; } = null!;

    public Pressable videoBtn { get; private set; } = null!;

    /// <summary>[0] shown when the wheel is ready, [1] while it waits.</summary>
    private Node[] wofStates = null!;

    /// <summary>[0] shown while videos are left, [1] while waiting for the next period.</summary>
    private Node[] videoStates = null!;

    private Label wofTimerTxt = null!;
    private Label videoAdTimerTxt = null!;
    private Label vPrizeCountTxt = null!;
    private Label remainigVideoTxt = null!;

    protected override Node Build()
    {
        // The labels belong to the pills, so a countdown that writes to them shows inside the
        // waiting looks, where the pills are placed.
        wofTimerTxt = wofPill.Label;
        videoAdTimerTxt = videoPill.Label;
        wofBtn = Theme.Pressable(BuildWheelOffer()).Named("WheelOffer");
        videoBtn = Theme.Pressable(BuildVideoOffer()).Named("VideoOffer");
        return new Row(ShopManager.TileSpacing) { wofBtn, videoBtn }
            .MirroredToReading()
            .Named("FreeRewards");
    }

    private Node BuildWheelOffer()
    {
        wheelPicture = new Image("icons/wheel").Sized(250);
        // The speed is steady and -360 is the same angle as 0, so the loop starts over without a
        // visible jump. The wheel belongs to neither look and turns in both.
        wheelPicture.RotateTo(-360, 24, Ease.Linear).From(0).Loops();
        wofStates =
        [
            new Node("WheelReady")
            {
                Theme.Halo(rays: 420, glow: 330).At(0, 40),
                ReadyPlate("Spin").At(0, -172),
            },
            new Node("WheelWaiting")
            {
                Theme.Label("Next spin in", 34).Within(360).At(0, -118),
                wofPill.At(0, -182),
            },
        ];
        // The order is the drawing order: the ready look's halo lies behind the wheel, and the
        // waiting look comes over it.
        return OfferTile(Tone.Plum, "Wheel of Fortune")
            .With(wofStates[0], wheelPicture.At(0, 40), wofStates[1]);
    }

    private Node BuildVideoOffer()
    {
        // Both numbers stay empty until VideoReadyConfig writes them.
        vPrizeCountTxt = Theme.Title(size: 60).Outlined(Tone.Blue.Edge).Within(90);
        remainigVideoTxt = Theme.Label(size: 36).Within(80).Named("VideosLeft");
        var picture = new Row(spacing: 12)
        {
            Theme.Icon("icons/video", 170),
            Theme.Label(size: 56).Showing("+").Outlined(Tone.Blue.Edge),
            vPrizeCountTxt,
            Theme.Icon("icons/key", 84),
        }.MirroredToReading();
        videoStates =
        [
            new Node("VideoReady")
            {
                Theme.Halo(rays: 420, glow: 330).At(0, 40),
                ReadyPlate("Watch").At(0, -180),
            },
            new Node("VideoWaiting")
            {
                Theme.Label("More videos in", 34).Within(360).At(0, -118),
                videoPill.At(0, -182),
            },
        ];
        var left = new Row(spacing: 10)
        {
            Theme.Label("Videos left", 34).Within(240),
            remainigVideoTxt,
        }.MirroredToReading();
        // The picture and the pill get no position here, because it depends on the state;
        // VideoReadyConfig has it set through PlaceVideoOffer.
        videoPicture = picture;
        videosLeftPill = Theme.Pill(330, 60).With(left);
        return OfferTile(Tone.Blue, "Free Keys")
            .With(videoStates[0], videoPicture, videosLeftPill, videoStates[1]);
    }

    /// <summary>The waiting look lifts the picture, smaller, to make room for its caption.</summary>
    private void PlaceVideoOffer(bool isReady)
    {
        // Nodes keep their last position and scale, so both states have to set them all. The pill
        // rises by 34 when waiting, from -92 to -58, since the caption then sits at -118.
        videoPicture.At(0, isReady ? 50 : 78).Scaled(isReady ? 1 : 0.8f);
        videosLeftPill.At(0, isReady ? -92 : -58);
    }

    /// <summary>A tile with its title, a glint that runs across now and then, and a light behind its picture.</summary>
    private static Image OfferTile(Tone tone, string title) =>
        Theme
            .Tile(tone, OfferSize.X, OfferSize.Y)
            .With(
                new Shine { Loops = true, LoopDelay = 5 }.Set(shine => shine.Play()),
                Theme.Title(title, 44).Outlined(tone.Edge).Within(390).At(0, 192)
            );

    /// <summary>The look of a ready offer's button. The whole tile takes the tap.</summary>
    private static Node ReadyPlate(string phrase)
    {
        // A button in looks only: it has no action, and ignoring the pointer lets a tap through to
        // the pressable tile around it.
        var plate = Theme.Button(phrase, Tone.Green).Sized(300, 104);
        plate.IgnoresPointer = true;
        plate.Breathe(1.05f, 0.9f);
        return plate;
    }
}
