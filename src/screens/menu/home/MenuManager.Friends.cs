using Bingo.Play;
using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    public FriendsManager friendsManager { get; } = new();

    /// <summary>The friendly match's lobby, which the friends page and its invitations open.</summary>
    public FriendlyMatchManager friendlyMatchManager { get; } = new();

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
