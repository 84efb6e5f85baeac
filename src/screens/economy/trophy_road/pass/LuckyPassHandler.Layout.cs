/*
 * Builds the lucky pass page: a scroller with a signpost at each end, and a hidden modal that
 * lists what a chest may contain. The scroller comes first because the signposts are put into its
 * content. The modal is added to the finished page, and a click on its frame closes it.
 */
namespace Bingo.Economy;

public sealed partial class LuckyPassHandler
{
    /// <summary>How far from the middle, in world units, the info panel may go and still be whole on screen.</summary>
    private const float InfoReach = 4.6f;

    private readonly List<ParticleItem> particleItems = [new(ParticleLooks.GlowMotes(1000, 1700))];
    private LuckyPassScroller scroller = null!;
    private Box InfoFrame = null!;
    private Popup infoPanel = null!;
    private Grid cardInfoContainer = null!;
    private Image[] signposts = null!;

    protected override Node Build()
    {
        // The pass is added to the menu's panels long before it is opened, so it starts hidden.
        Active = false;
        scroller = new LuckyPassScroller(this).Stretched();
        signposts =
        [
            Signpost("The road goes on...").At(Anchor.Top, PassItem.RowX, -90),
            Signpost("Win matches to earn trophies!").At(Anchor.Bottom, PassItem.RowX, 90),
        ];
        scroller.Content.With(signposts);

        // Four cards of 160 with gaps of 14 take 682, which fits the popup's 830.
        cardInfoContainer = new Grid(columns: 4, new(CardInfo.Side), new(14));
        infoPanel = Theme.Popup(830, "May contain", cardInfoContainer, tone: Tone.Plum);
        InfoFrame = Theme.Modal(infoPanel).Named("ChestInfo").Hidden();
        InfoFrame.Pointer.Clicked += _ => CloseInfo();

        var page = Theme.Page("Lucky pass", PopPass, [.. particleItems, scroller]).On("skyline");
        page.BackButton.Silent();
        return page.With(InfoFrame);
    }

    private static Image Signpost(string phrase) =>
        Theme.NightCard(760, 110).With(Theme.Label(phrase, 42).Within(700));
}
