namespace Bingo.Economy;

public sealed partial class ShopManager
{
    public const float RowWidth = 900;
    public const float HeaderHeight = 200;
    public const float RowHeight = 500;
    public const float TileSpacing = 30;

    /// <summary>A jump leaves the middle of a section's header this far below the top of the list.</summary>
    private const float HeaderCentreFromTop = 100;

    /// <summary>Adds a section's header and records it for <see cref="GoTo"/>.</summary>
    /// <param name="headerTxt">A phrase key.</param>
    /// <param name="headerId">The header icon: 0 or 1.</param>
    /// <param name="description">A phrase key, or null for none. Keys, so that the header follows a change of language.</param>
    public void InitHeader(string headerTxt, int headerId, ShopType shopType, string? description)
    {
        var row = AddRow(HeaderHeight).Named($"{shopType}Header");
        SetHorizontalLayoutGroup(row).Add(new ShopHeader()).Init(headerId, headerTxt, description);
        headersRect[shopType] = row;
    }

    /// <summary>Appends a 900 by 500 row that centres one item, and returns where the item goes.</summary>
    public Layout AddSingleItemRow() => SetVerticalLayoutGroup(AddRow(RowHeight));

    /// <summary>Appends a 900 by 500 row of tiles side by side, in reading order, and returns where they go.</summary>
    public Layout AddTileRow() => SetHorizontalLayoutGroup(AddRow(RowHeight));

    /// <summary>Lays tiles out <see cref="numOfPacksInRow"/> to a row; the last row may be short.</summary>
    public void AddTiles(IEnumerable<Node> tiles)
    {
        Layout? row = null;
        var index = 0;
        foreach (var tile in tiles)
        {
            if (index++ % numOfPacksInRow == 0)
                row = AddTileRow();
            row!.Add(tile);
        }
    }

    /// <summary>Children 30 units apart in reading order, centred; each keeps its size.</summary>
    public static Layout SetHorizontalLayoutGroup(Node row) =>
        row.Add(new Row(TileSpacing).MirroredToReading().Stretched());

    /// <summary>Children one below the other, centred; each keeps its size.</summary>
    public static Layout SetVerticalLayoutGroup(Node row) => row.Add(new Column().Stretched());

    private Node AddRow(float height) => listContainer.Add(new Node("ShopRow").Sized(RowWidth, height));
}
