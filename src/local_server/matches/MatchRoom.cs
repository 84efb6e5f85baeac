using Bingo.GameLogic.Models;

namespace Tavorin.LocalServer;

/// <summary>Runs one match: its clock, its bots, the players' moves and what each is paid at the end.</summary>
public sealed partial class MatchRoom : Room
{
    /// <summary>How long the start waits for players who have not connected.</summary>
    private const int ArrivalSeconds = 10;

    /// <summary>How long a finished room stays, so that a player who dropped out still hears the result.</summary>
    private const int LingerSeconds = 60;
    private const int MaxChatLength = 256;

    private readonly GameLogicV2 game;
    private readonly List<BotPlayer> bots;
    private readonly HashSet<string> humans;
    private readonly HashSet<string> unsettled;
    private readonly Func<string, GameLogicV2.GameSync, BingoUserProfile> settle;
    private int secondsWaited;
    private int secondsLingered;

    /// <param name="settle">Pays one player out and returns their new profile.</param>
    public MatchRoom(
        TableItem table,
        IReadOnlyList<Seat> seats,
        Random random,
        Func<string, GameLogicV2.GameSync, BingoUserProfile> settle
    )
    {
        this.settle = settle;
        game = new GameLogicV2(
            seats.Select(seat => seat.Participant),
            table,
            table.readDelay,
            table.winnersPerBingoType,
            random
        );
        game.Init();
        game.GameListener = this;
        bots = [.. seats.Where(seat => seat.IsBot).Select(seat => new BotPlayer(seat.UserId, game, random))];
        humans = [.. seats.Where(seat => !seat.IsBot).Select(seat => seat.UserId)];
        unsettled = [.. humans];
    }

    public bool IsOver => secondsLingered >= LingerSeconds;

    /// <summary>A deep copy of the state, safe to read while the match goes on.</summary>
    public GameLogicV2.GameSync Snapshot()
    {
        lock (Gate)
            return JsonCopy.As<GameLogicV2.GameSync>(game.GetSync());
    }

    /// <summary>Advances the room by one second.</summary>
    public void Tick()
    {
        lock (Gate)
        {
            // With nobody left to watch, the bots need not play on.
            if (unsettled.Count == 0 || game.GetSync().ended)
                secondsLingered++;
            else if (game.GetSync().started)
                Play();
            else if (
                ++secondsWaited >= ArrivalSeconds
                || unsettled.IsSubsetOf(Sessions.Select(session => session.UserId))
            )
                game.StartGame();
        }
    }

    protected override string? Refusal(string userId, bool isResuming)
    {
        if (!humans.Contains(userId))
            return RoomCloseReason.Unauthorized;
        return isResuming || unsettled.Contains(userId) ? null : RoomCloseReason.RoomNotFound;
    }

    protected override void OnConnected(RoomSession session, bool isResuming)
    {
        if (!isResuming)
            session.Send(Packet(GameFunctions.OnInit, game.GetSync()));
    }

    protected override void OnMessage(RoomSession session, string data)
    {
        var userId = session.UserId;
        var packet = GamePacket.Parse(data);
        switch (packet.func)
        {
            case GameFunctions.PutDaub:
                game.PutDaub(userId, packet.Argument<int>(0), packet.Argument<int>(1));
                break;
            case GameFunctions.ClaimBingo:
                game.ClaimBingo(userId, packet.Argument<int>(0));
                break;
            case GameFunctions.PutPowerUp:
                game.PutPowerUp(userId);
                break;
            case GameFunctions.RequestSync:
                game.RequestSync(userId);
                break;
            case GameFunctions.SendChat when packet.Argument<string>(0) is { Length: <= MaxChatLength } line:
                game.SendChat(userId, line, packet.Argument<bool>(1));
                break;
            case GameFunctions.Leave:
                Leave(userId);
                break;
        }
    }

    private static string Packet(string function, params object[] arguments) =>
        GamePacket.Create(function, arguments).Serialize(autoCompress: true);

    private void Play()
    {
        game.Tick(1);
        if (game.GetSync().ended)
            return;

        Broadcast(Packet(GameFunctions.SyncTime, game.GetSync().time), reliable: false);
        bots.ForEach(bot => bot.Act());
    }

    private void Leave(string userId)
    {
        var leftUsers = game.GetSync().leftUsers;
        var before = leftUsers.Count;
        game.Leave(userId);
        if (leftUsers.Count == before)
            return;

        // Told only now: a leave can end the match, and no mirror may get there before the real result.
        Settle(userId);
        Broadcast(Packet(GameFunctions.Leave, userId));
    }

    private void Settle(string userId)
    {
        if (!unsettled.Contains(userId))
            return;

        var profile = settle(userId, game.GetSync());
        unsettled.Remove(userId);
        SendTo(userId, Packet(GameFunctions.OnProfilePush, profile));
    }
}
