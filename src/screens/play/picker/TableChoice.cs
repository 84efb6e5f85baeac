namespace Bingo.Play;

/// <summary>What the player can bring to one table, and has chosen so far.</summary>
public sealed class TableChoice
{
    public TableChoice(TableItem table, int maxCards)
    {
        (Table, MaxCards) = (table, maxCards);
        acards = UserInventory.SetAllCards(table.cardsAllowedIds);
        aspheres = UserInventory.SetAllSpheres(table.sphereAllowedIds);
        allCards = new(acards);
    }

    public TableItem Table { get; }
    public int MaxCards { get; }
    public CountMap acards { get; }
    public CountMap aspheres { get; }

    /// <summary>What is left of <see cref="acards"/>.</summary>
    public CountMap allCards { get; }

    /// <summary>One id for each chosen card, in the order of choosing.</summary>
    public List<string> selectedCards { get; } = [];

    public int Count => selectedCards.Count;
    public int TotalKeys => Count * Table.keysPerCard;
    public bool IsAffordable => Profile.Keys >= TotalKeys;
    public bool IsPlayable => Table.active && Profile.Level >= Table.minLevel;

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    public void Add(string cardId)
    {
        selectedCards.Add(cardId);
        allCards[cardId]--;
    }

    public void Remove(string cardId)
    {
        if (selectedCards.Remove(cardId))
            allCards[cardId]++;
    }
}
