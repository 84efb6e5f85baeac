/*
 * Shows and hides the invitation popup and leads on to the referral page. Open and Close go
 * through the popup stack; Push and Pop do the scaling.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>Suggests the referral page to a player who has brought nobody yet.</summary>
public sealed partial class SuggestRefer(IReferralPage referralPage) : Widget, IStackable
{
    public const float waitTimeClose = 0.3f;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void OpenReferralPage()
    {
        // Closing comes first, so the suggestion is popped before the page is pushed.
        Close();
        referralPage.Open();
    }

    private void OpenPanel()
    {
        MenuManager.Instance.ActiveBackPopup(0.3f, 0.8f);
        Active = true;
        BringToFront();
        panel.KillTweens();
        panel.ScaleTo(1, 0.4f, Ease.OutBack).From(0);
    }

    private void ClosePanel()
    {
        panel.KillTweens();
        panel.ScaleTo(0, waitTimeClose, Ease.InBack).Then(() => Active = false);
        MenuManager.Instance.DeactiveBackPopup(0);
        // Noted on every close, whether or not Invite was pressed.
        Prefs.SetInt(SavedPrefKeys.SuggestToRefer, 1);
        Prefs.Save();
    }
}
