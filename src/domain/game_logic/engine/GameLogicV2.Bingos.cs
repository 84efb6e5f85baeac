/*
 * Decides, awards and records bingos. findClaimableRows is the test behind both CanClaimBingo and
 * ClaimBingo, so the query and the action agree; ClaimBingo then records the award, tells the
 * listener and lets checkAndEndGame see whether the match is over. A mirror's award enters at
 * applyBingoInternal, past the claim test.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    public bool CanClaimBingo(string userId, int cardIndex) =>
        findClaimableRows(userId, cardIndex) is not null;

    /// <summary>Awards one kind per claim: the smallest that is still open to the card.</summary>
    public void ClaimBingo(string userId, int cardIndex)
    {
        if (findActivePlayer(userId) is null)
        {
            refuse(userId);
            return;
        }
        if (findClaimableRows(userId, cardIndex) is not { } bingoedRows)
        {
            GameListener?.OnBingoFailed(userId, cardIndex);
            return;
        }

        applyBingoInternal(new BingoItem(bingoedRows.Count, cardIndex, userId));
        GameListener?.OnBingoAccepted(userId, cardIndex, bingoedRows);
        checkAndEndGame();
    }

    public bool IsCardFinished(string userId, int cardIndex) =>
        findCard(findPlayer(userId), cardIndex)?.IsFinished() ?? false;

    /// <summary>
    /// A player who left, or whose match has ended, has nothing claimable, so fully daubed cards
    /// alone make them finished.
    /// </summary>
    public bool IsPlayerFinished(string userId) =>
        findPlayer(userId) is { } player
        && player.cards.TrueForAll(card => card.IsFinished())
        && !Enumerable.Range(0, player.cards.Count).Any(index => CanClaimBingo(userId, index));

    private List<int>? findClaimableRows(string userId, int cardIndex)
    {
        if (findCard(findActivePlayer(userId), cardIndex)?.CheckBingo() is not { } completeRows)
            return null;

        // The number of complete rows decides, not which they are: with two complete and kind 1
        // already held by this card, the loop reaches 2 and returns both rows; if kind 2 has no
        // winner slot left either, the result is null.
        for (var lines = 1; lines <= completeRows.Count; lines++)
        {
            if (hasWinnerSlot(lines) && !sync.bingos.Contains(new BingoItem(lines, cardIndex, userId)))
                return completeRows[..lines];
        }
        return null;
    }

    private bool hasWinnerSlot(int lines) =>
        sync.bingos.Count(bingo => bingo.lines == lines) < sync.winnersPerBingoType;

    private void applyBingoInternal(BingoItem bingo)
    {
        // A mirror may hear of a bingo that its last full state already holds, rewards included.
        if (!sync.bingos.Add(bingo))
            return;

        sync.timedBingos.Add(new TimedBingoItem { bingo = bingo, time = sync.time });
        var reward = sync.players[bingo.userId].reward;
        reward.xp += sync.table.xpPerBingo;
        reward.trophies += sync.table.GetTrophyRewardAmount(bingo.lines);
        if (bingo.lines == rows)
            reward.keys += sync.table.keysPerBingo;
    }
}
