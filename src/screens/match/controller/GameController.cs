using Bingo.GameLogic.Terminals;

namespace Bingo.View;

/// <summary>
/// The match scene. It passes the player's moves to the terminal, and turns what the terminal reports into
/// changes of the views, which never talk to the terminal themselves.
/// </summary>
public sealed partial class GameController : Widget, IGameListenerV2
{
    private const float FastestTickScale = 1000;

    private static readonly ULogger logger = LogManager.GetLogger(nameof(GameController));
    private static GameController? instance;

    private readonly MatchSeat seat;
    private readonly MatchHud hud;
    private readonly MatchBoard board;

    private Routine? tickRoutine;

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
    }

    public static GameController Instance =>
        instance is { IsDestroyed: false }
            ? instance
            : instance = Stage.Root.Descendants<GameController>().First();

    /// <summary>Match seconds to the real second, in the local test match.</summary>
    public float tickScale { get; set; } = 1;
    public string userId => seat.userId;
    public int maxInvalidDaub
    {
        get => hud.maxInvalidDaub;
        set => hud.maxInvalidDaub = value;
    }

    private IGameTerminalV2 Terminal => seat.Terminal;
    private bool IsOnline => seat.IsOnline;
    private GameLogicV2.GameSync LocalState => seat.LocalState;
    private GameLogicV2.Player OwnPlayer => seat.OwnPlayer;

    // Quick play can seat a newcomer online, and that seat has been paid for.
    private bool WantsTutorial =>
        !IsOnline && (MatchHandOver.tutorialRepeat || ZuvuvEzu.Instance.BingoProfile is { TutorialStep: 0 });

    public bool PuzzleCapIsFull() => seat.PuzzleCapIsFull();

    /// <summary>Whether the balances hold this match's prizes: the tutorial pays its own when it is completed.</summary>
    public bool PrizesArePaid() => !isTutorial;

    public void StartTimer()
    {
        StopTimer();
        tickRoutine = StartRoutine(Tick());
    }

    public void StopTimer() => tickRoutine?.Stop();

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        App.KeepsScreenAwake = true;
        gameUIManager.SetAspect();
        gamePlayed = true;
        AudioManager.Instance?.PlayMusic(MusicLib.Main);

        if (WantsTutorial)
            StartTutorial();
        else
            SetOfflineConfig();

        if (terminal is OnlineTerminal online)
        {
            seat.seasons = ZuvuvEzu.Instance.Catalog.seasons.Count;
            SetOnlineConfig(online);
        }
    }

    protected override void OnDestroyed()
    {
        App.KeepsScreenAwake = false;
        terminal?.Dispose();
        (terminal, profiles) = (null, null);
    }

    private void SetOfflineConfig()
    {
        terminal ??= LocalTestMatch.Create(userId);
        terminal.GameListener = this;
        terminal.Init();
        terminal.StartGame();
        StartTimer();
        hud.SetOnlineGame();
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1 / Math.Clamp(tickScale, 1, FastestTickScale));
            terminal?.Tick(1);
        }
    }
}
