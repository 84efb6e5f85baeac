/*
 * Builds the node tree of the results screen and the parts that run its phases. Build makes the
 * parts first, since some take others in their constructors, then asks them for their nodes and
 * adds the backdrop, lights, headline and footer buttons. Much of the tree starts hidden and is
 * shown later by InitLights, Init and the queued steps.
 */
namespace Bingo.View;

public sealed partial class EndGameManager
{
    private const float FooterHeight = -862;

    // Made by Build, which runs before the constructor's body.
    private ResultsStage stage = null!;
    private ResultsRanking ranking = null!;
    private ResultsBingos bingos = null!;
    private ResultsWallet wallet = null!;
    private ResultsPrizes prizes = null!;

    private Image backdrop = null!;
    private Figure lightAnimation = null!;
    private Node headline = null!;
    private Button skipBtn = null!;
    private Button rankingBtn = null!;

    protected override Node Build()
    {
        stage = new ResultsStage(this);
        ranking = new ResultsRanking();
        bingos = new ResultsBingos(stage);
        wallet = new ResultsWallet();
        prizes = new ResultsPrizes(stage, wallet, claim: Claim, goBack: GotoMenu);
        // The podium and the own row are made by the ranking but sit on the finish page. Skip gets
        // no click action here, because OfferSkip sets one for the phase that is playing. The back
        // key leaves once the results are in and until leaving has begun; a second stop closes the
        // ranking while it is open.
        return new Node
        {
            (backdrop = Theme.Backdrop("stage")),
            (lightAnimation = new Figure("stage_lights").Hidden()),
            ParticleItem.Playing(ParticleLooks.GlowMotes(900, 1500)),
            (headline = BuildHeadline().At(0, 340).Hidden()),
            bingos.Build(),
            prizes.BuildFinishPage(ranking.BuildPodium(), ranking.BuildOwnRow()),
            prizes.BuildShowcase(),
            prizes.BuildPrizeList(),
            wallet.BuildBar(),
            wallet.BuildFlights(),
            stage.Effects,
            (rankingBtn = FooterButton("Ranking", Tone.Blue, "icons/leaderboard", OpenRanking, x: -345)),
            (skipBtn = FooterButton("Skip", Tone.Plum, "icons/skip", onClick: null, x: 345)),
            ranking.BuildPanel(),
            new BackKeyStop(() => hasResults && !isLeaving, LeaveByBackKey),
            new BackKeyStop(() => ranking.IsOpen, CloseRanking),
        }.Stretched();
    }

    /// <summary>
    /// With x at -345 and 345 and a width of 330, the two footer buttons leave 360 free between
    /// them.
    /// </summary>
    private static GlossButton FooterButton(
        string phrase,
        Tone tone,
        Sprite? icon,
        Action? onClick,
        float x
    ) => Theme.Button(phrase, tone, onClick, icon).Sized(330, 112).At(x, FooterHeight).Hidden();

    private static Node BuildHeadline() =>
        new()
        {
            Theme.Glow(900),
            new Image("results/last_balls").At(0, 70),
            Theme.Ribbon("That's the game!", 780).Scaled(1.15f).At(0, -100),
        };
}
