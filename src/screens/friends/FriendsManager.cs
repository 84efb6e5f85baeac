using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// The Friends tab: the friend list with online marks, ticks to invite friends to a friendly match, a remove
/// mode, the friend search, and the incoming invitations above the list.
/// </summary>
public sealed partial class FriendsManager : Widget
{
    public const float bigHeight = 1080;
    public const float smallHeight = 650;

    private static readonly ULogger logger = LogManager.GetLogger<FriendsManager>();

    private readonly List<FriendData> friendsData = [];
    private readonly List<BingoMatchMakingTracker> invites = [];
    private bool isEditing;
    private bool invitesLoading;
    private bool friendsLoaded;
    private bool isStarted;
    private SearchFriendManager? searchFriend;

    /// <summary>Where the search popup is made: the menu's popup layer, above its dimmer.</summary>
    public Node? PopupContainer { get; set; }

    public IReadOnlyList<FriendData> GetData() => friendsData;

    public IReadOnlyList<BingoMatchMakingTracker> Invitations => invites;

    public bool IsEditing => isEditing;

    public void LoadInvitations(string invId) => logger.Swallow(LoadInvitationsAsync());

    public void ReloadInvitations() => LoadInvitations("");

    public void AddFriend(FriendData record)
    {
        record.isReadyToRemove = isEditing;
        friendsData.Add(record);
        Bind();
    }

    public void RemoveFriend(string userId)
    {
        var index = friendsData.FindIndex(record => record.userId == userId);
        if (index < 0)
            return;
        friendsData.RemoveAt(index);
        // With no row left, remove mode has nothing to remove, and would keep the send button dead.
        if (friendsData.Count == 0 && isEditing)
            Edit(leaving: true);
        Bind();
    }

    public bool IsYourFriend(string userId) => friendsData.Exists(record => record.userId == userId);

    public void SetInvitationState(string userId, FriendItem.State state)
    {
        if (friendsData.Find(record => record.userId == userId) is { } record)
            record.state = state;
    }

    public void Edit()
    {
        if (friendsData.Count == 0)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("there is no firend for editing!"));
            return;
        }
        Edit(leaving: isEditing);
    }

    public void SetToEdit() => ChangeEditState(true);

    public void BackToDefault() => ChangeEditState(false);

    public void ChangeEditState(bool editing)
    {
        isEditing = editing;
        friendsData.ForEach(record => record.isReadyToRemove = editing);
        Bind();
    }

    public void FinilizeInvitation()
    {
        var invited = friendsData.Where(record => record.state == FriendItem.State.Invited).ToList();
        if (invited.Count == 0)
        {
            OverlayCanvas.Instance.ShowToast(
                Localize.Get(friendsData.Count > 0 ? "Invite a Friend Frist!" : "Add a friend First!")
            );
            return;
        }
        PlayHooks.OpenFriendlyAsHost([
            .. invited.Select(record => record.userId),
            ZuvuvEzu.Instance.BingoProfile.UserId,
        ]);
    }

    public void OpenSearch()
    {
        searchFriend ??= (PopupContainer ?? Parent!).Add(new SearchFriendManager(this).Hidden());
        searchFriend.Init(friendsData);
        searchFriend.BringToFront();
        searchFriend.Open();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    public void Reload() => logger.Swallow(LoadFriends());

    protected override void OnEnabled()
    {
        LoadInvitations("");
        if (friendsLoaded)
            logger.Swallow(CheckOnline());
        else if (isStarted)
            Reload();

        if (isStarted)
            return;
        Reload();
        isStarted = true;
    }

    private void Edit(bool leaving)
    {
        var entering = !leaving;
        editButton.Plate.Sprite = editImSprites[entering ? 1 : 0];
        editButton.Icon.Sprite = editSprites[entering ? 1 : 0];
        editButton.Icon.Size = new(entering ? xSize : editSize);
        ChangeEditState(entering);
        sendInvsBtn.Interactable = !entering;
    }

    private async Task LoadFriends()
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            var social = ZuvuvEzu.Instance.Social;
            var ids = await social.LoadFriends();
            var profiles = await ZuvuvEzu.Instance.GetPublicProfiles(ids);
            var online = await social.CheckOnline(ids);
            if (IsDestroyed)
                return;
            friendsData.Clear();
            foreach (var (index, profile) in profiles.Index())
                friendsData.Add(
                    new FriendData
                    {
                        userId = profile.Id,
                        displayName = profile.Name,
                        avatarId = profile.MetaData?.Avatar ?? "",
                        state = FriendItem.State.ReadyToInvite,
                        isOnline = index < online.Count && online[index],
                        isReadyToRemove = false,
                    }
                );
            Bind();
            friendsLoaded = true;
        }
        catch (ApiException error)
        {
            if (!IsDestroyed)
                Dialog.OpenTryAgain(error.Message, Reload);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    private async Task CheckOnline()
    {
        try
        {
            var online = await ZuvuvEzu.Instance.Social.CheckOnline(
                friendsData.ConvertAll(record => record.userId)
            );
            foreach (var (record, flag) in friendsData.Zip(online))
                record.isOnline = flag;
            if (!IsDestroyed)
                Bind();
        }
        catch (Exception error)
        {
            logger.Warning(error);
        }
    }

    private async Task LoadInvitationsAsync()
    {
        if (invitesLoading)
            return;
        invitesLoading = true;
        var profile = ZuvuvEzu.Instance.BingoProfile;
        List<BingoMatchMakingTracker> list;
        try
        {
            list = await ZuvuvEzu.Instance.Social.LoadInvitations();
        }
        catch (Exception error)
        {
            logger.Info(error);
            return;
        }
        finally
        {
            invitesLoading = false;
        }
        if (IsDestroyed)
            return;

        // Every invitation the player hosts is their own, not one to answer.
        list.RemoveAll(tracker => tracker.participants?.FirstOrDefault()?.userId == profile.UserId);
        SetInvitaionsInfo(list);
        OnChangeInvites(list.Count);
    }

    private void SetInvitaionsInfo(List<BingoMatchMakingTracker> list)
    {
        if (MenuManager.Instance.GetCurrentPanel() != MenuManager.PanelType.Friends)
        {
            MenuManager.Instance.SetTabBadge(MenuManager.PanelType.Friends, list.Count);
            return;
        }
        if (list.Count == invites.Count && list.TrueForAll(invites.Contains))
            return;

        invites.Clear();
        inviteRows.DestroyChildren();
        foreach (var tracker in list)
        {
            var row = inviteRows.Add(new InviteItem(this));
            var host = tracker.participants![0];
            var profile = host.metaData.profile;
            row.Init(new(profile.Name, profile.MetaData?.Avatar ?? "", host.userId, tracker));
            row.SetState(false);
            invites.Add(tracker);
        }
    }

    private void OnChangeInvites(int count)
    {
        invitesPanel.Active = count >= 1;
        SetListHeight(count >= 1 ? smallHeight : bigHeight);
    }

    private void Bind()
    {
        rectController.SetItems(friendsData);
        emptyHint.Active = friendsData.Count == 0;
    }
}
