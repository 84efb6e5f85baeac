/*
 * Opens and closes the corner menu through the popup stack. Open and Close only ask PopupManager;
 * the visible work is in Push and Pop, which animate the list and the dimmer. The tutorial entry
 * goes through a confirmation and then loads the game scene.
 */
using Bingo.Analytics;

namespace Bingo.Menu;

/// <summary>The list of small pages that unfolds from the menu's corner button.</summary>
public sealed partial class MiscManager : Widget, IStackable
{
    private const float duration = 0.5f;
    private const string GameScene = SceneNames.Game;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void CloseByClickAround()
    {
        Close();
        // Takes no second click while the list folds away; Push switches it on again.
        clickHandler.Active = false;
    }

    public void Push()
    {
        // A closing animation still running would deactivate the menu after it had been reopened.
        StopAnimations();
        (Active, clickHandler.Active, IgnoresPointer) = (true, true, false);
        frame.PopIn(duration);
        backFrame.AlphaTo(0.8f, duration).From(0);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }

    public void Pop()
    {
        StopAnimations();
        // The menu stays active for the quarter second of closing, so it must ignore input
        // meanwhile.
        IgnoresPointer = true;
        frame.PopOut(duration / 2).From(1).Then(() => Active = false);
        backFrame.AlphaTo(0, duration / 2);
    }

    public void AskToGoTutorial() =>
        Dialog.OpenConfirm(
            Localize.Get("Are you sure to watch tutorial again?"),
            GoToTutorial,
            Dialog.ButtonType.Indifferent
        );

    public void GoToTutorial()
    {
        // Static, so it outlasts this menu; it is set before the load so the new scene can find
        // it.
        MenuManager.tutorialRepeat = true;
        Stage.Load(GameScene);
        AnalyticsManager.Instance?.WatchTutorialAgain();
    }

    private void StopAnimations()
    {
        frame.KillTweens();
        backFrame.KillTweens();
    }
}
