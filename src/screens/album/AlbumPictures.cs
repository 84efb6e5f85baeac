namespace Bingo.Album;

/// <summary>The memory pictures that this build holds, one table a season, in the catalog's order.</summary>
public static class AlbumPictures
{
    /// <summary>The last season that this build has pictures and stories for.</summary>
    public const int maxClientSeasonIndex = 1;

    /// <summary>The side of a picture on its cushion, and in the large view.</summary>
    public const float ShelfSize = 262;
    public const float scaleFactorOpen = 700;

    public static IReadOnlyList<CollectionSpriteData> collectionSpriteDatas { get; } =
    [
        Season(
            0,
            ("The first glass", -4),
            ("The samovar", 3),
            ("The old ball cage", 0),
            ("The rooftop kite", -5),
            ("Backgammon with the regulars", 4),
            ("The brown hat", 0)
        ),
        Season(
            1,
            ("The pomegranate tree", 3),
            ("Marbles with Kelvadi", -4),
            ("The first number called", 0),
            ("Rain at the door", 4),
            ("The cat on the carpet", -3),
            ("The New Year table", 0)
        ),
    ];

    private static CollectionSpriteData Season(int season, params (string Title, float Tilt)[] memories) =>
        new([
            .. memories.Select(
                (memory, index) =>
                    new ItemData(
                        $"memory_{season}_{index}",
                        memory.Title,
                        $"album/memories/memory_{season}_{index}",
                        new(0, 14),
                        new(ShelfSize, ShelfSize),
                        memory.Tilt
                    )
            ),
        ]);
}
