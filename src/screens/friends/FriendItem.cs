using Bingo.Analytics;

namespace Bingo.View;

/// <summary>A friend's row: face, name, online mark, and either the invite toggle or the remove button.</summary>
public sealed partial class FriendItem(FriendsManager page) : Widget
{
    public enum State
    {
        ReadyToInvite = 0,
        Invited = 1,
    }

    private static readonly ULogger logger = LogManager.GetLogger<FriendItem>();

    private FriendData data = new();

    public State CurrentState { get; private set; }

    public bool IsOnline
    {
        get => onlineMark.Active;
        set => onlineMark.Active = value;
    }

    public string UserId => data.userId;

    public void SetData(object record) => Setup(record as FriendData ?? new FriendData());

    public void Setup(FriendData record)
    {
        data = record;
        nameTxt.Value = record.displayName;
        avatar.Sprite = ResourceManager.LoadAvatar(record.avatarId);
        SetState(record.state);
        SetReadyToRemove(record.isReadyToRemove);
        IsOnline = record.isOnline;
    }

    public void SetState(State state)
    {
        states.ForEach(view => view.Active = false);
        states[(int)state].Active = true;
        CurrentState = state;
    }

    public void SetReadyToRemove(bool ready) =>
        (stateContainer.Active, removeContainer.Active) = (!ready, ready);

    public void Invite() => Toggle(State.Invited);

    public void CancelInvite() => Toggle(State.ReadyToInvite);

    public void Remove()
    {
        var name = data.displayName;
        var userId = data.userId;
        Dialog
            .New()
            .AddBody(Localize.Get("Are you sure to remove #?").Replace("#", name))
            .AddButton(Localize.Get("No"))
            .AddButton(
                Localize.Get("Yes"),
                () => logger.Swallow(RemoveFriend(userId)),
                type: Dialog.ButtonType.Reject
            )
            .Open();
    }

    private void Toggle(State state)
    {
        SetState(state);
        page.SetInvitationState(data.userId, state);
    }

    private async Task RemoveFriend(string userId)
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await ZuvuvEzu.Instance.Social.RemoveFriend(userId);
            page.RemoveFriend(userId);
            AnalyticsManager.Instance?.RemoveFriend();
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }
}
