using Bingo.Analytics;
using Bingo.GameLogic.Terminals;

namespace Bingo.View;

public sealed partial class GameController
{
    /// <summary>How long a leave waits for the room to confirm it.</summary>
    private const float LeavePatienceSeconds = 5;

    private Routine? leaveFallback;
    private bool endGameCalled;
    private bool isFinalized;

    public void OnGameEnd(GameLogicV2.GameSync sync)
    {
        if (endGameCalled)
            return;
        hud.DropWaitingPanel();
        EndMatch(sync);
    }

    /// <summary>Asks first, with a warning when leaving now would cost trophies.</summary>
    public void LeaveGame()
    {
        var table = LocalState.table;
        var trophies = LocalState.players.GetValueOrDefault(userId)?.reward.trophies ?? 0;
        var penalty = -table.GetTrophyRewardAmount(0);
        var body =
            table.penaltyUserCount > 0 && trophies < table.GetTrophyRewardAmount(1)
                ? Localize
                    .Get("Are you sure you want to leave this game?\n Maybe you lose # cups")
                    .Replace("#", penalty.ToString())
                : Localize.Get("Are you sure you want to leave this game?");
        Dialog.OpenConfirm(body, Leave);
    }

    /// <summary>
    /// The back key, once no panel is open, takes the road of the leave buttons. The results take it
    /// themselves once they are up; until then there is nothing left to leave.
    /// </summary>
    private void BackOutOfMatch()
    {
        if (endGameCalled || gameUIManager.endGameManager.Active)
            return;
        if (isTutorial)
        {
            if (tutorialManager?.exitTutorial is { ActiveInTree: true } skip)
                skip.Click();
            else
                PopupManager.Instance.QuitPopUp();
        }
        else if (leaveFallback is null)
            LeaveGame();
    }

    private void Leave()
    {
        Terminal.Leave(userId);
        leaveFallback ??= StartRoutine(LeaveUnconfirmed());
    }

    private IEnumerator<Wait> LeaveUnconfirmed()
    {
        yield return Wait.Seconds(LeavePatienceSeconds);
        OnLeave(userId);
    }

    private void FinishLeaving()
    {
        leaveFallback?.Stop();
        finalizeMatch();
        hud.GotoMenu();
        AnalyticsManager.Instance?.LeaveMatch();
    }

    /// <summary>A player with nothing left to do need not wait for the others.</summary>
    private void EndIfOwnCardsAreFinished()
    {
        if (Terminal.IsPlayerFinished(userId) && !isTutorial && !endGameCalled)
            EndMatch(LocalState);
    }

    private void EndMatch(GameLogicV2.GameSync sync)
    {
        endGameCalled = true;
        finalizeMatch();
        OpenResults(sync);
    }

    private void OpenResults(GameLogicV2.GameSync sync) => hud.OpenWinPage(sync);

    private void finalizeMatch()
    {
        if (isFinalized || terminal is not OnlineTerminal online)
            return;
        isFinalized = true;
        var trophies = LocalState.players.GetValueOrDefault(userId)?.reward.trophies ?? 0;
        ZuvuvEzu.Instance.ClearPendingMatch();
        online.Dispose();
        if (trophies < 0)
            AnalyticsManager.Instance?.ReduceTrophy(-trophies);
    }
}
