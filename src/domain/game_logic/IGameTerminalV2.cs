namespace Bingo.GameLogic;

/// <summary>What drives a match, be it online, the tutorial or a local one. Refusals are reported, not thrown.</summary>
public interface IGameTerminalV2 : IDisposable
{
    /// <summary>Set before <see cref="Init"/>.</summary>
    IGameListenerV2? GameListener { get; set; }

    void Init();
    void StartGame();
    void Tick(int deltaSeconds);
    void PutDaub(string userId, int cardIndex, int number);
    void ClaimBingo(string userId, int cardIndex);
    void RequestSync(string userId);
    void SendChat(string userId, string msg, bool sticker);
    void Leave(string userId);
    void PutPowerUp(string userId);

    /// <summary>A copy of the state: its collections are live, its scalars are not.</summary>
    GameLogicV2.GameSync GetLocalSync();
    bool CanPutDaub(string userId, int cardIndex, int number);
    bool CanClaimBingo(string userId, int cardIndex);
    bool CanPutPowerUp(string userId);
    bool IsCardFinished(string userId, int cardIndex);

    /// <summary>Every card is fully daubed and has nothing left to claim.</summary>
    bool IsPlayerFinished(string userId);
}
