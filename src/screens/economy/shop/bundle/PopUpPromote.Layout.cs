/*
 * Lays out the promotion popup: a dimmer, a panel and three pages stacked in the same place, of
 * which ActivePage shows one. Pages, descriptions, timer labels and buttons sit in parallel lists
 * indexed by PageType, so a new page needs an entry at the same index in each. The builders share
 * these fields and depend on their order of calls. The Init methods later write the texts,
 * pictures and click actions.
 */
namespace Bingo.Economy;

public sealed partial class PopUpPromote
{
    private const float PanelWidth = 940;

    /// <summary>
    /// Starts fully clear; OpenPanel fades it in to 0.7.
    /// </summary>
    private readonly Box backImage = Theme.Dimmer(0);
    private Popup panel = null!;
    private Node[] pages = null!;
    private Label[] descriptions = null!;
    private Label[] timersTxt = null!;
    private GlossButton[] btns = null!;
    private readonly BundleExtras extras = new(60);
    private readonly DiscountSticker discount = new(160);
    private readonly StruckPrice oldPrice = new(420, 44, Palette.MutedInk, strike: 300);
    private Label coinsTxt = null!;
    private Label priceTxt = null!;
    private Image packImage = null!;
    private readonly LeagueHero leagueHero = new();

    /// <summary>
    /// Read from the panel on each use, so it works only once Build has made the panel.
    /// </summary>
    private Label titleTxt => panel.Title;

    protected override Node Build()
    {
        // The order matters: BuildSpecialOffer creates the lists and the league timer that
        // BuildLeague then places. Swapped, BuildLeague would index lists that are still null.
        pages = [BuildSpecialOffer(), BuildLeague()];
        var live = BuildEventPage();
        // Each list holds two entries here, so the event's land at index 2, matching
        // PageType.Event.
        pages = [.. pages, live.Page];
        descriptions = [.. descriptions, live.Description];
        timersTxt = [.. timersTxt, live.Timer];
        btns = [.. btns, live.Button];
        // The title given here is only a start value, as each Init method writes its own.
        panel = Theme.Popup(
            PanelWidth,
            "Special Pack",
            new Node().With(pages).Sized(PanelWidth - 140, 900),
            Close
        );
        panel.ClosingSilently();
        return new Node("PopUpPromote") { backImage, panel.At(0, -40) }.Stretched();
    }

    /// <summary>
    /// Also makes the league page's button, description and timer, since the lists are created
    /// whole here.
    /// </summary>
    private Node BuildSpecialOffer()
    {
        btns =
        [
            Theme.Button(null, Tone.Green).Named("BuyOffer").Sized(520, 150),
            Theme.Button("Go to the league", Tone.Green).Named("GoToLeague").Sized(560, 140),
        ];
        // The price is the buy button's own label, so InitSpecialOffer writes the button's text
        // through it.
        priceTxt = btns[0].Label;
        descriptions =
        [
            Theme.Body("Don't miss this special offer").Wrapped(740, 110),
            Theme.Body().Wrapped(740, 150),
        ];
        var timer = new TimerPill(420, 84, 44);
        leagueTimer = new TimerPill(420, 84, 44);
        timersTxt = [timer.Label, leagueTimer.Label];
        oldPrice.Label.Outline = null;

        // What lies over the turning rays is kept as pictures while it holds still: the prize, and the words and
        // button under it, apart, since one picture of both is too large to keep. The glint, which comes and
        // goes, draws over them, clear of all but the pack it sits on.
        var prize = new CachedBranch("Prize")
        {
            Theme.Glow(400, Palette.Saffron.WithAlpha(0.55f)).At(-170, 230),
            (packImage = Theme.Icon(null, 270)).At(-170, 260),
            (coinsTxt = Theme.Display(size: 86).Within(330)).At(-170, 75),
            extras.At(200, 200),
            discount.Rotated(14).At(330, 390),
        };
        var terms = new CachedBranch("Terms")
        {
            descriptions[0].At(0, -90),
            timer.At(0, -172),
            oldPrice.At(0, -250),
            btns[0].At(0, -370),
        };
        var overRays = new Node
        {
            prize.Sized(PanelWidth - 140, 900).MirroredToReading(),
            terms.Sized(PanelWidth - 140, 900).MirroredToReading(),
            new StarShineItem(60).At(-300, 360).Set(star => star.LoopShine()),
        }
            .Sized(PanelWidth - 140, 900)
            .MirroredToReading();
        return new Node("SpecialOfferPage")
        {
            Theme.Well(800, 480).At(0, 200),
            Theme.Rays(620, Palette.Saffron.WithAlpha(0.55f)).At(-170, 230),
            overRays,
        }
            .Sized(PanelWidth - 140, 900)
            .MirroredToReading();
    }

    /// <summary>
    /// A field because one builder creates the pill and another places it; timersTxt holds only its
    /// label.
    /// </summary>
    private TimerPill leagueTimer = null!;

    private Node BuildLeague() =>
        new Node("LeaguePage")
        {
            Theme.Rays(760, Palette.Saffron.WithAlpha(0.5f)).At(0, 240),
            leagueHero.Scaled(0.6f).At(0, 230),
            descriptions[(int)PageType.League].At(0, -108),
            leagueTimer.At(0, -240),
            btns[(int)PageType.League].At(0, -388),
        }.Sized(PanelWidth - 140, 900);
}
