/*
 * Plays the guided match from the first look at the card to the first claim, as a chain of
 * callbacks that ThisIsOurCard sets off. A beat starts the next one from a clip's Started event, a
 * timer on crew.Host or the player's answer to a prompt. The five daubs take calls 0 to 4, and
 * each number is called before its prompt appears. The claim hands over to SecondLineLesson.
 */
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>The lesson up to the first claim. The numbers given to the prompts count the calls, from 0.</summary>
public sealed class FirstLineLesson(
    TutorialCrew crew,
    ITutorialMatch gameController,
    LessonPrompts prompts,
    SecondLineLesson next
)
{
    public void ThisIsOurCard()
    {
        crew.Speech.Play(StateNames.Talk, 0.8f, "T16").Started += () =>
        {
            crew.Highlights.FollowCard(gameController.OwnCard);
            crew.Highlights.SetCardMask();
        };
        // Queued behind the talk, so the first number is called only when that clip gives way to
        // the idle.
        crew.Speech.Queue(StateNames.TalkIdle).Started += () =>
        {
            prompts.CallInHighlight();
            Report(7, "ReadyTo1thDaub");
            crew.Host.After(2, ReadyTo1thDaub);
        };
    }

    private void ReadyTo1thDaub() =>
        prompts.AskForDaub(
            0,
            () =>
            {
                // AskForDaub has already put the daub when this callback runs.
                PowerUpDescription();
                gameController.powerupManager.Active = true;
                crew.Highlights.SetPowerUpMask(gameController.powerupManager);
                crew.Highlights.HideCardMask();
                Report(8, "ThisIsPowerUp");
            }
        );

    private void PowerUpDescription()
    {
        crew.Speech.Play(StateNames.T13, 0.9f, "T17");
        crew.Speech.Queue(StateNames.T10, 0.9f);
        // The second number hangs on this clip's start, so the two clips before it play first.
        crew.Speech.Queue(StateNames.Talk, line: "T18").Started += TryToPutSecond;
        crew.Speech.Queue(StateNames.TalkIdle);
    }

    /// <summary>
    /// The number is called 0.5 seconds after T18 starts, and its prompt follows 1 second later, at
    /// 1.5.
    /// </summary>
    private void TryToPutSecond() =>
        crew.Host.After(
            0.5f,
            () =>
            {
                crew.Highlights.SetCardMask();
                prompts.CallInHighlight();
                Report(9, "ReadyTo2ndDaub");
                crew.Host.After(1, ReadyTo2ndDaub);
            }
        );

    private void ReadyTo2ndDaub() =>
        prompts.AskForDaub(
            1,
            () =>
            {
                PowerUpReady1();
                prompts.AskForPowerUp(PutPowerup);
            }
        );

    private void PowerUpReady1() => crew.Speech.Remark(StateNames.T7, "T19", 0.8f);

    private void PutPowerup()
    {
        // Both timers start now: T20 plays at 1 second, the third number is called at 3, and
        // GetCoin's own delay brings its prompt at 4.
        crew.Host.After(1, GetPowerUpReward1);
        crew.Host.After(3, GetCoin);
        Report(10, "PutPowerup1");
    }

    private void GetPowerUpReward1()
    {
        crew.Speech.Play(StateNames.Glasses, line: "T20");
        crew.Speech.Queue(StateNames.Talk);
        crew.Speech.Queue(StateNames.TalkIdle);
    }

    private void GetCoin()
    {
        prompts.CallInHighlight();
        crew.Host.After(1, () => prompts.AskForDaub(2, AfterCoinDaub));
    }

    private void AfterCoinDaub()
    {
        // Changes only the text; the mascot's current animation runs on.
        crew.Speech.SetDialogue("T21");
        ReadyTo4thDaub();
        Report(11, "GetCoin");
    }

    private void ReadyTo4thDaub() => prompts.CallThenAsk(3, After4thDaub);

    private void After4thDaub()
    {
        ReadyTo5thDaub();
        Report(12, "Put4thDaub");
    }

    private void ReadyTo5thDaub() => prompts.CallThenAsk(4, After5thDaub);

    private void After5thDaub()
    {
        crew.Host.After(1, ReadyToOneLine);
        Report(13, "Put5thDaub");
    }

    private void ReadyToOneLine()
    {
        crew.Speech.Remark(StateNames.Happy, "T22");
        // The prompt clicks the bingo button before it runs this callback, so the claim comes
        // before the next lesson.
        prompts.AskForClaim(() =>
        {
            next.WhoBelieveBetter();
            Report(14, "OneLine");
        });
    }
}
