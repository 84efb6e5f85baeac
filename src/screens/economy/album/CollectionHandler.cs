namespace Bingo.Economy;

/// <summary>The story album, which has no page yet; the menu keeps its count of stars here.</summary>
public sealed class CollectionHandler
{
    /// <summary>The album stars that the menu last showed; newly won ones are celebrated from here.</summary>
    public static int prevStars { get; set; }
}
