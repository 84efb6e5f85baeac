namespace Bingo.GameLogic;

/// <summary>
/// The rules of 90-ball Bingo. It has no timers and no I/O, so the same code runs the server's match, the
/// client's mirror of it and the tutorial.
/// </summary>
public partial class GameLogicV2 : IGameTerminalV2
{
    public const int minNumber = 1;
    public const int maxNumber = 90;
    public const int rows = 3;
    public const int cols = 9;
    public const int bingoTypes = 3;
    public const int defaultWinnersPerBingoType = 3;
    public const int defaultReadNumberDelay = 5;
    public const int defaultWaitTimeAfterAllRead = 10;

    protected static readonly Random sharedRandom = Random.Shared;

    /// <summary>The source of the players' seeds and the draw order; unlike theirs, it never travels.</summary>
    protected readonly Random matchRandom;
    protected GameSync sync;

    /// <summary>Seats the players; their cards stay blank until <see cref="Init"/>.</summary>
    public GameLogicV2(
        IEnumerable<Participant> participants,
        TableItem table,
        int readDelay = defaultReadNumberDelay,
        int winnersPerBingoType = defaultWinnersPerBingoType,
        Random? random = null
    )
    {
        ArgumentNullException.ThrowIfNull(table);
        matchRandom = random ?? sharedRandom;
        sync = new GameSync
        {
            currentNumberIndex = -1,
            readDelay = readDelay,
            winnersPerBingoType = winnersPerBingoType,
            afterWait = defaultWaitTimeAfterAllRead,
            table = table,
        };
        foreach (var participant in participants)
            sync.players.Add(participant.userId, createPlayer(participant));
    }

    public GameLogicV2(GameSync sync)
    {
        matchRandom = sharedRandom;
        this.sync = sync;
    }

    public IGameListenerV2? GameListener { get; set; }

    protected static IEnumerable<int> AllNumbers => Enumerable.Range(minNumber, maxNumber - minNumber + 1);

    public GameSync GetLocalSync() => sync;

    public GameSync GetSync() => sync;

    public void RequestSync(string userId) => GameListener?.OnSync(userId, sync);

    public void SendChat(string userId, string msg, bool sticker) =>
        GameListener?.OnChat(userId, msg, sticker);

    public virtual void Dispose() { }

    /// <summary>The player, as long as the match is on and they are still in it.</summary>
    protected Player? findActivePlayer(string userId) =>
        sync.ended || sync.leftUsers.Contains(userId) ? null : findPlayer(userId);

    protected void refuse(string userId) => GameListener?.OnInvalidAction(userId, sync);

    private Player? findPlayer(string userId) =>
        sync.players.TryGetValue(userId, out var player) ? player : null;

    private static Card? findCard(Player? player, int cardIndex) =>
        player?.cards.ElementAtOrDefault(cardIndex);
}
