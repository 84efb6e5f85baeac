namespace Bingo.View;

/// <summary>
/// The box for a friend's code, with the reward that it brings, on the referral page and the challenge page
/// alike. It shows only until the player has used a code.
/// </summary>
public sealed partial class ReferralCodeEntry(string fieldName, string sendName) : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<ReferralCodeEntry>();

    public InputBox inputFieldRefCode => codeField;

    /// <summary>The page that holds the box; the success dialog's button closes it.</summary>
    public Action? ClosePage { get; set; }

    public void Refresh()
    {
        Active = !ReferralLadder.Profile.UsedReferral;
        var reward = ReferralLadder.UsageReward;
        referPrizeTxt.Value = $"{reward.amount}";
        referIcon.Sprite = ReferralLadder.GetPrizeIconSprite(reward);
    }

    public void UseReferral() => logger.Swallow(Send());

    private async Task Send()
    {
        if (await ReferralCode.Use(codeField.Input.Value, () => ClosePage?.Invoke()) && !IsDestroyed)
            Active = false;
    }
}
