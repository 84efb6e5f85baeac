using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>The lesson up to the first claim. The numbers given to the prompts count the calls, from 0.</summary>
public sealed class FirstLineLesson(
    Node host,
    ITutorialMatch gameController,
    TutorialSpeech speech,
    TutorialHighlights highlights,
    LessonPrompts prompts,
    SecondLineLesson next
)
{
    public void ThisIsOurCard()
    {
        speech.Play(StateNames.Talk, 0.8f, "T16").Started += () =>
        {
            highlights.FollowCard(gameController.OwnCard);
            highlights.SetCardMask();
        };
        speech.Queue(StateNames.TalkIdle).Started += () =>
        {
            prompts.CallInHighlight();
            Report(7, "ReadyTo1thDaub");
            host.After(2, ReadyTo1thDaub);
        };
    }

    private void ReadyTo1thDaub() =>
        prompts.AskForDaub(
            0,
            () =>
            {
                PowerUpDescription();
                gameController.powerupManager.Active = true;
                highlights.SetPowerUpMask(gameController.powerupManager);
                highlights.HideCardMask();
                Report(8, "ThisIsPowerUp");
            }
        );

    private void PowerUpDescription()
    {
        speech.Play(StateNames.T13, 0.9f, "T17");
        speech.Queue(StateNames.T10, 0.9f);
        speech.Queue(StateNames.Talk, line: "T18").Started += TryToPutSecond;
        speech.Queue(StateNames.TalkIdle);
    }

    private void TryToPutSecond() =>
        host.After(
            0.5f,
            () =>
            {
                highlights.SetCardMask();
                prompts.CallInHighlight();
                Report(9, "ReadyTo2ndDaub");
                host.After(1, ReadyTo2ndDaub);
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

    private void PowerUpReady1() => speech.Remark(StateNames.T7, "T19", 0.8f);

    private void PutPowerup()
    {
        host.After(1, GetPowerUpReward1);
        host.After(3, GetCoin);
        Report(10, "PutPowerup1");
    }

    private void GetPowerUpReward1()
    {
        speech.Play(StateNames.Glasses, line: "T20");
        speech.Queue(StateNames.Talk);
        speech.Queue(StateNames.TalkIdle);
    }

    private void GetCoin()
    {
        prompts.CallInHighlight();
        host.After(1, () => prompts.AskForDaub(2, AfterCoinDaub));
    }

    private void AfterCoinDaub()
    {
        speech.SetDialogue("T21");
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
        host.After(1, ReadyToOneLine);
        Report(13, "Put5thDaub");
    }

    private void ReadyToOneLine()
    {
        speech.Remark(StateNames.Happy, "T22");
        prompts.AskForClaim(() =>
        {
            next.WhoBelieveBetter();
            Report(14, "OneLine");
        });
    }
}
