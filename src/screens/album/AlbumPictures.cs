namespace Bingo.Album;

/// <summary>The memory pictures that this build holds, one table a season, in the catalog's order.</summary>
public static class AlbumPictures
{
    /// <summary>The last season that this build has pictures and stories for.</summary>
    public const int maxClientSeasonIndex = AlbumSeasons.LastInBuild;

    /// <summary>The side of a picture on its cushion, and in the large view.</summary>
    public const float ShelfSize = 262;
    public const float scaleFactorOpen = 700;

    public static IReadOnlyList<CollectionSpriteData> collectionSpriteDatas { get; } =
    [
        Season(
            0,
            ("Seven glasses on a tray", -4),
            ("A rival at the door", 3),
            ("The bag of ninety", 0),
            ("Cardamom tea", -5),
            ("The great sneeze", 4),
            ("The first Bingo night", 0)
        ),
        Season(
            1,
            ("The samovar sings again", 3),
            ("The tea spots", -4),
            ("Dad's glasses", 0),
            ("The candle night", 4),
            ("The saffron cake", -3),
            ("The keys of the house", 0)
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
                    {
                        silhouetteSpr = $"album/memories/silhouettes/memory_{season}_{index}",
                    }
            ),
        ]);
}
