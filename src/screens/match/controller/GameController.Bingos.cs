/*
 * Passes the outcome of a bingo claim to the board and the HUD. An accepted bingo is announced for
 * any player, but only the user's own is recorded on a card and may end the match. In the tutorial
 * the bingo must already be in LocalState, since the line count is read from there.
 */
namespace Bingo.View;

public sealed partial class GameController
{
    public void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows)
    {
        var isOwn = userId == this.userId;
        if (isOwn)
            claimsInFlight.Remove(cardIndex);
        board.SetInfoSlotsCardStates();

        // The tutorial's staged bingos always report two rows, whatever their kind.
        var lines = isTutorial
            ? LocalState.bingos.Where(bingo => bingo.userId == userId).Max(bingo => bingo.lines)
            : bingoedRows.Count;
        hud.QueueWinnerBanner(userId, lines);
        hud.ShowBingosOf(userId);
        AudioManager.Instance.PlaySfx(SfxLib.Bingo);
        if (IsOnline)
            hud.ReactToBingo(isOwn);

        if (!isOwn)
        {
            board.RefreshShownCards();
            return;
        }
        board.ShowOwnBingo(bingoedRows, cardIndex);
        EndIfOwnCardsAreFinished();
    }

    public void OnBingoFailed(string userId, int cardIndex)
    {
        if (userId != this.userId)
            return;
        // The claim is released even if the card has no record to show a refusal for.
        claimsInFlight.Remove(cardIndex);
        if (cardsManager.playercardData.ContainsKey(cardIndex))
            hud.ShowBingoRefusal(cardIndex);
    }
}
