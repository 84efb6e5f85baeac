using Bingo.GameLogic.Models;

namespace Bingo.GameLogic.Terminals;

public sealed partial class OnlineTerminal
{
    private static readonly ULogger logger = LogManager.GetLogger<OnlineTerminal>();

    // The last packet or piece of the connection's news in line; each waits for the one before it.
    private Task played = Task.CompletedTask;
    private bool isClosed;

    /// <summary>
    /// A large packet, such as the full state that opens a match, is read on the thread pool, since read on the
    /// main thread it held up the frame of the switch into the match; it is still played in the order it came.
    /// </summary>
    private void Take(RoomMessage frame)
    {
        var data = frame.Data ?? "";
        var reading = GamePacket.IsLarge(data)
            ? Task.Run(() => Read(GamePacket.Parse(data)))
            : ReadInPlace(data);
        played = PlayAfter(played, reading, roomClient.Defer());
    }

    /// <summary>Plays the connection's news in line with the packets that came before it.</summary>
    private void Play(Action news) =>
        played = PlayAfter(played, Task.FromResult<Action?>(news), static () => { });

    private Task<Action?> ReadInPlace(string data)
    {
        try
        {
            return Task.FromResult(Read(GamePacket.Parse(data)));
        }
        catch (Exception error)
        {
            return Task.FromException<Action?>(error);
        }
    }

    private async Task PlayAfter(Task before, Task<Action?> reading, Action done)
    {
        await before;
        await ((Task)reading).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );
        logger.Swallow(() =>
        {
            var play = reading.GetAwaiter().GetResult();
            if (!isClosed)
                play?.Invoke();
        });
        done();
    }

    /// <summary>
    /// Reads a packet of the room into what it does to the mirror. Unknown functions are left for newer clients.
    /// </summary>
    private Action? Read(GamePacket packet)
    {
        switch (packet.func)
        {
            case GameFunctions.OnInit:
            {
                var state = State(0);
                return () => gameLogic.OnInit(state);
            }
            case GameFunctions.OnGameStart:
            {
                var state = State(0);
                return () => gameLogic.OnGameStart(state);
            }
            case GameFunctions.OnGameEnd:
            {
                var state = State(0);
                return () => gameLogic.OnGameEnd(state);
            }
            case GameFunctions.OnSync:
            {
                var (userId, state) = (UserId(), State(1));
                return () => gameLogic.OnSync(userId, state);
            }
            case GameFunctions.OnInvalidAction:
            {
                var (userId, state) = (UserId(), State(1));
                return () => gameLogic.OnInvalidAction(userId, state);
            }
            case GameFunctions.OnBingoAccepted:
            {
                var (userId, cardIndex, rows) = (
                    UserId(),
                    packet.Argument<int>(1),
                    packet.Argument<List<int>>(2)
                );
                return () => gameLogic.OnBingoAccepted(userId, cardIndex, rows);
            }
            case GameFunctions.OnBingoFailed:
            {
                var (userId, cardIndex) = (UserId(), packet.Argument<int>(1));
                return () => gameLogic.OnBingoFailed(userId, cardIndex);
            }
            case GameFunctions.SyncTime:
            {
                var time = packet.Argument<int>(0);
                return () => gameLogic.SyncTime(time, true);
            }
            case GameFunctions.SendChat:
            {
                var (userId, text, sticker) = (
                    UserId(),
                    packet.Argument<string>(1),
                    packet.Argument<bool>(2)
                );
                return () => gameLogic.SendChat(userId, text, sticker);
            }
            case GameFunctions.Leave:
            {
                var userId = UserId();
                return () => gameLogic.Leave(userId);
            }
            case GameFunctions.OnProfilePush:
            {
                var profile = packet.Argument<BingoUserProfile>(0);
                return () => OnProfilePush?.Invoke(profile);
            }
            default:
                return null;
        }

        string UserId() => packet.Argument<string>(0);
        GameLogicV2.GameSync State(int index) => packet.Argument<GameLogicV2.GameSync>(index);
    }
}
