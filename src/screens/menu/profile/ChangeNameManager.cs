/*
 * Runs the name change from opening the panel to showing the new name. Open and Close go through
 * PopupManager, while Push and Pop do the showing and hiding. ChangeName filters the input and
 * starts Send, which waits for the server, stores the answer and refreshes the places that show
 * the name.
 */
namespace Bingo.Menu;

/// <summary>
/// Changes the player's name over the profile page. The server counts the changes and says no once they are used
/// up; the panel only tells how many are left, and sends even when none are.
/// </summary>
public sealed partial class ChangeNameManager : Widget, IStackable
{
    private static readonly ULogger logger = LogManager.GetLogger<ChangeNameManager>();

    private Sequence? sequence;

    public ChangeNameManager() => Active = false;

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void ChangeName()
    {
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        var name = inputField.Value;
        // An empty or unchanged name ends here, with only the click heard. The number of changes
        // left is not checked.
        if (name == "" || name == Profile.InternalProfile?.Name)
            return;
        logger.Swallow(Send(name));
    }

    /// <summary>The sentence for so many changes left; none for no number at all.</summary>
    public static string ChangeNameDescript(int? remaining) =>
        remaining switch
        {
            null => "",
            <= 0 => Localize.Get("You can't change your name anymore"),
            _ => Localize
                .Get("You can only # time(s) more to change your name")
                .Replace("#", Localize.Lookup($"{remaining}")),
        };

    private async Task Send(string name)
    {
        inputField.Blur();
        await OverlayCanvas.WrapApiCall(async () =>
        {
            var result = await ZuvuvEzu.Instance.ChangeName(name);
            // The panel may be destroyed during the wait; its labels must not be touched then, and
            // the preferences are not written either.
            if (IsDestroyed)
                return;
            SaveName(result);
            SetDispalyName(result.name);
            changeNameDescription.Value = ChangeNameDescript(result.remaining);
            Dialog.OpenDefault(
                Localize.Get("Your name change to # successfully").Replace("#", result.name),
                closeAction: Close
            );
        });
    }

    private static void SaveName(NameChangeResult result)
    {
        // No number from the server is stored as 0, the same as no changes left.
        Prefs.SetInt(SavedPrefKeys.ChangeNameCounts, result.remaining ?? 0);
        Prefs.SetString(SavedPrefKeys.DisplayName, result.name);
        Prefs.Save();
    }

    private void SetDispalyName(string name)
    {
        displayNameTxt.Value = name;
        var menu = MenuManager.Instance;
        menu.profileManager.SetDispalyName(name);
        // The header takes no name here: it reads Profile.ShownName, so the profile must already
        // hold the new name.
        menu.profileMainMenu.SetDisplayName();
    }

    private void OpenChangeName()
    {
        var account = Profile.InternalProfile;
        displayNameTxt.Value = account?.Name ?? Profile.ShownName;
        inputField.Hint = account?.Name ?? "";
        // An allowance of 3 with 1 change used gives 2 left. Without an account, no changes count
        // as used.
        changeNameDescription.Value = ChangeNameDescript(
            RemoteSettingsData.Instance.changeNameCount - (account?.NameChanges ?? 0)
        );
    }

    private void OpenPanel()
    {
        (Active, IgnoresPointer) = (true, false);
        BringToFront();
        OpenChangeName();
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(backBlock.AlphaTo(0.6f, 0.4f).From(0))
            .Join(frame.ScaleTo(1, 0.4f, Ease.OutBack).From(0));
    }

    private void ClosePanel()
    {
        inputField.Blur();
        // Input is cut off at once, but the panel stays active until the 0.3 second animation
        // ends.
        IgnoresPointer = true;
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(frame.ScaleTo(0, 0.3f, Ease.InBack))
            .Join(backBlock.AlphaTo(0, 0.3f))
            .Then(() => Active = false);
    }
}
