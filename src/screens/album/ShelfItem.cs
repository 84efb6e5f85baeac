/*
 * Lays out a row of collection items over a shelf image; SetData fills the row, creating an item
 * the first time its slot is needed and reusing it on later calls.
 */
namespace Bingo.Album;

/// <summary>A shelf of the album: a plank on brackets, with three memories on it.</summary>
public sealed class ShelfItem : Widget
{
    public const float ShelfHeight = 540;

    private readonly Node container = new Row(spacing: 8).InReadingOrder();
    private readonly CollectionItem?[] items = new CollectionItem?[AlbumRecords.itemCount];

    public IEnumerable<CollectionItem> Items => items.OfType<CollectionItem>();

    public void SetData(ShelfData shelf, Func<CollectionData, (int Have, int Cost)> starsToward)
    {
        // A record's position picks its slot, so a shelf may bring at most AlbumRecords.itemCount
        // records; one more would index past the array.
        foreach (var (slot, record) in shelf.collectionDatas.Index())
            (items[slot] ??= container.Add(new CollectionItem())).SetData(record, starsToward(record));
    }

    protected override Node Build() =>
        new Node { new Image("album/shelf").Sized(1060, 122).At(0, -200), container.At(0, 20) }.Sized(
            1040,
            ShelfHeight
        );
}
