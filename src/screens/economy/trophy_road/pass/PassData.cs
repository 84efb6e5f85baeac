namespace Bingo.Economy;

/// <summary>One row of the trophy road: a lucky-pass prize or a chest.</summary>
public sealed class PassData
{
    public string id = "";
    public int trophy;
    public int chestLevel;

    /// <summary>True for a lucky-pass prize, false for a chest.</summary>
    public bool isCard;
    public PrizeItem? prizeItem;
    public Sprite? prizeItemSpr;
    public PassItem.State itemState;
    public List<Sprite?> probableItemSprs = [];

    /// <summary>Shows a chest's possible prizes beside a world position.</summary>
    public Action<List<Sprite?>, Vector2>? infoAction;
    public Action? claim;
}
