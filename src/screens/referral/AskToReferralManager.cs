/*
 * Shows the code request as a stacked popup. Open and Close only push and pop it on the
 * PopupManager; the visible work is in OpenPanel and ClosePanel, reached through Push and Pop.
 * Sending goes to ReferralCode.Use, which receives Close and runs it from the success dialog's
 * button, so a failed code leaves the popup open.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>Quillo asks a new player for the code of the friend who brought them.</summary>
public sealed partial class AskToReferralManager : Widget, IStackable
{
    public const float waitTimeClose = 0.2f;

    private static readonly ULogger logger = LogManager.GetLogger<AskToReferralManager>();

    private CharacterManager? chManager;

    public AskToReferralManager() => Active = false;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void Init()
    {
        // Init runs on each opening, so the former mascot is removed first or they would pile up.
        chManager?.Destroy();
        chManager = mascotSpot.Add(new CharacterManager().Scaled(0.5f));
        // With no saved hat the default equals CapChoice, which gives the cap.
        chManager.SetSkinHat(
            Prefs.GetInt(CharacterManager.HatKey, CharacterManager.CapChoice) == CharacterManager.CapChoice
                ? CharacterManager.Cap
                : CharacterManager.Fedora
        );
        referPrizeTxt.Value = $"{ReferralLadder.UsageReward.amount}";
    }

    public void UseReferral() => logger.Swallow(ReferralCode.Use(inputField.Input.Value, Close));

    public static void AddSource(int amount) => ReferralCode.AddSource(amount);

    private void OpenPanel()
    {
        // The menu's arrival may lift the dimmer that the queue lowered for this popup.
        MenuManager.Instance.ActiveBackPopup(0.5f, 0.6f);
        Init();
        Active = true;
        BringToFront();
        // ClosePanel leaves the widget at -1000, so it must be brought back before the box slides
        // in.
        X = 0;
        chManager!.OnComeInAnim();
        dialogueBox.KillTweens();
        dialogueBox.MoveXTo(0, 0.5f, Ease.OutBack).From(-1500).Then(() => chManager?.OnAskAnim());
    }

    private void ClosePanel()
    {
        this.MoveXTo(-1000, 0.3f, Ease.InBack).Then(() => Active = false);
        MenuManager.Instance.DeactiveBackPopup(waitTimeClose);
        // Recorded on every close, whether or not a code was sent.
        Prefs.SetInt(SavedPrefKeys.AskToReferCode, 1);
        Prefs.Save();
    }
}
