using Bingo.Analytics;
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>Quillo asks who the player is, and the name they give is sent to the server and kept.</summary>
public sealed class NameQuestion(
    TutorialCrew crew,
    Node writeNamePanel,
    TextField inputField,
    PopUpItem popUpItem
)
{
    private const int ShortestName = 3;
    private const int AssumedNameChanges = 2;

    private static readonly ULogger logger = LogManager.GetLogger(nameof(TutorialManager));

    /// <summary>What the story goes on with, once the name is given.</summary>
    private Action<string> answered = _ => { };

    public void Ask(Action<string> onAnswer)
    {
        answered = onAnswer;
        WhoYouAre();
    }

    public void ChangeName()
    {
        var newName = inputField.Value;
        if (newName.Length < ShortestName)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Your name should be more than 2 character!"));
            inputField.Focus();
            return;
        }

        // The panel takes a moment to shrink away, and must not be confirmed twice meanwhile.
        inputField.Blur();
        writeNamePanel.IgnoresPointer = true;
        OverlayCanvas.Instance.ResetToast(start: false);
        logger.Swallow(SendName(newName));
    }

    /// <summary>A refused name is taken as it is, so that the story goes on.</summary>
    private async Task SendName(string newName)
    {
        await OverlayCanvas.WrapApiCall(
            async () => changeNameActions(await ZuvuvEzu.Instance.ChangeName(newName)),
            onRefusal: error =>
            {
                logger.Error(error);
                changeNameActions(new(userId: "", newName, changes: 0, AssumedNameChanges));
                AnalyticsManager.Instance?.TutNameException();
            }
        );
        PopupManager.Current?.Pop(popUpItem);
    }

    private void WhoYouAre()
    {
        crew.Speech.Play(StateNames.T4, line: "T4").Completed += SayYourName;
        crew.Speech.Queue(StateNames.TalkIdle);
    }

    private void SayYourName()
    {
        var popups = PopupManager.Instance;
        if (popups.getLastItem() is { } top)
            popups.Pop(top);
        popups.Push(popUpItem);
        inputField.Focus();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
        Report(3, "AskName");
    }

    private void changeNameActions(NameChangeResult info)
    {
        Prefs.SetInt(SavedPrefKeys.ChangeNameCounts, info.remaining ?? 0);
        Prefs.SetString(SavedPrefKeys.DisplayName, info.name);
        crew.Progress.SaveTutorial(TutorialStep.S2);
        crew.Host.After(
            0.6f,
            () =>
            {
                answered(info.name);
                Report(3, "AnswerName");
            }
        );
    }
}
