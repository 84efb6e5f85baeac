/*
 * Runs the live parts of the side buttons: the booster and league countdowns, the league button's
 * shake and the shine on the referral button. Enabling the widget starts the countdowns and
 * disabling it stops them and blanks their texts. InitLeague is called from outside once the
 * leagues are loaded, and its list is kept so that later enabling can set the league button up
 * again.
 */
namespace Bingo.Menu;

/// <summary>The buttons at the sides of the home scene, with their countdowns and calls for attention.</summary>
public sealed partial class MenuBtnsManager : Widget
{
    /// <summary>
    /// Width and height pull against each other: at 0.1 width is 0.4 and height 2, at 0.22 they are
    /// 1.35 and 0. Both return to 1 at 0.46 and rest there.
    /// </summary>
    private static readonly (Ease Width, Ease Height) animCurvesShake = (
        new Curve((0, 1), (0.1f, 0.4f), (0.22f, 1.35f), (0.34f, 0.8f), (0.46f, 1), (1, 1)),
        new Curve((0, 1), (0.1f, 2), (0.22f, 0), (0.34f, 1.4f), (0.46f, 1), (1, 1))
    );

    private readonly Timer boosterTimer = new();
    private readonly Timer leagueTimer = new();
    private List<GameEvent> leagues = [];
    private bool enabledOnce;

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    public void GetBtnsData()
    {
        InitBooster();
        // On the first enabling no leagues have been loaded, so the league button is left alone.
        // Later ones reuse the stored list, because disabling stopped its timer.
        if (enabledOnce)
            InitLeague(leagues);
    }

    public void InitBooster()
    {
        // An expired booster hides the button and starts no timer; a running one hides it when the
        // countdown ends.
        boosterGo.Active = Profile.BoosterEnd > ZuvuvEzu.Utc;
        if (boosterGo.Active)
            boosterTimer.StartTimerHMS(Profile.BoosterEnd, boosterTimerTxt, () => boosterGo.Active = false);
    }

    public void InitLeague(List<GameEvent> leagues)
    {
        this.leagues = leagues;
        leagueGo.Active = true;
        leagueGo.PopIn(0.3f);

        var now = ZuvuvEzu.Utc;
        // Only the first league counts. With an empty list, or before its show time, the button
        // still pops in but gets no shake, shine or countdown.
        if (leagues is not [var league, ..] || !league.IsShowStarted(now))
            return;

        // Compares the league id saved in the preferences with this one; it is only read here, so
        // the shake can repeat until the saved id changes.
        var isUnseen = Prefs.GetString(SavedPrefKeys.LeagueId) != league.Id;
        if (ZuvuvEzu.Instance.CanClaimLeaguePrizes(league) && !league.IsExpired(now) && isUnseen)
            ShakeLeageBtn();

        // The countdown needs both the minimum level and a league that can still be joined;
        // otherwise the method ends before the shine.
        leagueTimerFrame.Active =
            Profile.Level >= RemoteSettingsData.Instance.leagueMinLevel && league.CanJoin(now);
        if (!leagueTimerFrame.Active)
            return;
        leagueShine.LoopShine();
        // Counts down to EndOffset before the league's end, then hides just the frame, not the
        // button.
        leagueTimer.StartTimerHMS(
            league.EndTime - league.EndOffset,
            leagueTimerTxt,
            () => leagueTimerFrame.Active = false
        );
    }

    public void ShakeLeageBtn() => leagueGo.Wobble(animCurvesShake);

    public void ResetLeagueBtn() => leagueGo.Settle();

    public bool IsClaimedGift() => !MenuManager.Instance.mpopupManager.OffersSocialGift;

    public void KillSequences()
    {
        // Only stopped, since the next enabling starts the timers again; OnDestroyed disposes of
        // them.
        boosterTimer.KillSequence();
        leagueTimer.KillSequence();
        leagueGo.KillTweens();
        boosterTimerTxt.Value = leagueTimerTxt.Value = "";
    }

    protected override void OnEnabled()
    {
        GetBtnsData();
        enabledOnce = true;
    }

    protected override void OnStarted()
    {
        SetInstaBtnVisible();
        SetShineReferralBtn();
    }

    protected override void OnDisabled() => KillSequences();

    protected override void OnDestroyed()
    {
        boosterTimer.Dispose();
        leagueTimer.Dispose();
    }

    /// <summary>Offered once the rating prompt is answered, while the gift is still to be had.</summary>
    public void SetInstaBtnVisible() =>
        instaButton.Active = Prefs.GetInt(SavedPrefKeys.RateUs) == 1 && !IsClaimedGift();

    private void SetShineReferralBtn()
    {
        // Shines while a reward is unclaimed: 3 friends referred and 2 claims play it, 3 and 3 do
        // not.
        if (Profile.ReferralClaims < Profile.ReferredCount)
            referralShine.Play();
    }
}
