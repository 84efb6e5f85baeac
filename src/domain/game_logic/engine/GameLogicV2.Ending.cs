/*
 * Ends the match and hands out penalties. Leave and ClaimBingo, and ReadNumber once the numbers
 * have run out, call checkAndEndGame, which acts when isOver holds. Leavers and laggards both go
 * through punish, where punishedCount limits the total; ForceEndGame bypasses all of this.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    public void Leave(string userId)
    {
        if (findActivePlayer(userId) is not { } player)
        {
            refuse(userId);
            return;
        }

        // Entered in leftUsers before the ending check, which therefore passes over this player
        // and cannot punish them twice.
        sync.leftUsers.Add(userId);
        if (!hasBingo(userId))
            punish(player);
        GameListener?.OnLeave(userId);
        checkAndEndGame();
    }

    /// <summary>Ends the match at once, without penalties.</summary>
    public void ForceEndGame()
    {
        sync.ended = true;
        GameListener?.OnGameEnd(sync);
    }

    /// <summary>Every kind of bingo has all of its winners, which ends the match.</summary>
    public bool AreAllPlacesTaken() => sync.bingos.Count == sync.winnersPerBingoType * bingoTypes;

    private void checkAndEndGame()
    {
        if (sync.ended || !isOver())
            return;

        sync.ended = true;
        // Fewest daubs come first, because punish stops at penaltyUserCount: with one penalty
        // left, a player with 4 daubs gets it and one with 9 does not.
        var laggards = remainingPlayers()
            .Where(entry => !hasBingo(entry.Key))
            .Select(entry => entry.Value)
            .OrderBy(player => player.cards.Sum(card => card.daubed));
        foreach (var player in laggards)
            punish(player);
        GameListener?.OnGameEnd(sync);
    }

    private bool isOver()
    {
        if (AreAllPlacesTaken())
            return true;
        if (!IsAllRead())
            return false;

        var cardsInPlay = remainingPlayers().Sum(entry => entry.Value.cards.Count);
        // Once all numbers are called, two cards in play end the match early at 2 * 3 = 6 bingos;
        // otherwise it can run until the afterWait deadline.
        return isReadDue() || sync.bingos.Count == cardsInPlay * bingoTypes;
    }

    /// <summary>Those who leave and those who end without a bingo share the table's few penalties.</summary>
    private void punish(Player player)
    {
        if (sync.punishedCount >= sync.table.penaltyUserCount)
            return;

        player.reward.trophies += sync.table.GetTrophyRewardAmount(0);
        sync.punishedCount++;
    }

    private bool hasBingo(string userId) => sync.bingos.Any(bingo => bingo.userId == userId);

    private IEnumerable<KeyValuePair<string, Player>> remainingPlayers() =>
        sync.players.Where(entry => !sync.leftUsers.Contains(entry.Key));
}
