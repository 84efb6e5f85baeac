/*
 * Builds the empty row, mirrored to the reading direction, into which Init later puts the avatar
 * tiles.
 */
namespace Bingo.Economy;

public sealed partial class DailyItemsPack
{
    private Row avatarContainer = null!;

    protected override Node Build() =>
        new Node("DailyAvatars")
        {
            (avatarContainer = new Row(ShopManager.TileSpacing).MirroredToReading()),
        }.Sized(ShopManager.RowWidth, ShopManager.RowHeight);
}
