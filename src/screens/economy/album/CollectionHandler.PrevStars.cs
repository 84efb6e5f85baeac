namespace Bingo.Economy;

public sealed partial class CollectionHandler
{
    /// <summary>The album stars that the menu last showed; newly won ones are celebrated from here.</summary>
    public static int prevStars { get; set; }
}
