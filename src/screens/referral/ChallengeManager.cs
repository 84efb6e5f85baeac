/*
 * Shows referral progress as a bar with one pin per step and handles claiming. OpenPanel calls
 * Init to build everything from ReferralLadder, then its animation ends in OpenBigTargetFirst,
 * which clicks the next unclaimed pin. Pins carry SetBigTargetInfo as their callback, and it
 * places the big marker. ClaimPrize goes through ReferralCode.Claim, which calls UpdateReferral on
 * success to rebuild the pins and select the next one.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// The referral page in another form: the ladder as one bar, a pin per step, and a big marker over the chosen
/// step with its prize and, at the next step to claim, a claim button.
/// </summary>
public sealed partial class ChallengeManager : Widget, IStackable
{
    public const float barWidth = 720;

    private static readonly ULogger logger = LogManager.GetLogger<ChallengeManager>();

    public ChallengeManager() => Active = false;

    /// <summary>The progress widget that this page keeps up to date.</summary>
    public ReferralManager? referralManager { get; set; }

    /// <summary>
    /// Holds the small pins in step order, so an index here is also a step index.
    /// ReferralCode.Claim relies on that to find the node to celebrate.
    /// </summary>
    public List<TargetInfo> targetInfos { get; } = [];

    public int LinesInset { get; private set; }

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void Init()
    {
        referFrom.Refresh();
        ShowCount();
        var n = ReferralLadder.Steps.Count;
        linesContainer.DestroyChildren();
        // Draws n - 1 dividers between n equal parts: with 4 steps they stand at -180, 0 and 180.
        for (var i = 1; i < n; i++)
            linesContainer.Add(NewLine().At(barWidth * i / n - barWidth / 2, 0));
        // Half a step's width: 120 for 3 steps. An empty ladder gets zero instead of a division by
        // zero.
        LinesInset = n == 0 ? 0 : (int)(barWidth / (2 * n));
        BuildMarkers();
        bigTargetInfo.Active = false;
    }

    public void UpdateReferral()
    {
        ShowCount();
        BuildMarkers();
        bigTargetInfo.Active = false;
        // The rebuilt pins have no selection, so the big marker stays hidden for two seconds until
        // the next pin is clicked.
        this.After(2, OpenBigTargetFirst);
    }

    public void UpdateData()
    {
        UpdateReferral();
        referralManager?.UpdateInfo();
    }

    public void UseReferral() => referFrom.UseReferral();

    /// <summary>
    /// The step is celebrated before UpdateReferral runs, while the pin whose position it needs
    /// still exists. The progress widget is not refreshed here but when the page closes.
    /// </summary>
    public void ClaimPrize() => logger.Swallow(ReferralCode.Claim(this, () => targetInfos, UpdateReferral));

    public void SetBigTargetInfo(int index, PrizeItem prizeItem)
    {
        var profile = ReferralLadder.Profile;
        var n = ReferralLadder.Steps.Count;
        bigTargetInfo.InitBig(new(ReferralLadder.GetPrizeIconSprite(prizeItem), index, prizeItem));
        bigTargetInfo.SetTargetInfoPos((index + 1f) / n, barImage);
        // Claims go in order, and each needs one more friend: with 2 claims, only index 2 can be
        // claimed, and only from 3 referred friends.
        bigTargetInfo.ClaimBtnActivate(index == profile.ReferralClaims && index < profile.ReferredCount);
    }

    public void OpenBigTargetFirst()
    {
        var claims = ReferralLadder.Profile.ReferralClaims;
        // Once all steps are claimed there is no next pin, and the big marker stays hidden.
        if (claims < targetInfos.Count)
            targetInfos[claims].button.Click();
    }

    private void ShowCount()
    {
        var n = ReferralLadder.Steps.Count;
        referralCount.Value = ReferralLadder.CountText(n);
        barImage.FillAmount = ReferralLadder.Fill(n);
    }

    private void BuildMarkers()
    {
        var claims = ReferralLadder.Profile.ReferralClaims;
        var steps = ReferralLadder.Steps;
        // The list and the container are emptied together, or the list would keep destroyed nodes.
        targetInfos.Clear();
        sTargetsContainer.DestroyChildren();
        foreach (var (index, prize) in steps.Index())
        {
            var marker = sTargetsContainer.Add(new TargetInfo().Scaled(0.62f));
            marker.InitSmall(
                new(
                    index < claims ? marker.tickSprite : ReferralLadder.GetPrizeIconSprite(prize),
                    index,
                    prize,
                    SetBigTargetInfo
                )
            );
            // A pin stands at the end of its step: the first of 4 is at 0.25 and the last at 1.
            marker.SetTargetInfoPos((index + 1f) / steps.Count, barImage);
            targetInfos.Add(marker);
        }
    }

    private void OpenPanel()
    {
        backImage.KillTweens();
        backImage.Active = true;
        backImage.AlphaTo(0.6f, 1).From(0);
        Active = true;
        BringToFront();
        panel.KillTweens();
        panel.ScaleTo(1, 0.5f, Ease.OutBack).From(0).Then(OpenBigTargetFirst);
        Init();
        AudioManager.Instance?.PlaySfx(SfxLib.PopUp);
    }

    private void ClosePanel()
    {
        backImage.KillTweens();
        backImage.AlphaTo(0, 0.5f).Then(() => backImage.Active = false);
        panel.KillTweens();
        // The page stays active until it has shrunk, since hiding it at once would cut the
        // animation short.
        panel.ScaleTo(0, 0.5f, Ease.InBack).Then(() => Active = false);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
        referralManager?.UpdateInfo();
    }
}
