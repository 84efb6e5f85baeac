using Bingo.Play;
using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    public FriendsManager friendsManager { get; } = new();

    /// <summary>The friendly match's lobby, which the friends page and its invitations open.</summary>
    public FriendlyMatchManager friendlyMatchManager { get; } = new();

    public ReferralInfo referralInfo { get; } = new();
    public ChallengeManager challengeManager { get; } = new();

    /// <summary>
    /// The progress widget on the friends page, made from the shop's template, which the challenge page keeps up
    /// to date.
    /// </summary>
    public ReferralManager referralManager { get; private set; } = null!;

    /// <summary>Joins the referral screens to the shop, the home screen and the friends page.</summary>
    private void JoinReferral()
    {
        shopManager.referralInfo = referralInfo;
        shopManager.referralManagerTemplate = () => new ReferralManager();
        referralManager = (ReferralManager)shopManager.referralManagerTemplate();
        menuBtnsManager.OpenReferral = referralInfo.Open;
        referralInfo.Refreshed += menuBtnsManager.referralShine.Stop;
        challengeManager.referralManager = referralManager;
        friendsManager.ReferralSlot.With(
            referralManager.At(-60, 0),
            Theme
                .RoundButton("icons/target", Tone.Orange, challengeManager.Open, 120)
                .Named("OpenChallenge")
                .At(440, 0)
        );
    }

    /// <summary>The count on a bottom tab's button; none at 0.</summary>
    public void SetTabBadge(PanelType tab, int count) => BottomItems[(int)tab].SetNotifIcon(count);

    private void FollowInvitations(bool follow)
    {
        var social = Server.Social;
        social.OnMatchInvitationChanged -= friendsManager.LoadInvitations;
        if (follow)
            social.OnMatchInvitationChanged += friendsManager.LoadInvitations;
        FriendsHooks.ReloadInvitations = follow ? friendsManager.ReloadInvitations : () => { };
    }
}
