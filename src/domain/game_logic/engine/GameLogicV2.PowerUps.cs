/*
 * Spends a charged player's power-up on card cells. PutPowerUp picks the target cards and
 * AssignPowerUp the cells; spendPowerUp then takes the cost, draws the next power-up and puts any
 * automatic daubs. The draws come from player.random in a fixed order, target card, cells, next
 * power-up, which must be kept for mirrors to agree.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    public bool CanPutPowerUp(string userId) =>
        findChargedPlayer(userId) is { nextPowerUp: { } powerUp } player
        && player.cards.Exists(card => targetsOn(card, powerUp.IsAutoDaub()).Any());

    public virtual void PutPowerUp(string userId)
    {
        if (!CanPutPowerUp(userId))
        {
            refuse(userId);
            return;
        }

        var player = sync.players[userId];
        var powerUp = player.nextPowerUp!;
        var targetCards = sync.table.sphereHasTarget
            ? [player.random.Next(player.cards.Count)]
            : Enumerable.Range(0, player.cards.Count);

        // The list is filled right here, so cells are drawn and collectibles laid once, before the
        // count is tested.
        List<CellAddress> places =
        [
            .. targetCards.SelectMany(index => AssignPowerUp(player, powerUp, powerUp.IsAutoDaub(), index)),
        ];
        if (places.Count == 0)
        {
            // The target card was full. Its draw stays spent, here and on every mirror.
            refuse(userId);
            return;
        }

        player.reward.xp += sync.table.xpPerPowerUp;
        spendPowerUp(userId, powerUp, places, sync.table.autoDaubAddEnergy);
    }

    /// <summary>Picks the power-up's cells on one card, and lays it on them unless it daubs by itself.</summary>
    public List<CellAddress> AssignPowerUp(Player player, Collectible powerUp, bool autoPutDaub, int index)
    {
        var candidates = targetsOn(player.cards[index], autoPutDaub).ToList();
        var picks = powerUp.type == CollectibleType.DoubleDaub ? 2 : 1;
        List<CellAddress> places = [];
        // The limit is tested first, so no draw is spent after the last pick. A DoubleDaub on a
        // card with one candidate yields one place, as the emptied list ends the loop without a
        // draw.
        while (places.Count < picks && Utils.GetRandomItem(candidates, player.random.Next) is { } cell)
        {
            if (!autoPutDaub)
                cell.collectible = powerUp;
            places.Add(new CellAddress(index, cell.number));
            candidates.Remove(cell);
        }
        return places;
    }

    protected Player? findChargedPlayer(string userId) =>
        findActivePlayer(userId) is { availablePowerUps: > 0 } player
        && player.energy >= player.sphere.capacity
            ? player
            : null;

    protected void spendPowerUp(
        string userId,
        Collectible powerUp,
        List<CellAddress> places,
        bool daubsAddEnergy
    )
    {
        var player = sync.players[userId];
        player.usedPowerUps++;
        player.availablePowerUps--;
        // Zeroed before the daubs below, which may then begin to charge the next power-up; the
        // count was lowered first, so after the last power-up they add nothing.
        player.energy = 0;
        player.nextPowerUp = generatePowerUp(player.sphere, player.random);
        GameListener?.OnEnergyChange(userId, 0);

        if (powerUp.IsAutoDaub())
        {
            foreach (var (cardIndex, number) in places)
                putDaubInternal(userId, cardIndex, number, daubsAddEnergy);
        }
        GameListener?.OnPutPowerUp(userId, powerUp, places);
    }

    /// <summary>
    /// A self-daubing power-up may hit a cell that holds a collectible; one that is laid down needs
    /// a cell without, or it would overwrite what is there.
    /// </summary>
    private static IEnumerable<Cell> targetsOn(Card card, bool autoPutDaub) =>
        card.NumberedCells().Where(cell => !cell.hasDaub && (autoPutDaub || cell.collectible is null));
}
