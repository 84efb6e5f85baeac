using Bingo.Analytics;

namespace Bingo.View;

/// <summary>
/// A row with two views: an incoming invitation to a friendly match, counting down to its expiry, or the user
/// that the friend search found.
/// </summary>
public sealed partial class InviteItem(FriendsManager page) : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<InviteItem>();

    private Sequence? sequence;

    public ItemData Data { get; private set; }

    public void Init(ItemData data)
    {
        ShowName(data.displayName);
        avatar.Sprite = ResourceManager.LoadAvatar(data.avatarId);
        Data = data;
        (addeStates[0].Active, addeStates[1].Active) = (true, false);
    }

    public void SetState(bool isAdd)
    {
        states.ForEach(view => view.Active = false);
        states[isAdd ? 1 : 0].Active = true;
        FitName(isAdd);
        if (!isAdd && Data.mmTracker is { } tracker)
            StartTimer(tracker.expiry, page.ReloadInvitations);
    }

    /// <summary>Ticks once a second on the server's clock. Hours are not shown: an invitation lasts minutes.</summary>
    public void StartTimer(DateTime target, Action onEnd)
    {
        var ended = false;
        ShowLeft(target);
        sequence = Utils
            .InitSequence(sequence, this)
            .AppendInterval(1)
            .AppendCallback(() =>
            {
                if (ZuvuvEzu.Utc > target)
                    ended = true;
                else
                    ShowLeft(target);
                if (!ended)
                    return;
                sequence?.Kill();
                onEnd();
            })
            .Loops();
    }

    public void Accept()
    {
        if (Data.mmTracker is { } tracker)
            PlayHooks.OpenFriendlyAsGuest(tracker.id, tracker.expiry);
    }

    public void Reject()
    {
        if (Data.mmTracker is { } tracker)
            logger.Swallow(
                OverlayCanvas.WrapApiCall(async () =>
                {
                    await ZuvuvEzu.Instance.Social.RejectInvitation(tracker.id);
                    page.ReloadInvitations();
                })
            );
    }

    public void AddFriend() => logger.Swallow(OverlayCanvas.WrapApiCall(Befriend));

    protected override void OnDestroyed() => sequence?.Kill();

    private async Task Befriend()
    {
        await ZuvuvEzu.Instance.Social.AddFriend(Data.userId);
        (addeStates[0].Active, addeStates[1].Active) = (false, true);
        page.AddFriend(
            new FriendData
            {
                avatarId = Data.avatarId,
                displayName = Data.displayName,
                userId = Data.userId,
                state = FriendItem.State.ReadyToInvite,
                isOnline = false,
            }
        );
        AnalyticsManager.Instance?.AddFriend();
    }

    private void ShowLeft(DateTime target)
    {
        if (ZuvuvEzu.Utc <= target)
            countdownTxt.Value = (target - ZuvuvEzu.Utc).ToFormattedString("mm:ss");
    }

    public readonly record struct ItemData(
        string displayName,
        string avatarId,
        string userId,
        BingoMatchMakingTracker? mmTracker
    );
}
