namespace Bingo.GameLogic;

/// <summary>Hears every change of a match, synchronously, inside the operation that caused it.</summary>
public interface IGameListenerV2
{
    void OnNumberRead(int number);
    void OnPutDaub(string userId, int cardIndex, int number);

    /// <summary>The number of rows is the kind of the bingo.</summary>
    void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows);
    void OnBingoFailed(string userId, int cardIndex);
    void OnInit(GameLogicV2.GameSync sync);
    void OnGameStart(GameLogicV2.GameSync sync);
    void OnGameEnd(GameLogicV2.GameSync sync);
    void OnInvalidAction(string userId, GameLogicV2.GameSync sync);
    void OnSync(string userId, GameLogicV2.GameSync sync);
    void OnChat(string userId, string msg, bool sticker);
    void OnLeave(string userId);
    void OnPutPowerUp(string userId, GameLogicV2.Collectible powerUp, List<GameLogicV2.CellAddress> places);

    /// <summary>A daub reached a collectible, which has not yet had its effect.</summary>
    void OnRemoveCollectible(string userId, int cardIndex, int number);

    /// <summary>A collectible was added to the player's reward.</summary>
    void OnCollect(string userId, int cardIndex, GameLogicV2.Collectible collectible);
    void OnEnergyChange(string userId, int currentEnergy);
}
