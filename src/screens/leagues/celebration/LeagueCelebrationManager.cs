/*
 * Runs the prize celebration as a chain of timed steps. Open stores its data, raises EscapeLock
 * and calls Init, which shows the current tier and its prizes and, two seconds later, the claim
 * button. A successful ClaimLeaguePrize leads through RevealItem and Stomp to EndActions, or
 * straight to EndActions from the highest tier. EndActions then shows the back button and lowers
 * EscapeLock. In between, leagueLevel holds the tier on show, not the live one in the profile.
 */
using Bingo.Analytics;

namespace Bingo.Leagues;

/// <summary>
/// Celebrates a league that paid a prize: the player's tier and prize, the claim on the server, and below the
/// highest tier the reveal of the next tier's hero, who greets the player.
/// </summary>
public sealed partial class LeagueCelebrationManager : Widget, IStackable
{
    /// <summary>
    /// Fifteen flips of 0.2 seconds keep the frame turning for 3 seconds before Stomp runs.
    /// </summary>
    public const int loopNums = 15;
    private const float FlipSeconds = 0.2f;
    private const float FlipScale = 0.9f;

    private static readonly ULogger logger = LogManager.GetLogger<LeagueCelebrationManager>();

    /// <summary>
    /// Open must fill this first: the default value holds a null leagueManager, which Pop and
    /// EndActions dereference.
    /// </summary>
    private InitData data;

    public LeagueCelebrationManager() => Active = false;

    /// <summary>
    /// Copied from the profile by InitBasicInfo, so it lags behind a claim until Stomp copies it
    /// again.
    /// </summary>
    public int leagueLevel { get; private set; }

    public int maxLeagueLevel => ZuvuvEzu.Instance.Catalog.maxLeague;

    public bool EscapeLock { get; set; }

    /// <summary>Whether the claim went through and the page may be left.</summary>
    public bool IsDone => backBtn.ActiveInTree && !EscapeLock;

    public LeagueHero Hero => heroView;

