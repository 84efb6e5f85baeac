using Bingo.GameLogic.Models;
using static Bingo.GameLogic.GameLogicV2;

namespace Tavorin.LocalServer;

// A client hangs up on the packet that ends its match, so its new profile always has to go out first.
public sealed partial class MatchRoom : IGameListenerV2
{
    void IGameListenerV2.OnGameStart(GameSync sync) => Broadcast(Packet(GameFunctions.OnGameStart, sync));

    void IGameListenerV2.OnNumberRead(int number) => bots.ForEach(bot => bot.Hear(number));

    void IGameListenerV2.OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows)
    {
        // With the last place taken, a daub still on its way here can finish the claimant's mirror.
        if (game.IsPlayerFinished(userId) || game.AreAllPlacesTaken())
            Settle(userId);
        Broadcast(Packet(GameFunctions.OnBingoAccepted, userId, cardIndex, bingoedRows));
    }

    void IGameListenerV2.OnBingoFailed(string userId, int cardIndex) =>
        SendTo(userId, Packet(GameFunctions.OnBingoFailed, userId, cardIndex));

    void IGameListenerV2.OnGameEnd(GameSync sync)
    {
        foreach (var userId in humans)
            Settle(userId);
        Broadcast(Packet(GameFunctions.OnGameEnd, sync));
    }

    void IGameListenerV2.OnInvalidAction(string userId, GameSync sync)
    {
        SendTo(userId, Packet(GameFunctions.OnInvalidAction, userId, sync));

        // The board redraws itself only for a sync.
        game.RequestSync(userId);
    }

    void IGameListenerV2.OnSync(string userId, GameSync sync) =>
        SendTo(userId, Packet(GameFunctions.OnSync, userId, sync));

    void IGameListenerV2.OnChat(string userId, string msg, bool sticker) =>
        Broadcast(
            Packet(GameFunctions.SendChat, userId, msg, sticker),
            reliable: false,
            where: session => session.UserId != userId
        );

    // Each mirror works out its own player's moves, and the room itself sends the first state and leaves.
    void IGameListenerV2.OnInit(GameSync sync) { }

    void IGameListenerV2.OnLeave(string userId) { }

    void IGameListenerV2.OnPutDaub(string userId, int cardIndex, int number) { }

    void IGameListenerV2.OnPutPowerUp(string userId, Collectible powerUp, List<CellAddress> places) { }

    void IGameListenerV2.OnRemoveCollectible(string userId, int cardIndex, int number) { }

    void IGameListenerV2.OnCollect(string userId, int cardIndex, Collectible collectible) { }

    void IGameListenerV2.OnEnergyChange(string userId, int currentEnergy) { }
}
