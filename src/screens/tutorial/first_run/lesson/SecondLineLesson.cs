/*
 * Carries the guided match from the rival's claim to the player's second one as a chain of
 * callbacks: a step speaks, sets a prompt and names the method to run once the move is made.
 * BadLuck differs, being a routine that makes its calls by the clock. Call indexes go on from the
 * first line's 0 to 4, so this part starts at 5 and its steps must keep their order. AfterTwoLine
 * hands over to FullCardLesson.
 */
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>The lesson from the rival's line, through a run of bad luck, to the second claim.</summary>
public sealed class SecondLineLesson(
    TutorialCrew crew,
    ITutorialMatch gameController,
    LessonPrompts prompts,
    FullCardLesson next
)
{
    /// <summary>Seconds between the calls that are not on the card.</summary>
    private const float BadLuckPause = 4;
    /// <summary>
    /// Tied to the 12 that BadLuck gives AskForDaub: calls 6 and 7 come in the highlight, 8 as T27
    /// begins, and these four are 9 to 12. With 5 here, the prompt would point one call behind.
    /// </summary>
    private const int CallsWhileAsleep = 4;

    public void WhoBelieveBetter()
    {
        crew.Speech.Play(StateNames.T5, line: "T23");
        crew.Speech.Queue(StateNames.Happy).Completed += () =>
        {
            KelvadiOneLine();
            Report(15, "Kelvadi1Line");
        };
    }

    private void KelvadiOneLine()
    {
        crew.Speech.Remark(StateNames.T9, "T24").Ended += ReadyTo6thDaub;
        gameController.Fake1LineTutorial(1);
        // The card stays unmasked during T24; ReadyTo6thDaub masks it again when the remark ends.
        crew.Highlights.HideCardMask();
    }

    private void ReadyTo6thDaub()
    {
        crew.Highlights.SetNumberHolderMask(gameController.ballsManager);
        crew.Highlights.SetCardMask();
        prompts.CallThenAsk(5, After6thDaub, askAt: 3);
    }

    private void After6thDaub()
    {
        PowerUpReady2();
        crew.Host.After(1, PowerUpFillDaub);
        Report(16, "Put6thDaub");
    }

    private void PowerUpReady2() => crew.Speech.Remark(StateNames.T5, "T25");

    private void PowerUpFillDaub() => prompts.AskForPowerUp(PutPowerup2);

    private void PutPowerup2()
    {
        // Tied to the tutorial, so that leaving the match ends the wait.
        crew.Host.StartRoutine(BadLuck());
        Report(17, "PutPowerup2");
    }

    private IEnumerator<Wait> BadLuck()
    {
        yield return Wait.Seconds(1);
        crew.Speech.Play(StateNames.T5, line: "T26");
        crew.Speech.Queue(StateNames.Talk);
        crew.Speech.Queue(StateNames.TalkIdle);

        // Counted from the routine's start, call 6 falls at 9 seconds (1 + 8), call 7 at 13, and
        // T27 with call 8 at 17.
        yield return Wait.Seconds(BadLuckPause + 4);
        prompts.CallInHighlight();
        yield return Wait.Seconds(BadLuckPause);
        prompts.CallInHighlight();
        yield return Wait.Seconds(BadLuckPause - 2);
        crew.Speech.SetDialogue("TW");

        yield return Wait.Seconds(2);
        crew.Speech.Play(StateNames.TalkBored, line: "T27");
        crew.Speech.Queue(StateNames.Sleep);
        Report(18, "Bored");
        gameController.RunOneGameStep();
        for (var call = 0; call < CallsWhileAsleep; call++)
        {
            yield return Wait.Seconds(BadLuckPause);
            gameController.RunOneGameStep();
        }

        yield return Wait.Seconds(1);
        HappyAfterBadLuck();
        prompts.AskForDaub(12, After11thDaub);
        Report(19, "Put11thDaub");
    }

    private void HappyAfterBadLuck() => crew.Speech.Remark(StateNames.Happy, "T28");

    private void After11thDaub() => prompts.CallThenAsk(13, AfterIstantDaub);

    private void AfterIstantDaub()
    {
        Report(20, "PutIstantDaub");
        crew.Host.After(1.5f, () => prompts.AskForClaim(AfterTwoLine));
    }

    private void AfterTwoLine()
    {
        crew.Speech.Play(StateNames.T5, line: "T29");
        crew.Speech.Queue(StateNames.Happy);
        // Hooked to Started, so the next lesson begins as T30 comes up and does not wait for it to
        // finish.
        crew.Speech.Queue(StateNames.T5, line: "T30").Started += next.WeGoingTOBingo;
        crew.Speech.Queue(StateNames.TalkIdle);
        Report(21, "TwoLine");
    }
}
