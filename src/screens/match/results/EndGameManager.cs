using static Bingo.View.ResultsStage;

namespace Bingo.View;

/// <summary>
/// The results screen: the player's bingos, the finish page, the prizes one by one, and their list. The
/// server has settled the match already; this only shows it. Each phase is a part of its own; this runs them
/// in order on one queue of steps.
/// </summary>
public sealed partial class EndGameManager : Widget
{
    internal const int BingoTypeCount = 3;
    internal const int FullCardLines = 3;

    private const float BackdropFadeSeconds = 1;

    private static readonly string[] lightAnimatins = ["intro", "sway"];

    private readonly ResultsReports reports = new();
    private readonly Action backToMenu;
    private readonly Func<bool> puzzleCapIsFull;
    private readonly Func<bool> prizesArePaid;
    private GameLogicV2.GameSync sync;
    private bool isClaimed;
    private bool hasResults;
    private bool isLeaving;

    /// <param name="prizesArePaid">Whether the profile's balances already hold the match's prizes.</param>
    public EndGameManager(Action backToMenu, Func<bool> puzzleCapIsFull, Func<bool> prizesArePaid)
    {
        (this.backToMenu, this.puzzleCapIsFull, this.prizesArePaid) = (
            backToMenu,
            puzzleCapIsFull,
            prizesArePaid
        );
        Active = false;
    }

    /// <summary>The backdrop has become opaque: what lies under it need not be drawn any more.</summary>
    public event Action? Covered;

    public string userId => Profile?.UserId ?? "test";

    public MyPlayerData myplayerData { get; private set; } = new() { bingoes = new int[BingoTypeCount] };

    /// <summary>Absent in a test match that is played without logging in.</summary>
    private static BingoUserProfile? Profile => ZuvuvEzu.Instance.BingoProfile;

    public void InitLights()
    {
        lightAnimation.Active = true;
        lightAnimation.ClearTrack(0);
        lightAnimation.Play(lightAnimatins[0]);
        lightAnimation.Queue(lightAnimatins[^1], loop: true);

        backdrop.AlphaTo(1, BackdropFadeSeconds).From(0).Then(() => Covered?.Invoke());
        BringIn(headline).Delayed(PopSeconds);
    }

    public void Init(GameLogicV2.GameSync sync, Dictionary<string, UserProfile<BingoPublicData>>? profiles)
    {
        (this.sync, hasResults) = (sync, true);
        if (ranking.Rank(sync, profiles ?? [], userId, puzzleCapIsFull) is { } own)
            myplayerData = own;
        headline.KillTweens();
        headline.PopAway(PopSeconds);
        BringIn(rankingBtn);

        if (MatchHandOver.tutorialRepeat)
        {
            QueueFinishPage();
            MatchHandOver.tutorialRepeat = false;
            return;
        }

        prizes.CreateCards(myplayerData);
        bingos.Queue(myplayerData, sync.table);
        QueueFinishPage();
        OfferSkip(SkipBingos, shown: myplayerData.HasBingo);
        reports.ReportSources(myplayerData, sync);
    }

    /// <summary>The finish page's claim: the wallet comes down, the prizes count into it, then their list.</summary>
    public void Claim()
    {
        // The button can still be hit while its page shrinks away.
        if (isClaimed)
            return;
        isClaimed = true;

        stage.NextStep().AppendCallback(() => lightAnimation.Active = false).Append(prizes.CloseFinishPage());
        wallet.Fill(myplayerData, prizesArePaid(), beforePrizes: true);
        stage.NextStep().AppendCallback(prizes.OpenShowcase).Append(wallet.ComeDown());
        OfferSkip(SkipPrizes, shown: true);
        prizes.QueueShowcase();
        QueuePrizeList();
        reports.ReportMatchEnd(myplayerData, sync, userId);
    }

    public void OpenRanking() => ranking.Open(myplayerData.rank);

    public void CloseRanking() => ranking.Close();

    private void QueueFinishPage() =>
        stage
            .NextStep()
            .AppendCallback(() =>
            {
                skipBtn.Active = false;
                prizes.FillFinishPage(myplayerData.HasBingo);
            })
            .Append(bingos.PopAway())
            .Append(prizes.OpenFinishPage());

    private void QueuePrizeList()
    {
        stage
            .NextStep()
            .AppendCallback(() =>
            {
                wallet.Fill(myplayerData, prizesArePaid(), beforePrizes: false);
                skipBtn.Active = false;
                prizes.OpenList();
            });
        prizes.QueueList();
    }

    private void OfferSkip(Action jumpAhead, bool shown)
    {
        skipBtn.Active = shown;
        skipBtn.OnClick = () =>
        {
            wallet.StopFlying();
            stage.StopSteps();
            jumpAhead();
        };
    }

    private void SkipBingos()
    {
        bingos.Hide();
        QueueFinishPage();
    }

    private void SkipPrizes()
    {
        // A skip can come before the finish page has gone and the wallet has come down.
        prizes.CloseShowcase();
        lightAnimation.Active = false;
        wallet.StandDown();
        QueuePrizeList();
    }

    /// <summary>The back key takes the Continue buttons' way out, and counts a won match as its claim would.</summary>
    private void LeaveByBackKey()
    {
        if (prizes.HasPrizes && !isClaimed)
        {
            isClaimed = true;
            reports.ReportMatchEnd(myplayerData, sync, userId);
        }
        GotoMenu();
    }

    private void GotoMenu()
    {
        isLeaving = true;
        backToMenu();
    }

    /// <summary>What the player has won in the match.</summary>
    /// <param name="bingoes">How many bingos of one line, two lines and a full card.</param>
    public readonly record struct MyPlayerData(
        int cardsCount,
        int rank,
        int trophies,
        int coins,
        int keys,
        int powerUps,
        int xp,
        int treasures,
        int[] bingoes,
        int puzzles
    )
    {
        public bool HasBingo => bingoes.Any(count => count > 0);
    }
}
