/*
 * Shows a long list of cards through two reusable views, one page at a time. ChangePage checks the
 * bounds, then UpdatePage hides both views and DrawCards fills one for each card on the page. A
 * view therefore belongs to a card only while that page is open, and IsOnScreen has to be checked
 * before ViewOf is trusted to show a given card. Drawing reads the hint grids and the card
 * records, so both must be set up first.
 */
namespace Bingo.View;

/// <summary>The player's cards, two to a page. It holds no rules: it draws what the match state says.</summary>
public sealed partial class CardsManager : Widget
{
    public const int cardsCapInPage = 2;

    private readonly Dictionary<CollectibleType, CollectibleProp> collectibles =
        new CollectibleData().collectibles.ToDictionary(prop => prop.collectibleType);

    public static IReadOnlyList<string> clientCardIds => Kinds.CardIds;

    /// <summary>Counted from 0.</summary>
    public int currentPage { get; private set; }

    public ParticleData collitablePData { get; } = BoardLooks.CollectibleBurst;

    /// <summary>
    /// Integer division puts cards 0 and 1 on page 0, and cards 2 and 3 on page 1.
    /// </summary>
    public int GetPage(int cardIndex) => cardIndex / cardsCapInPage;

    public bool IsOnScreen(int cardIndex) => GetPage(cardIndex) == currentPage;

    /// <summary>The view that shows a card while its page is open.</summary>
    public Card ViewOf(int cardIndex) => cardView[cardIndex % cardsCapInPage];

    /// <summary>The cell of a number, or null when its card is on another page.</summary>
    public Cell? FindCell(int cardIndex, int number) =>
        IsOnScreen(cardIndex) ? ViewOf(cardIndex).CardNumbers.GetValueOrDefault(number) : null;

    /// <summary>
    /// The Unknown entry must exist in the collectible data, as it is the fallback for a type
    /// without its own.
    /// </summary>
    public CollectibleProp GetCollectibleData(CollectibleType type) =>
        collectibles.GetValueOrDefault(type) ?? collectibles[CollectibleType.Unknown];

    public void ChangePage(bool isNext, List<GameLogicV2.Card> cards)
    {
        // With three cards, page 1 starts at card 2 and opens; page 2 would start at card 4 and is
        // refused.
        var page = currentPage + (isNext ? 1 : -1);
        if (page < 0 || page * cardsCapInPage >= cards.Count)
            return;
        currentPage = page;
        UpdatePage(cards, page);
        // The page manager counts from 1, while currentPage counts from 0.
        changePageManager.ChangePage(page + 1);
    }

    public void UpdatePage(List<GameLogicV2.Card> cards, int currentPage)
    {
        DeactiveCards();
        UpdateCards(cards, currentPage);
        // The second view stays hidden when the page holds a single card, and the empty slot then
        // takes its place.
        emptySlot.Active = !cardView[^1].Active;
    }

    public void UpdateCards(List<GameLogicV2.Card> cards, int page)
    {
        foreach (var (index, card) in cards.Index().Skip(page * cardsCapInPage).Take(cardsCapInPage))
            DrawCards(card, index);
    }

    public void DrawCards(GameLogicV2.Card card, int cardIndex)
    {
        var view = ViewOf(cardIndex);
        ActiveCard(cardIndex % cardsCapInPage);
        view.ResetCard(Kinds.OfCard(card.catalogCard.id));
        // Must be set before the cells are drawn and the records shown, since both read the index
        // from the view.
        view.cardIndex = cardIndex;
        foreach (var (index, cellView) in view.cell.Index())
        {
            var (row, col) = Math.DivRem(index, Card.cols);
            var isHinted = cardHelpers[cardIndex].cellshelper[row, col].canPutDaub;
            DrawCell(view, cellView, card.cells[row][col], isHinted);
        }
        ShowCardInfoUpdated(cardIndex);
        view.ScaleFromZero();
        SetDaubNums(cardIndex, card.daubed);
    }

    public void DeactiveCards()
    {
        foreach (var view in cardView)
            view.Active = false;
    }

    public void ActiveCard(int index) => cardView[index].Active = true;

    private void DrawCell(Card view, Cell cellView, GameLogicV2.Cell? cell, bool isHinted)
    {
        // The order matters: the reset clears hasDaub, without which SetBaked would ignore the
        // collectible, and the daub comes last because it covers the collectible's icon.
        cellView.SetDefault();
        cellView.SetNumber(cell?.number.ToString() ?? "X", view.cardIndex);
        cellView.SetHint(isHinted);
        if (cell is null)
        {
            cellView.SetBlock();
            return;
        }

        view.CardNumbers[cell.number] = cellView;
        if (cell.collectible is { } collectible)
            cellView.SetBaked(GetCollectibleData(collectible.type));
        if (cell.hasDaub)
            cellView.PutDaub();
    }
}
