namespace Bingo.View;

public sealed partial class CardsManager
{
    private const int NothingToClaim = 3;

    /// <summary>What the board knows of a card, on screen or not.</summary>
    /// <param name="cardState">The kind that it claims next: 0 one line, 1 two, 2 the full card, 3 none.</param>
    /// <param name="playerBingoed">By kind, whether the player has won it with this card.</param>
    /// <param name="baked">How many of its cells carry a collectible.</param>
    public readonly record struct CardData(
        int cardIndex,
        int cardState,
        bool[] playerBingoed,
        int daubed,
        int baked,
        bool hasPuzzle
    );

    public Dictionary<int, CardData> playercardData { get; } = [];
    public int winnersPerBingo { get; private set; } = 3;

    public void SetDefaultCardData(List<GameLogicV2.Card> cards, int winnersPerBingo)
    {
        playercardData.Clear();
        foreach (var (index, card) in cards.Index())
            playercardData[index] = new(index, 0, new bool[Card.rows], 0, 0, card.hasPuzzle);
        this.winnersPerBingo = winnersPerBingo;
    }

    public void UpdateCardInfo(List<int> bingoedRows, int cardIndex) =>
        RecordOwnBingo(bingoedRows.Count, cardIndex);

    public void RecordOwnBingo(int lines, int cardIndex)
    {
        var record = playercardData[cardIndex];
        bool[] won = [.. record.playerBingoed.Select((wasWon, kind) => wasWon || lines == kind + 1)];
        playercardData[cardIndex] = record with { playerBingoed = won };
        UpdateCardState(cardIndex, lines);
        ShowCardInfoUpdated(cardIndex);
    }

    /// <summary>A state only ever rises.</summary>
    public void UpdateCardState(int cardIndex, int newState)
    {
        if (newState > playercardData[cardIndex].cardState)
            playercardData[cardIndex] = playercardData[cardIndex] with { cardState = newState };
    }

    public void UpdateAllCardsState(int newState)
    {
        for (var index = 0; index < playercardData.Count; index++)
            UpdateCardState(index, Math.Min(newState, NothingToClaim));
    }

    public void SetDaubNums(int cardInd, int daubed) =>
        playercardData[cardInd] = playercardData[cardInd] with { daubed = daubed };

    public void SetBakedNums(int cardInd, int baked) =>
        playercardData[cardInd] = playercardData[cardInd] with { baked = baked };

    /// <summary>Each view is refreshed from the card that it shows, which after a page turn is not this one.</summary>
    public void ShowCardInfoUpdated(int cardIndex)
    {
        if (!playercardData.ContainsKey(cardIndex))
            return;
        foreach (var view in cardView)
        {
            var record = playercardData[view.cardIndex];
            view.SetButtonText(record.cardState);
            view.SetPlayerBingoedBadge(record.playerBingoed);
            view.bingoButton.Interactable = record.cardState < NothingToClaim;
            view.SetPuzzleState(record.hasPuzzle, record.playerBingoed[^1]);
        }
    }
}
