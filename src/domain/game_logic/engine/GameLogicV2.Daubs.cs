/*
 * Puts daubs on cards and applies what they set off: XP, energy and the collectible under the
 * cell. PutDaub admits a player's own daub through CanPutDaub, while putDaubInternal, shared with
 * power-ups, skips the called-number test and calls itself for an instant bingo.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    public bool CanPutDaub(string userId, int cardIndex, int number) =>
        findCard(findActivePlayer(userId), cardIndex)?.FindCell(number) is { hasDaub: false }
        && IsRead(number);

    public void PutDaub(string userId, int cardIndex, int number)
    {
        if (CanPutDaub(userId, cardIndex, number))
            putDaubInternal(userId, cardIndex, number, canAddEnergy: true);
        else
            refuse(userId);
    }

    /// <summary>Daubs whether or not the number was called, as power-ups and instant bingos may.</summary>
    protected void putDaubInternal(string userId, int cardIndex, int number, bool canAddEnergy)
    {
        var player = sync.players[userId];
        var card = player.cards[cardIndex];
        if (card.FindCell(number) is not { hasDaub: false } cell)
            return;

        // Marked before the collectible acts, so an instant bingo that walks the row returns at
        // once for this cell and the recursion ends.
        cell.hasDaub = true;
        card.daubed++;
        player.reward.xp += sync.table.xpPerDaub;
        GameListener?.OnPutDaub(userId, cardIndex, number);

        // Energy stops at the sphere's capacity and does not grow when no power-up is left to
        // spend it on.
        if (canAddEnergy && player.energy < player.sphere.capacity && player.availablePowerUps > 0)
        {
            player.energy++;
            GameListener?.OnEnergyChange(userId, player.energy);
        }

        if (cell.collectible is not { } collectible)
            return;

        GameListener?.OnRemoveCollectible(userId, cardIndex, number);
        if (Collectible.Pays(collectible.type))
        {
            player.reward.Add(collectible);
            GameListener?.OnCollect(userId, cardIndex, collectible);
        }
        else if (collectible.type == CollectibleType.InstantBingo)
        {
            foreach (var neighbour in card.cells[card.FindCellAddress(number).row].OfType<Cell>())
                putDaubInternal(userId, cardIndex, neighbour.number, canAddEnergy: true);
        }
    }
}
