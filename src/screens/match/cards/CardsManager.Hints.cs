/*
 * Keeps one grid of hint flags per card, including cards whose page is closed, and lights newly
 * read numbers on the cards in view. InitHelperCards has to run before a card is drawn, because
 * DrawCards looks up its grid by card index. SetHintCells touches the visible cells alone and
 * leaves the grids unchanged.
 */
namespace Bingo.View;

public sealed partial class CardsManager
{
    private List<CardHelper> cardHelpers = [];

    public void InitHelperCards(List<GameLogicV2.Card> cards, List<int> readNums)
    {
        cardHelpers = [.. cards.Select((_, index) => new CardHelper(index))];
        UpdateCardsHelper(cards, readNums, hintIsActive: false);
    }

    public void UpdateCardsHelper(List<GameLogicV2.Card> cards, List<int> readNums, bool hintIsActive)
    {
        // Zip stops at the shorter list, so a card without a helper is skipped.
        foreach (var (card, helper) in cards.Zip(cardHelpers))
        {
            foreach (var cell in card.NumberedCells())
            {
                var (_, row, col) = card.FindCellAddress(cell.number);
                // With hints off, each flag is rewritten as false, which wipes earlier hints.
                var canPutDaub = hintIsActive && !cell.hasDaub && readNums.Contains(cell.number);
                helper.cellshelper[row, col] = new(cell.number, canPutDaub);
            }
        }
    }

    public void SetHintCells(int newNum)
    {
        foreach (var view in cardView)
        {
            if (view.Active && view.CardNumbers.GetValueOrDefault(newNum) is { hasDaub: false } cell)
                cell.SetHint(true);
        }
    }
}
