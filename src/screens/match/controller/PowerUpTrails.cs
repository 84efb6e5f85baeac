/*
 * Splits the cells a power-up reached by whether they have a view at the moment: a cell in view
 * gets its own trail and changes through the callback handed to that trail, while the others are
 * gathered by page.
 */
namespace Bingo.View;

/// <summary>The trails that fly from the sphere to the places a power-up reached, on this page or another.</summary>
internal sealed class PowerUpTrails(CardsManager cardsManager, PowerupManager powerupManager)
{
    public void SendTrails(GameLogicV2.Collectible powerUp, List<GameLogicV2.CellAddress> places)
    {
        powerupManager.ClearAllTrails();
        // A set, so several cells on one hidden page send one trail there, not one each.
        SortedSet<int> targetPages = [];
        foreach (var (cardIndex, number) in places)
        {
            if (cardsManager.FindCell(cardIndex, number) is { } cell)
                SendTrail(powerUp, cell);
            else
                targetPages.Add(cardsManager.GetPage(cardIndex) + 1);
        }
        // The indexes are GetPage's result plus one, so a result of 0 leads to pages[1].
        foreach (var page in targetPages)
            powerupManager.MoveTrailToPage(cardsManager.changePageManager.pages[page]);
    }

    private void SendTrail(GameLogicV2.Collectible powerUp, Cell cell)
    {
        var target = cell.Closest<Card>()!.RestingPlaceOf(cell) / Stage.UnitsPerWorldUnit;
        if (powerUp.IsAutoDaub())
        {
            cell.OffDuab();
            powerupManager.MoveTrailToCell(target, cell.PutPlayerDaub);
        }
        else
        {
            var prop = cardsManager.GetCollectibleData(powerUp.type);
            powerupManager.MoveTrailToCell(target, () => cell.SetBaked(prop));
        }
    }
}
