using Bingo.Menu;

namespace Bingo.View;

/// <summary>The popup where the player types a name, and befriends the user the server finds.</summary>
public sealed partial class SearchFriendManager(FriendsManager page) : Widget, IStackable
{
    private const int ShortestName = 3;

    private static readonly ULogger logger = LogManager.GetLogger<SearchFriendManager>();

    private InviteItem? resultRow;
    private List<FriendData> friendsList = [];

    public void Init(List<FriendData> friends)
    {
        infoTxt.Active = false;
        resultFrame.Active = true;
        resultContainer.Active = false;
        friendsList = friends;
    }

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void SearchFriend()
    {
        var name = nameField.Input.Value;
        if (name.Length < ShortestName)
            SetInfoText("Your name should be more than 2 character!");
        else if (name == ZuvuvEzu.Instance.BingoProfile.InternalProfile?.Name)
            SetInfoText("You really want to add yourself? :D");
        else if (friendsList.Exists(friend => friend.displayName == name))
            SetInfoText("This user added in your friend list before");
        else
            logger.Swallow(OverlayCanvas.WrapApiCall(() => FindUser(name)));
    }

    public void SetAddFriendItem(InviteItem.ItemData data)
    {
        infoTxt.Active = false;
        resultFrame.Active = resultContainer.Active = true;
        resultRow ??= resultContainer.Add(new InviteItem(page));
        resultRow.Init(data);
        resultRow.SetState(true);
    }

    public void SetInfoText(string text)
    {
        resultContainer.Active = false;
        infoTxt.Active = true;
        infoTxt.KillTweens();
        infoTxt.ScaleTo(1, 0.3f, Ease.OutBack).From(0);
        infoTxt.Value = Localize.Get(text);
    }

    private async Task FindUser(string name)
    {
        var user = await ZuvuvEzu.Instance.Social.FindUser(name);
        if (IsDestroyed)
            return;
        if (user is null)
            SetInfoText("No user found");
        else if (friendsList.Exists(friend => friend.userId == user.Id))
            SetInfoText("This user added in your friend list before");
        else
            SetAddFriendItem(new(user.Name, user.GetBingoPublicData().Avatar ?? "", user.Id, null));
    }

    private void OpenPanel()
    {
        MenuManager.Instance.ActiveBackPopup(1, 0.8f);
        Active = true;
        BringToFront();
        panel.KillTweens();
        panel.ScaleTo(1, 0.5f, Ease.OutBack).From(0);
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    private void ClosePanel()
    {
        MenuManager.Instance.DeactiveBackPopup(0.5f);
        panel.KillTweens();
        panel.ScaleTo(0, 0.5f, Ease.InBack).Then(() => Active = false);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }
}
