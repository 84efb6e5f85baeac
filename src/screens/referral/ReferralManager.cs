using Bingo.Analytics;

namespace Bingo.View;

/// <summary>
/// The referral progress widget: how many friends used the player's code, over the steps of the ladder, with
/// the next prize marked on the bar. Either button opens the referral page it is bound to.
/// </summary>
public sealed partial class ReferralManager : Widget
{
    public const float barWidth = 660;

    private const string ReferCountKey = "ReferCount";

    private bool isInited;

    public ReferralInfo? referralInfo { get; private set; }

    public void Init(ReferralInfo refInfo)
    {
        referralInfo = refInfo;
        UpdateInfo();
        SetButtonsListener();
        SetAnalyticsData();
        isInited = true;
    }

    public void UpdateInfo()
    {
        var profile = ReferralLadder.Profile;
        var steps = ReferralLadder.Steps;
        var n = steps.Count;
        referCountTxt.Value = ReferralLadder.CountText(n);
        barImage.FillAmount = ReferralLadder.Fill(n);
        basicTargetInfo.iconIm.Sprite =
            profile.ReferralClaims < n
                ? ReferralLadder.GetPrizeIconSprite(steps[profile.ReferralClaims])
                : basicTargetInfo.tickSprite;
        basicTargetInfo.SetTargetInfoPos(n == 0 ? 2 : (profile.ReferralClaims + 1f) / n, barImage);
        InitLines(Math.Max(n - 1, 0));
        SetLinesHGroupConfig(n);
        SetButtonsActivate(profile.ReferredCount, profile.ReferralClaims);
    }

    public void SetButtonsListener()
    {
        infoButton.OnClick = () => referralInfo?.Open();
        prizeButton.OnClick = () => referralInfo?.Open();
    }

    public void SetButtonsActivate(int referredCount, int claimCount)
    {
        infoButton.Active = referredCount <= claimCount;
        prizeButton.Active = referredCount > claimCount;
    }

    /// <summary>The room left of the first line and right of the last, in whole units.</summary>
    public int LinesInset { get; private set; }

    /// <summary>One line between each two steps, so the bar reads as steps.</summary>
    public void InitLines(int linesCount)
    {
        linesContainer.DestroyChildren();
        for (var i = 1; i <= linesCount; i++)
            linesContainer.Add(NewLine().At(barWidth * i / (linesCount + 1) - barWidth / 2, 0));
    }

    /// <summary>An empty ladder has no steps to divide.</summary>
    public void SetLinesHGroupConfig(int prizeCount) =>
        LinesInset = prizeCount == 0 ? 0 : (int)(barWidth / (2 * prizeCount));

    public void SetAnalyticsData()
    {
        var count = ReferralLadder.Profile.ReferredCount;
        if (Prefs.GetInt(ReferCountKey) == count)
            return;
        AnalyticsManager.Instance?.Refer(count);
        AnalyticsManager.SetUserPropertyReferral(count);
        Prefs.SetInt(ReferCountKey, count);
        Prefs.Save();
    }

    public void CloseRefInfoListener() { }

    protected override void OnEnabled()
    {
        if (isInited)
            UpdateInfo();
    }
}
