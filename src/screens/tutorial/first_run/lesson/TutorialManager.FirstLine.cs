/*
 * Leads the player through the first five daubs, one power-up and the first claim. Control passes
 * by callbacks: speech events and timers make a call, a prompt waits for the tap, and the tap runs
 * the next step. A daub prompt names its call by index, so a call added or dropped here shifts the
 * later indexes, those of the second line included. ReadyToOneLine ends the part by passing on to
 * WhoBelieveBetter.
 */
namespace Bingo.View;

// The lesson up to the first claim. The numbers given to the helpers count the calls, from 0.
public sealed partial class TutorialManager
{
    private void ThisIsOurCard()
    {
        speech.Play(StateNames.Talk, 0.8f, "T16").Started += () =>
        {
            highlights.FollowCard(OwnCard);
            highlights.SetCardMask();
        };
        speech.Queue(StateNames.TalkIdle).Started += () =>
        {
            // Makes call 0, which ReadyTo1thDaub asks for two seconds later.
            CallInHighlight();
            Report(7, "ReadyTo1thDaub");
            this.After(2, ReadyTo1thDaub);
        };
    }

    private void ReadyTo1thDaub() =>
        AskForDaub(
            0,
            () =>
            {
                PowerUpDescription();
                gameController.powerupManager.Active = true;
                highlights.SetPowerUpMask(gameController.powerupManager);
                // The card loses its mask while the power-up is explained; TryToPutSecond puts it
                // back before call 1.
                highlights.HideCardMask();
                Report(8, "ThisIsPowerUp");
            }
        );

    private void PowerUpDescription()
    {
        speech.Play(StateNames.T13, 0.9f, "T17");
        speech.Queue(StateNames.T10, 0.9f);
        // Runs as T18 starts, so call 1 comes half a second into that line.
        speech.Queue(StateNames.Talk, line: "T18").Started += TryToPutSecond;
        speech.Queue(StateNames.TalkIdle);
    }

    private void TryToPutSecond() =>
        this.After(
            0.5f,
            () =>
            {
                highlights.SetCardMask();
                CallInHighlight();
                Report(9, "ReadyTo2ndDaub");
                this.After(1, ReadyTo2ndDaub);
            }
        );

    private void ReadyTo2ndDaub() =>
        AskForDaub(
            1,
            () =>
            {
                PowerUpReady1();
                AskForPowerUp(PutPowerup);
            }
        );

    private void PowerUpReady1() => speech.Remark(StateNames.T7, "T19", 0.8f);

    private void PutPowerup()
    {
        // Both timers start together: T20 plays at 1 second, GetCoin makes call 2 at 3, and the
        // hand for it appears at 4.
        this.After(1, GetPowerUpReward1);
        this.After(3, GetCoin);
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
        CallInHighlight();
        this.After(1, () => AskForDaub(2, AfterCoinDaub));
    }

    private void AfterCoinDaub()
    {
        speech.SetDialogue("T21");
        ReadyTo4thDaub();
        Report(11, "GetCoin");
    }

    /// <summary>
    /// CallThenAsk makes the call itself, so unlike the earlier daubs this one needs no
    /// CallInHighlight before it.
    /// </summary>
    private void ReadyTo4thDaub() => CallThenAsk(3, After4thDaub);

    private void After4thDaub()
    {
        ReadyTo5thDaub();
        Report(12, "Put4thDaub");
    }

    private void ReadyTo5thDaub() => CallThenAsk(4, After5thDaub);

    private void After5thDaub()
    {
        this.After(1, ReadyToOneLine);
        Report(13, "Put5thDaub");
    }

    private void ReadyToOneLine()
    {
        speech.Remark(StateNames.Happy, "T22");
        AskForClaim(() =>
        {
            WhoBelieveBetter();
            Report(14, "OneLine");
        });
    }
}
