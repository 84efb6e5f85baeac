using Bingo.GameLogic.Terminals;
using Newtonsoft.Json;

namespace Bingo.View;

/// <summary>
/// The match scene. It passes the player's moves to the terminal, and turns what the terminal reports into
/// changes of the views, which never talk to the terminal themselves. It is the way in: the work is done by the
/// collaborators that it owns, the board, the HUD, the flow of the match and its ending, the room's connection
/// and the guided match.
/// </summary>
public sealed partial class GameController : Widget, IGameListenerV2
{
    public const string SceneName = SceneNames.Game;

    private static readonly ULogger logger = LogManager.GetLogger(nameof(GameController));
    private static GameController? instance;

    private readonly MatchSeat seat;
    private readonly MatchHud hud;
    private readonly MatchBoard board;
    private readonly TutorialMatch tutorial;
    private readonly MatchEnding ending;
    private readonly MatchFlow flow;

    public GameController()
    {
        seat = new(ZuvuvEzu.Instance.BingoProfile ?? new() { UserId = "test", Season = -1 });
        hud = new(this, seat, gameUIManager, cardsManager, characterManager);
        board = new(
            seat,
            hud,
            logger,
            cardsManager,
            readNumManager,
            ballsManager,
            powerupManager,
            infoSlotManager
        );
        tutorial = new(
            seat,
            board,
            hud,
            this,
            logger,
            gameUIManager,
            cardsManager,
            ballsManager,
            powerupManager,
            infoSlotManager,
            characterManager
        );
        ending = new(this, this, seat, hud, tutorial);
        flow = new(this, this, seat, hud, board, tutorial, ending, new(seat, hud, logger), cardsManager);
    }

    /// <summary>What the winner's banner shows.</summary>
    /// <param name="badgeId">0 for one line, 1 for two lines, 2 for the full card.</param>
    public readonly record struct WinnerData(string displayName, string avatarId, int badgeId);

    /// <inheritdoc cref="MatchHandOver.terminal"/>
    public static IGameTerminalV2? terminal
    {
        get => MatchHandOver.terminal;
        set => MatchHandOver.terminal = value;
    }

    /// <inheritdoc cref="MatchHandOver.profiles"/>
    public static Dictionary<string, UserProfile<BingoPublicData>>? profiles
    {
        get => MatchHandOver.profiles;
        set => MatchHandOver.profiles = value;
    }

    /// <inheritdoc cref="MatchHandOver.gamePlayed"/>
    public static bool gamePlayed
    {
        get => MatchHandOver.gamePlayed;
        set => MatchHandOver.gamePlayed = value;
    }

    public static GameController Instance =>
        instance is { IsDestroyed: false }
            ? instance
            : instance = Stage.Root.Descendants<GameController>().First();

    /// <inheritdoc cref="MatchFlow.tickScale"/>
    public float tickScale
    {
        get => flow.tickScale;
        set => flow.tickScale = value;
    }

    public int maxInvalidDaub
    {
        get => hud.maxInvalidDaub;
        set => hud.maxInvalidDaub = value;
    }

    public string userId => seat.userId;

    public IMatchTutorial? tutorialManager => tutorial.tutorialManager;

    public bool PuzzleCapIsFull() => seat.PuzzleCapIsFull();

    /// <summary>Whether the balances hold this match's prizes: the tutorial pays its own when it is completed.</summary>
    public bool PrizesArePaid() => !tutorial.isTutorial;

    public void StartTimer() => flow.StartTimer();

    public void StopTimer() => flow.StopTimer();

    // The player's moves.

    public bool CanPutDaub(int cardIndex, int number) => seat.Terminal.CanPutDaub(userId, cardIndex, number);

    public void PutDaub(int cardIndex, int number) => seat.Terminal.PutDaub(userId, cardIndex, number);

    public void CheckForCheat() => hud.CheckForCheat();

    /// <param name="index">The card view whose button was pressed.</param>
    public void TrytoBingo(int index) => flow.TrytoBingo(index);

    public void PutPowerUp() => board.PutPowerUp();

    public void ChangePage(bool isNext) => board.ChangePage(isNext);

    public void ToggleOtherPlayer() => hud.ToggleOtherPlayer();

    public void SendChat(string userId, string msg, bool sticker) =>
        seat.Terminal.SendChat(userId, msg, sticker);

    public void LeaveGame() => ending.LeaveGame();

    // What the tutorial steers the guided match by.

    /// <inheritdoc cref="TutorialMatch.GetNumbers"/>
    public List<int> GetNumbers() => tutorial.GetNumbers();

    /// <inheritdoc cref="TutorialMatch.RunOneGameStep"/>
    public void RunOneGameStep() => tutorial.RunOneGameStep();

    public void Fake1LineTutorial(int count) => tutorial.Fake1LineTutorial(count);

    /// <inheritdoc cref="TutorialMatch.MakeRoomForLesson"/>
    public void MakeRoomForLesson() => tutorial.MakeRoomForLesson();

    public void TutorialEndGame() => tutorial.TutorialEndGame();

    // What the terminal reports.

    public void OnNumberRead(int number)
    {
        if (ending.endGameCalled)
            return;
        logger.Debug($"Number: {number}");
        board.OnNumberRead(number);
    }

    public void OnPutDaub(string userId, int cardIndex, int number) =>
        board.OnPutDaub(userId, cardIndex, number);

    public void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows) =>
        flow.OnBingoAccepted(userId, cardIndex, bingoedRows);

    public void OnBingoFailed(string userId, int cardIndex) => flow.OnBingoFailed(userId, cardIndex);

    public void OnInit(GameLogicV2.GameSync sync)
    {
        logger.Debug("Init");
        flow.OnInit(sync);
    }

    public void OnGameStart(GameLogicV2.GameSync sync) => logger.Debug("Game Start");

    public void OnGameEnd(GameLogicV2.GameSync sync) => ending.OnGameEnd(sync);

    public void OnInvalidAction(string userId, GameLogicV2.GameSync sync) { }

    public void OnSync(string userId, GameLogicV2.GameSync sync) => flow.OnSync(sync);

    public void OnChat(string userId, string msg, bool sticker) => hud.OnChat(userId, msg, sticker);

    public void OnLeave(string userId)
    {
        if (userId == this.userId)
            ending.FinishLeaving();
        hud.OnLeave(userId);
    }

    public void OnPutPowerUp(
        string userId,
        GameLogicV2.Collectible powerUp,
        List<GameLogicV2.CellAddress> places
    ) => board.OnPutPowerUp(userId, powerUp, places);

    public void OnRemoveCollectible(string userId, int cardIndex, int number) { }

    public void OnCollect(string userId, int cardIndex, GameLogicV2.Collectible collectible) =>
        logger.Debug($"Collect -> {JsonConvert.SerializeObject(collectible)}");

    public void OnEnergyChange(string userId, int currentEnergy) =>
        board.OnEnergyChange(userId, currentEnergy);

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        App.KeepsScreenAwake = true;
        gameUIManager.SetAspect();
        gamePlayed = true;
        AudioManager.Instance?.PlayMusic(MusicLib.Main);
        flow.Begin();
    }

    protected override void OnDestroyed()
    {
        App.KeepsScreenAwake = false;
        terminal?.Dispose();
        (terminal, profiles) = (null, null);
    }

    /// <inheritdoc cref="MatchEnding.BackOutOfMatch"/>
    private void BackOutOfMatch() => ending.BackOutOfMatch();
}
