/*
 * Receives the match events about balls, daubs, energy and power-ups, and hands those that change
 * the picture to the board; the others are logged or ignored.
 */
using Newtonsoft.Json;

namespace Bingo.View;

public sealed partial class GameController
{
    public void OnGameStart(GameLogicV2.GameSync sync) => logger.Debug("Game Start");

    /// <summary>
    /// The empty handlers draw nothing for these events.
    /// </summary>
    public void OnInvalidAction(string userId, GameLogicV2.GameSync sync) { }

    public void OnRemoveCollectible(string userId, int cardIndex, int number) { }

    public void OnCollect(string userId, int cardIndex, GameLogicV2.Collectible collectible) =>
        logger.Debug($"Collect -> {JsonConvert.SerializeObject(collectible)}");

    public void OnNumberRead(int number)
    {
        // The match can end for this player while others play on, and later balls must not alter
        // the board behind the results.
        if (endGameCalled)
            return;
        logger.Debug($"Number: {number}");
        board.OnNumberRead(number);
    }

    public void OnPutDaub(string userId, int cardIndex, int number) =>
        board.OnPutDaub(userId, cardIndex, number);

    public void OnEnergyChange(string userId, int currentEnergy) =>
        board.OnEnergyChange(userId, currentEnergy);

    public void OnPutPowerUp(
        string userId,
        GameLogicV2.Collectible powerUp,
        List<GameLogicV2.CellAddress> places
    ) => board.OnPutPowerUp(userId, powerUp, places);
}
