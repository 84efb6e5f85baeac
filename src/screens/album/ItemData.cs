namespace Bingo.Album;

/// <summary>How a memory's picture sits on its cushion, and the phrase key of its title.</summary>
/// <param name="pos">The picture's offset from the cushion's centre.</param>
/// <param name="rot">Its tilt, in degrees.</param>
public sealed record ItemData(
    string itemId,
    string title,
    Sprite? itemSpr,
    Vector2 pos,
    Vector2 size,
    float rot
)
{
    /// <summary>The picture's scene without its backdrop, which the reveal shows as a shadow before the colours.</summary>
    public Sprite? silhouetteSpr { get; init; }
}

/// <summary>The pictures of one season, in the catalog's order.</summary>
public sealed record CollectionSpriteData(IReadOnlyList<ItemData> itemDatas);
