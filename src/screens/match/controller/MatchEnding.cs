using Bingo.Analytics;
using Bingo.GameLogic.Terminals;

namespace Bingo.View;

/// <summary>
/// How the match ends for the player: the results, opened once; a leave, completed by a fall-back when the room
/// never confirms it; and letting go of the room.
/// </summary>
/// <param name="owner">What the fall-back runs on, and ends with.</param>
internal sealed class MatchEnding(
    Node owner,
    IGameListenerV2 listener,
    MatchSeat seat,
    MatchHud hud,
    TutorialMatch tutorial
)
{
    /// <summary>How long a leave waits for the room to confirm it.</summary>
    private const float LeavePatienceSeconds = 5;

    private Routine? leaveFallback;
    private bool isFinalized;

    /// <summary>The results have been opened.</summary>
    public bool endGameCalled { get; private set; }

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
        var sync = seat.LocalState;
        var table = sync.table;
        var trophies = sync.players.GetValueOrDefault(seat.userId)?.reward.trophies ?? 0;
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
    public void BackOutOfMatch()
    {
        if (endGameCalled || hud.ResultsAreUp)
            return;
        if (tutorial.isTutorial)
        {
            if (tutorial.tutorialManager?.exitTutorial is { ActiveInTree: true } skip)
                skip.Click();
            else
                PopupManager.Instance.QuitPopUp();
        }
        else if (leaveFallback is null)
            LeaveGame();
    }

    /// <summary>The own leave, confirmed by the terminal or by the fall-back.</summary>
    public void FinishLeaving()
    {
        leaveFallback?.Stop();
        finalizeMatch();
        hud.GotoMenu();
        AnalyticsManager.Instance?.LeaveMatch();
    }

    /// <summary>A player with nothing left to do need not wait for the others.</summary>
    public void EndIfOwnCardsAreFinished()
    {
        if (seat.Terminal.IsPlayerFinished(seat.userId) && !tutorial.isTutorial && !endGameCalled)
            EndMatch(seat.LocalState);
    }

    private void Leave()
    {
        seat.Terminal.Leave(seat.userId);
        leaveFallback ??= owner.StartRoutine(LeaveUnconfirmed());
    }

    private IEnumerator<Wait> LeaveUnconfirmed()
    {
        yield return Wait.Seconds(LeavePatienceSeconds);
        listener.OnLeave(seat.userId);
    }

    private void EndMatch(GameLogicV2.GameSync sync)
    {
        endGameCalled = true;
        finalizeMatch();
        hud.OpenWinPage(sync);
    }

    private void finalizeMatch()
    {
        if (isFinalized || GameController.terminal is not OnlineTerminal online)
            return;
        isFinalized = true;
        var trophies = seat.LocalState.players.GetValueOrDefault(seat.userId)?.reward.trophies ?? 0;
        ZuvuvEzu.Instance.ClearPendingMatch();
        online.Dispose();
        if (trophies < 0)
            AnalyticsManager.Instance?.ReduceTrophy(-trophies);
    }
}
