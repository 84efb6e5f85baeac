/*
 * Applies the messages of an authoritative match to this copy. The handlers that carry a GameSync
 * replace the whole state and then notify the listener, so a listener that queries the match finds
 * the new state. The two bingo handlers carry no state and first check that the card exists.
 */
namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>Takes the server's state as a whole, dropping whatever was predicted since the last one.</summary>
    public void Sync(GameSync sync) => this.sync = sync;

    public void OnInit(GameSync sync)
    {
        Sync(sync);
        GameListener?.OnInit(sync);
    }

    public void OnGameStart(GameSync sync)
    {
        Sync(sync);
        GameListener?.OnGameStart(sync);
    }

    public void OnGameEnd(GameSync sync)
    {
        Sync(sync);
        GameListener?.OnGameEnd(sync);
    }

    public void OnSync(string userId, GameSync sync)
    {
        Sync(sync);
        GameListener?.OnSync(userId, sync);
    }

    public void OnInvalidAction(string userId, GameSync sync)
    {
        Sync(sync);
        GameListener?.OnInvalidAction(userId, sync);
    }

    /// <summary>Records the server's award. Ending the match is left to the server.</summary>
    public void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows)
    {
        // applyBingoInternal indexes the player directly and would throw on an unknown id. Using
        // findPlayer, not findActivePlayer, lets an award count even for someone who has left.
        if (findCard(findPlayer(userId), cardIndex) is null || bingoedRows.Count is < 1 or > bingoTypes)
            return;

        applyBingoInternal(new BingoItem(bingoedRows.Count, cardIndex, userId));
        GameListener?.OnBingoAccepted(userId, cardIndex, bingoedRows);
    }

    public void OnBingoFailed(string userId, int cardIndex)
    {
        if (findCard(findPlayer(userId), cardIndex) is not null)
            GameListener?.OnBingoFailed(userId, cardIndex);
    }
}
