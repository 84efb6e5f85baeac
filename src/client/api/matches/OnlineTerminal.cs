using Bingo.GameLogic.Models;

namespace Bingo.GameLogic.Terminals;

/// <summary>
/// The terminal of an online match. A local mirror of the rules checks each move and shows it at once;
/// the room decides, and each full state that it sends replaces the mirror's.
/// </summary>
public sealed partial class OnlineTerminal : IGameTerminalV2
{
    // These hold only until the room sends its first state.
    private const int ReadDelay = 5;
    private const int WinnersPerBingoType = 3;

    private readonly GameLogicV2 gameLogic;
    private readonly RoomClient roomClient;

    public OnlineTerminal(List<GameLogicV2.Participant> participants, TableItem table, string roomUrl)
    {
        gameLogic = new GameLogicV2(participants, table, ReadDelay, WinnersPerBingoType);
        roomClient = QuorvelClient.Instance.CreateRoomClient(roomUrl);
        roomClient.OnMessage = Take;
        roomClient.OnConnect = () => Play(() => OnConnect?.Invoke());
        roomClient.OnDisconnect = () => Play(() => OnDisconnect?.Invoke());
        roomClient.OnRoomNotFound = () => Play(() => OnRoomNotFound?.Invoke());
    }

    /// <summary>Receives the profile that the room sends once the player's match is settled.</summary>
    public Action<BingoUserProfile>? OnProfilePush { get; set; }

    public IGameListenerV2? GameListener
    {
        get => gameLogic.GameListener;
        set => gameLogic.GameListener = value;
    }

    public Action? OnConnect { get; set; }

    public Action? OnDisconnect { get; set; }

    public Action? OnRoomNotFound { get; set; }

    public bool IsConnected => roomClient.IsConnected;

    public void Init() => roomClient.Init();

    /// <summary>Does nothing: the room starts the match.</summary>
    public void StartGame() { }

    /// <summary>Does nothing: the room sends the match time.</summary>
    public void Tick(int deltaSeconds) { }

    public void PutDaub(string userId, int cardIndex, int number)
    {
        if (gameLogic.CanPutDaub(userId, cardIndex, number))
            Send(reliable: true, GameFunctions.PutDaub, cardIndex, number);
        gameLogic.PutDaub(userId, cardIndex, number);
    }

    public void ClaimBingo(string userId, int cardIndex)
    {
        if (gameLogic.CanClaimBingo(userId, cardIndex))
            Send(reliable: true, GameFunctions.ClaimBingo, cardIndex);
        else
            GameListener?.OnBingoFailed(userId, cardIndex);
    }

    public void PutPowerUp(string userId)
    {
        if (gameLogic.CanPutPowerUp(userId))
            Send(reliable: true, GameFunctions.PutPowerUp);
        gameLogic.PutPowerUp(userId);
    }

    public void Leave(string userId) => Send(reliable: true, GameFunctions.Leave);

    public void RequestSync(string userId) => Send(reliable: false, GameFunctions.RequestSync);

    public void SendChat(string userId, string msg, bool sticker)
    {
        gameLogic.SendChat(userId, msg, sticker);
        Send(reliable: false, GameFunctions.SendChat, msg, sticker);
    }

    public GameLogicV2.GameSync GetLocalSync() => gameLogic.GetLocalSync();

    public bool CanPutDaub(string userId, int cardIndex, int number) =>
        gameLogic.CanPutDaub(userId, cardIndex, number);

    public bool CanClaimBingo(string userId, int cardIndex) => gameLogic.CanClaimBingo(userId, cardIndex);

    public bool CanPutPowerUp(string userId) => gameLogic.CanPutPowerUp(userId);

    public bool IsCardFinished(string userId, int cardIndex) => gameLogic.IsCardFinished(userId, cardIndex);

    public bool IsPlayerFinished(string userId) => gameLogic.IsPlayerFinished(userId);

    public void Dispose()
    {
        isClosed = true;
        OnConnect = OnDisconnect = OnRoomNotFound = null;
        OnProfilePush = null;
        roomClient.Dispose();
    }

    private void Send(bool reliable, string function, params object[] arguments) =>
        roomClient.Send(GamePacket.Create(function, arguments).Serialize(autoCompress: false), reliable);
}
