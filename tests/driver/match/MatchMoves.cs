using Bingo.View;

namespace Tavorin.Driver;

/// <summary>Where an attentive player would click next in the open match.</summary>
public static class MatchMoves
{
    /// <summary>A called cell, a bingo button, the full sphere or a page arrow; null when there is nothing to do.</summary>
    public static Node? Next()
    {
        var (game, terminal) = (GameController.Instance, GameController.terminal!);
        var board = game.cardsManager;
        foreach (var view in board.cardView.Where(view => view.ActiveInTree))
        {
            if (
                view.CardNumbers.Values.FirstOrDefault(cell =>
                    game.CanPutDaub(cell.cardIndex, cell.number)
                ) is
                { } cell
            )
                return cell;
            if (terminal.CanClaimBingo(game.userId, view.cardIndex))
                return view.bingoButton;
        }
        if (terminal.CanPutPowerUp(game.userId))
            return game.powerupManager.powerupButton;

        foreach (var (index, card) in terminal.GetLocalSync().players[game.userId].cards.Index())
        {
            var hasWork =
                terminal.CanClaimBingo(game.userId, index)
                || card.NumberedCells().Any(cell => game.CanPutDaub(index, cell.number));
            if (hasWork)
                return board.GetPage(index) > board.currentPage
                    ? board.changePageManager.nextButton
                    : board.changePageManager.prevButton;
        }
        return null;
    }
}
