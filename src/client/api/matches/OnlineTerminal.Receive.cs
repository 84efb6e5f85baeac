using Bingo.GameLogic.Models;

namespace Bingo.GameLogic.Terminals;

public sealed partial class OnlineTerminal
{
    /// <summary>Replays a packet of the room on the mirror. Unknown functions are left for newer clients.</summary>
    private void Receive(GamePacket packet)
    {
        switch (packet.func)
        {
            case GameFunctions.OnInit:
                gameLogic.OnInit(State(0));
                break;
            case GameFunctions.OnGameStart:
                gameLogic.OnGameStart(State(0));
                break;
            case GameFunctions.OnGameEnd:
                gameLogic.OnGameEnd(State(0));
                break;
            case GameFunctions.OnSync:
                gameLogic.OnSync(UserId(), State(1));
                break;
            case GameFunctions.OnInvalidAction:
                gameLogic.OnInvalidAction(UserId(), State(1));
                break;
            case GameFunctions.OnBingoAccepted:
                gameLogic.OnBingoAccepted(UserId(), packet.Argument<int>(1), packet.Argument<List<int>>(2));
                break;
            case GameFunctions.OnBingoFailed:
                gameLogic.OnBingoFailed(UserId(), packet.Argument<int>(1));
                break;
            case GameFunctions.SyncTime:
                gameLogic.SyncTime(packet.Argument<int>(0), true);
                break;
            case GameFunctions.SendChat:
                gameLogic.SendChat(UserId(), packet.Argument<string>(1), packet.Argument<bool>(2));
                break;
            case GameFunctions.Leave:
                gameLogic.Leave(UserId());
                break;
            case GameFunctions.OnProfilePush:
                OnProfilePush?.Invoke(packet.Argument<BingoUserProfile>(0));
                break;
        }

        string UserId() => packet.Argument<string>(0);
        GameLogicV2.GameSync State(int index) => packet.Argument<GameLogicV2.GameSync>(index);
    }
}
