/*
 * Plays the last three daubs of the guided match, calls 14 to 16, and then its bingo. Each daub's
 * follow-up reports progress and schedules the next call, until ReadyToBingo starts the win
 * animation and later points at the bingo button. That tap runs BingoActions, which ends the match
 * and clears the tutorial's stage.
 */
using Bingo.Analytics;
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>The lesson's last three numbers, and the bingo that ends the guided match.</summary>
public sealed class FullCardLesson(
    TutorialCrew crew,
    ITutorialMatch gameController,
    LessonPrompts prompts,
    Button exitTutorial,
    Portrait QuilloMask
)
{
    /// <summary>
    /// Easing curves as pairs of time and progress. Both end at (1, 1), so the button settles at
    /// its target scale after overshooting: a width from 0.6 to 1 reaches 0.6 + 0.4 × 1.4 = 1.16 a
    /// quarter of the way in.
    /// </summary>
    private static readonly (Curve Width, Curve Height) animationCurves = (
        new((0, 0), (0.25f, 1.4f), (0.5f, 0.85f), (0.75f, 1.05f), (1, 1)),
        new((0, 0), (0.15f, -0.6f), (0.4f, 2), (0.7f, 0.7f), (1, 1))
    );

    public void WeGoingTOBingo()
    {
        crew.Highlights.SetNumberHolderMask(gameController.ballsManager);
        // Two seconds later than the default timing of 1 and 2.
        prompts.CallThenAsk(14, After14thDaub, callAt: 3, askAt: 4);
    }

    private void After14thDaub()
    {
        Report(22, "Put14thDaub");
        prompts.CallThenAsk(15, After15thDaub);
    }

    private void After15thDaub()
    {
        Report(23, "Put15thDaub");
        prompts.CallThenAsk(16, ReadyToBingo);
    }

    private void ReadyToBingo()
    {
        Report(24, "Put16thDaub");
        StartWin();
        crew.Host.After(
            3,
            () => prompts.PointAtBingoButton(() => BingoActions(gameController.OwnBingoButton))
        );
    }

    private void StartWin() => crew.Speech.Play(StateNames.T15, line: "T31");

    private void BingoActions(Node bingobtnTr)
    {
        try
        {
            gameController.TutorialEndGame();
            exitTutorial.Active = false;
            ScaleButton(bingobtnTr);
            SetDefault();
            crew.Host.Active = false;
            // Stores nothing in a replay, where the saved step stays as it was.
            crew.Progress.SaveTutorial(TutorialStep.S5);
            Report(25, "Bingo");
            Report(26, "EndGameDialogues");
        }
        catch (Exception error)
        {
            AnalyticsManager.Instance?.RTBingoTutError(error.Message);
        }
    }

    private static void ScaleButton(Node bingoButton)
    {
        // Ends tweens still running on the button, which could otherwise compete for its scale.
        bingoButton.KillTweens();
        bingoButton.ScaleXTo(1, 1, animationCurves.Width).From(0.6f);
        bingoButton.ScaleYTo(1, 1, animationCurves.Height).From(0.85f);
    }

    private void SetDefault()
    {
        crew.Highlights.TurnOnMask(false);
        crew.Speech.Quillo.Active = crew.Speech.Bubble.Active = QuilloMask.Active = false;
    }
}
