namespace Bingo.View;

public sealed partial class EndGameManager
{
    private const float FooterHeight = -862;

    private Image backdrop = null!;
    private Figure lightAnimation = null!;
    private Node headline = null!;
    private Node effects = null!;
    private Button skipBtn = null!;
    private Button rankingBtn = null!;

    private Node phase1Container = null!;
    private Node trophyCelebContainer = null!;
    private Node badgeTarget = null!;
    private EndGameBadge[] endGameBadges = null!;
    private EndGameInfoItem[] endGameInfos = null!;
    private RankBadgeEndGame rankBadgeEndGame = null!;

    private Node phase2Container = null!;
    private Node phase2PrizeContainer = null!;
    private Node prizeHalo = null!;
    private Node currencyiesFrame = null!;
    private EndGameCurrency[] endGameCurrencies = null!;
    private Node celebItemsContainer = null!;

    private Node phase3Container = null!;
    private Node ListPrizesContainer = null!;
    private Button backBtn = null!;

    protected override Node Build() =>
        new Node
        {
            (backdrop = Theme.Backdrop("stage")),
            (lightAnimation = new Figure("stage_lights").Hidden()),
            ParticleItem.Playing(ParticleLooks.GlowMotes(900, 1500)),
            (headline = BuildHeadline().At(0, 340).Hidden()),
            (phase1Container = BuildBingos().At(0, 70).Hidden()),
            (finishGamePanel = BuildFinishPage().Hidden()),
            (phase2Container = BuildShowcase().Hidden()),
            (phase3Container = BuildPrizeList().Hidden()),
            (currencyiesFrame = BuildWallet().Pivoted(0.5f, 1).At(0, HiddenWalletHeight).Hidden()),
            (celebItemsContainer = new Node("Items")),
            (effects = new Node("Effects")),
            (rankingBtn = FooterButton("Ranking", Tone.Blue, "icons/leaderboard", OpenRanking, x: -345)),
            (skipBtn = FooterButton("Skip", Tone.Plum, "icons/skip", onClick: null, x: 345)),
            (rankingVeil = Theme.Modal(rankingPanel = BuildRanking()).Hidden()),
            new BackKeyStop(() => isRankingOpen, CloseRanking),
        }.Stretched();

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

    private Node BuildBingos()
    {
        endGameInfos = [new("results/cup", "Trophies"), new("icons/key", "Keys")];
        TrophyInfo.halo.Add(Theme.Rays(820));
        KeysInfo.go.At(InfoSpacing / 2, 0).Hidden();
        KeysInfo.Icon.Sized(240);
        trophyCelebContainer = new Node { TrophyInfo.go, KeysInfo.go }
            .At(0, 330)
            .Hidden();
        badgeTarget = trophyCelebContainer.Add(new Node("BadgeTarget"));
        endGameBadges =
        [
            new(Theme.BingoBadge(0), "One line", Tone.Blue),
            new(Theme.BingoBadge(1), "Two lines", Tone.Plum),
            new(Theme.BingoBadge(2), "Full card", Tone.Red),
        ];
        rankBadgeEndGame = new RankBadgeEndGame().At(0, 210).Hidden();
        return new Node { rankBadgeEndGame, trophyCelebContainer }.With(
            endGameBadges.Select(badge => badge.At(0, -290).Hidden())
        );
    }

    private Node BuildShowcase() =>
        new Node
        {
            (prizeHalo = Theme.Halo(rays: 1250, glow: 1000).Hidden()),
            (phase2PrizeContainer = new Node().Scaled(1.7f)),
        }.At(0, 60);

    private Node BuildPrizeList() =>
        new()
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
            (backBtn = Theme.Button("Continue", Tone.Green, GotoMenu).Sized(520, 150).At(0, -590).Hidden()),
        };

    private Node BuildWallet()
    {
        endGameCurrencies =
        [
            new(RewardData.Coins, "icons/coin"),
            new(RewardData.Keys, "icons/key"),
            new(RewardData.PowerUps, "icons/orb"),
        ];
        return Theme.NightCard(1040, 144).With(new Row(spacing: 26).With(endGameCurrencies).At(0, 4));
    }
}
