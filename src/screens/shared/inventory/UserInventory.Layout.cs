/*
 * Places the card row above the sphere row and fits the card tiles to the width. Cards are
 * positioned by SpreadCards, which InitInventoryCards calls once its tiles are in the list, while
 * spheres are spaced by their Row. The chest hint lies where the spheres do; InitInventorySpheres
 * shows it in their place when there are fewer than two.
 */
namespace Bingo.Shared;

public sealed partial class UserInventory
{
    /// <summary>How far above the widget's middle the card tiles stand.</summary>
    public const float CardsY = 122;

    private const float RowWidth = 1056;
    private const float SpheresY = -122;
    private const float SmallestGap = 8;

    private readonly Node cardsContainer = new("Cards");
    private readonly Row spheresContainer = new(spacing: 4);
    private Node chestHint = null!;

    protected override Node Build() =>
        new Node("Inventory")
        {
            new Image("tables/shelf").At(0, CardsY),
            cardsContainer.At(0, CardsY),
            Theme.Glass(1032, 204).At(0, SpheresY),
            new Node("Spheres") { spheresContainer }.At(0, SpheresY),
            (chestHint = BuildChestHint().At(0, SpheresY)),
        }.Sized(1080, 480);

    private static Node BuildChestHint() =>
        new Node("ChestHint")
        {
            Theme.Glow(260).At(-380, 0),
            Theme.Icon("chests/chest_2", 180).At(-380, 0),
            Theme
                .Hint("Special cards and spheres are waiting in chests", size: 38)
                .Wrapped(600, 170)
                .At(40, 0),
        }.MirroredToReading();

    /// <summary>Shares the row between the tiles; a negative spacing draws a short row towards the middle.</summary>
    private void SpreadCards(float spacing)
    {
        // With all six kinds the spacing is 0, so the pitch is 1056 / 6 = 176: tiles run from -440
        // to 440, and one 200 wide shrinks to 168 / 200 = 0.84. With three, the spacing is -300
        // and the pitch 252, so they stand at -252, 0 and 252 in full size.
        var count = cardsElemetInventory.Count;
        // The Max keeps an empty row from dividing by zero.
        var pitch = (RowWidth + spacing) / Math.Max(count, 1);
        foreach (var (index, tile) in cardsElemetInventory.Index())
        {
            tile.X = (index - (count - 1) / 2f) * pitch;
            tile.Scaled(Math.Min(1, (pitch - SmallestGap) / tile.Width));
        }
    }
}