    public LeagueDialoguesManager Speech => dialogues;

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    public void Open(InitData initData)
    {
        data = initData;
        PopupManager.Instance.Push(this);
        EscapeLock = true;
        Init();
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => this.SlideIn(Ease.OutBack);

    public void Pop()
    {
        this.SlideOut(Ease.InBack);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
        data.leagueManager.ShowHero(true);
    }

    public async Task ClaimLeaguePrize()
    {
        // Read before the await because the claim can raise Profile.League, and the analytics need
        // the tier that earned the prize.
        var before = Profile.League;
        await OverlayCanvas.WrapApiCall(
            async () =>
            {
                await ZuvuvEzu.Instance.ClaimLeaguePrizes();
                // The page can be destroyed during the await, and its nodes must not be touched
                // after that.
                if (IsDestroyed)
                    return;
                MenuHooks.Wallet()?.SetData(true, false);
                claimBtn.Interactable = false;
                claimBtn.PopAway(0.5f);
                prizeFrame.PopAway(0.5f);
                // leagueLevel is still the tier from Init here. With a highest tier of 5, a player
                // shown in tier 3 gets the reveal, while one already in tier 5 has no next hero to
                // meet and goes straight to the end.
                if (leagueLevel < maxLeagueLevel)
                    RevealItem();
                else
                    EndActions();
                // What was shown and paid is the prize of the tier before the claim.
                AnalyticsManager.Instance?.GetLiveOpReward(data.gameEvent.GetLeaguePrizes(data.rank, before));
                // The profile is read again, so a claim that pays without raising the tier reports
                // no level-up.
                if (Profile.League > before)
                    AnalyticsManager.Instance?.LeagueLevelUp(Profile.League);
            },
            onRefusal: error =>
                Dialog
                    .New()
                    .AddBody(Localize.Lookup(error.Message))
                    .AddButton(Localize.Get("Try again"), () => logger.Swallow(ClaimLeaguePrize()))
                    .Open()
        );
    }

    private void Init()
    {
        // Goes first because the prizes and the title both depend on the leagueLevel it sets.
        InitBasicInfo();
        ShowPrizes(data.gameEvent.GetLeaguePrizes(data.rank, leagueLevel));
        titleTxt.Phrase =
            leagueLevel < maxLeagueLevel
                ? "Great! you went to the next league!"
                : "Great! You are one of the best in the league";
        // The nested delays set the pace: speech and cheer come one second after Init, the claim
        // button and the prize frame after two.
        this.After(
            1,
            () =>
            {
                dialogues.Init(leagueLevel, LeagueDialoguesManager.State.Win);
                heroView.Cheer();
                this.After(
                    1,
                    () =>
                    {
                        claimBtn.Active = prizeFrame.Active = true;
                        claimBtn.ScaleTo(1, 0.5f, Ease.OutBack).From(Vector2.Zero);
                        prizeFrame.ScaleTo(1, 0.5f, Ease.OutBack).From(Vector2.Zero);
                    }
                );
            }
        );
    }

    /// <summary>
    /// Every prize the claim pays, side by side: a first place may pay keys as well as coins, and the player is
    /// told all of it. The frame widens to the left, away from the claim button, to hold more than one.
    /// </summary>
    private void ShowPrizes(List<PrizeItem> prizes)
    {
        // Counts filled columns rather than prizes, so a prize without a look leaves no gap and
        // one beyond MostPrizesShown is dropped.
        var shown = 0;
        foreach (var prize in prizes)
        {
            if (shown == MostPrizesShown || LiveOpsPrizeData.Default.Find(prize) is not { } look)
                continue;
            var (_, icon, amount) = prizeColumns[shown++];
            icon.Sprite = look.prizeSpr;
            amount.Value = $"{prize.amount}";
        }
        var width = shown > 1 ? WidePrizeFrame : PrizeFrameSide;
        prizeFrame.Sized(width, PrizeFrameSide);
        // Adding half the width keeps the frame's inner edge at PrizeFrameInner for either width,
        // so a wider frame grows outwards only.
        prizeFrame.At(-(PrizeFrameInner + width / 2) * ReadingOrder.Forwards, PrizeFrameY);
        var scale = shown switch
        {
            <= 1 => 1,
            2 => 0.8f,
            _ => 0.62f,
        };
        for (var index = 0; index < prizeColumns.Length; index++)
        {
            var column = prizeColumns[index].Column;
            column.Active = index < shown;
            // Columns are centred on the frame: two sit a quarter of its width either side of the
            // middle, three at minus a third, zero and plus a third. Math.Max keeps the divisor at
            // 1 when nothing is shown.
            column
                .Scaled(scale)
                .At((index - (shown - 1) / 2f) * (width / Math.Max(shown, 1)) * ReadingOrder.Forwards, 0);
        }
    }

    private void InitBasicInfo()
    {
        leagueLevel = Profile.League;
        heroView.Show(LeagueData.Current[leagueLevel]);
    }

    private void RevealItem()
    {
        dialogues.Hide();
        AudioManager.Instance?.PlaySfx(SfxLib.RevealItem);
        frameContainer.Add(ParticleItem.Once(RevealParticles.Start));
        // Black turns the old hero into a silhouette, which lasts until Stomp restores white for
        // the new one.
        heroView.Tint(Palette.Black);

        var sequence = Utils.InitSequence(null, this);
        // Append puts each flip after the last, and Join runs its vertical scale alongside the
        // horizontal one, so a flip takes 0.2 seconds and not 0.4.
        for (var flip = 0; flip < loopNums; flip++)
            sequence
                .Append(frameContainer.ScaleXTo(FlipScale, FlipSeconds, flipCurves[0]).From(0))
                .Join(frameContainer.ScaleYTo(FlipScale, FlipSeconds, flipCurves[1]).From(0));
        sequence.AppendCallback(Stomp);
    }

    private void Stomp()
    {
        // Hidden for the half second in which the frame lands, so that the change of hero in
        // InitBasicInfo is not seen.
        heroView.hero.Active = false;
        frameContainer.ScaleTo(1, 0.5f, stompCurve);
        highlight.Active = true;
        highlight.AlphaTo(1, 0.5f).From(0).Then(() => highlight.AlphaTo(0, 0.2f));
        frameContainer.Add(ParticleItem.Once(RevealParticles.End));
        this.After(
            0.5f,
            () =>
            {
                heroView.Tint(Color.White);
                InitBasicInfo();
                heroView.hero.Active = true;
                heroView.Cheer();
                EndActions();
                // Has to follow InitBasicInfo, so that the greeting is read for the new tier.
                dialogues.Init(leagueLevel, LeagueDialoguesManager.State.Greeting);
            }
        );
    }

    private void EndActions()
    {
        data.leagueManager.InitBasicInfo();
        data.leagueManager.ShowHero(false);
        backBtn.Active = true;
        backBtn.ScaleTo(1, 0.5f, Ease.OutBack).From(Vector2.Zero);
        // With backBtn already active, lowering the lock is what turns IsDone true.
        EscapeLock = false;
    }

    /// <param name="rank">The player's rank on the board, whose prize the page shows.</param>
    public readonly record struct InitData(GameEvent gameEvent, int rank, LeagueManager leagueManager);
}
