namespace Bingo.Album;

/// <summary>One memory of the album, as its item view shows it.</summary>
public sealed record CollectionData(
    string itemId,
    bool isSpecial,
    int season,
    int index,
    CollectionItem.State itemState,
    ItemData itemData,
    Action claim,
    Action<CollectionData> showItem
)
{
    /// <summary>The phrase key of the memory's title.</summary>
    public string title => itemData.title;
}

/// <summary>A shelf's three memories.</summary>
public sealed record ShelfData(CollectionData[] collectionDatas);

/// <summary>Where a memory stands: its season and its place in it.</summary>
public readonly record struct SeasonPartData(int season, int part)
{
    public static readonly SeasonPartData None = new(-1, -1);
}
