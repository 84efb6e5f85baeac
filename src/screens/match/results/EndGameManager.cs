namespace Bingo.View;

/// <summary>
/// The results screen: the player's bingos, the finish page, the prizes one by one, and their list. The
/// server has settled the match already; this only shows it.
/// </summary>
public sealed partial class EndGameManager : Widget
{
    private const float PopSeconds = 0.5f;
    private const float BackdropFadeSeconds = 1;

    private static readonly string[] lightAnimatins = ["intro", "sway"];

    private readonly Action backToMenu;
    private readonly Func<bool> puzzleCapIsFull;
    private readonly Func<bool> prizesArePaid;
    private readonly SequenceQueue endGameSeqQ;
    private GameLogicV2.GameSync sync;

    /// <param name="prizesArePaid">Whether the profile's balances already hold the match's prizes.</param>
    public EndGameManager(Action backToMenu, Func<bool> puzzleCapIsFull, Func<bool> prizesArePaid)
    {
        (this.backToMenu, this.puzzleCapIsFull, this.prizesArePaid) = (
            backToMenu,
            puzzleCapIsFull,
            prizesArePaid
        );
        endGameSeqQ = new SequenceQueue(this);
        Active = false;
    }

    /// <summary>The backdrop has become opaque: what lies under it need not be drawn any more.</summary>
    public event Action? Covered;

    public string userId => Profile?.UserId ?? "test";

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
        this.sync = sync;
        playersCount = sync.players.Count;
        SetRanking(profiles ?? []);
        headline.KillTweens();
        headline.PopAway(PopSeconds);
        BringIn(rankingBtn);

        if (MatchHandOver.tutorialRepeat)
        {
            QueueFinishPage();
            MatchHandOver.tutorialRepeat = false;
            return;
        }

        CreatePrizeCards();
        SetBingoBadges();
        QueueFinishPage();
        OfferSkip(SkipBingos, shown: myplayerData.HasBingo);
        ReportSources();
    }

    /// <summary>Starts from nothing when its turn comes, not when it is queued.</summary>
    private static Tween BringIn(Node node, SfxLib? sound = null, Ease? ease = null) =>
        node.ScaleTo(1, PopSeconds, ease ?? Ease.OutBack)
            .OnStart(() =>
            {
                (node.Scale, node.Active) = (Vector2.Zero, true);
                if (sound is { } effect)
                    Play(effect);
            });

    private static void Play(SfxLib sound) => AudioManager.Instance.PlaySfx(sound);

    private Sequence NextStep() => endGameSeqQ.GetSequence();

    private void OfferSkip(Action jumpAhead, bool shown)
    {
        skipBtn.Active = shown;
        skipBtn.OnClick = () =>
        {
            celebItemSeq?.Kill();
            endGameSeqQ.Dispose();
            jumpAhead();
        };
    }

    private void Burst(ParticleData look, Vector2 point) =>
        effects.Add(ParticleItem.Once(look)).CanvasPosition = point;

    private void GotoMenu() => backToMenu();
}
