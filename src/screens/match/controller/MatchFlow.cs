using Bingo.Analytics;
using Bingo.GameLogic.Terminals;

namespace Bingo.View;

/// <summary>
/// The match's course: which match the scene plays and how it is set up, the clock of the local match, the full
/// states, and the bingo claims with their answers.
/// </summary>
/// <param name="owner">What the clock runs on, and ends with.</param>
internal sealed class MatchFlow(
    Node owner,
    IGameListenerV2 listener,
    MatchSeat seat,
    MatchHud hud,
    MatchBoard board,
    TutorialMatch tutorial,
    MatchEnding ending,
    RoomConnection connection,
    CardsManager cardsManager
)
{
    private const float FastestTickScale = 1000;

    /// <summary>Cards whose claim the room has not yet answered: a second click would only be refused.</summary>
    private readonly HashSet<int> claimsInFlight = [];

    private Routine? tickRoutine;

    /// <summary>Match seconds to the real second, in the local test match.</summary>
    public float tickScale { get; set; } = 1;

    // Quick play can seat a newcomer online, and that seat has been paid for.
    private bool WantsTutorial =>
        !seat.IsOnline
        && (MatchHandOver.tutorialRepeat || ZuvuvEzu.Instance.BingoProfile is { TutorialStep: 0 });

    /// <summary>Sets up the match that this scene plays.</summary>
    public void Begin()
    {
        if (WantsTutorial)
            tutorial.Start();
        else
            SetOfflineConfig();

        if (GameController.terminal is OnlineTerminal online)
        {
            seat.seasons = ZuvuvEzu.Instance.Catalog.seasons.Count;
            SetOnlineConfig(online);
        }
    }

    public void StartTimer()
    {
        StopTimer();
        tickRoutine = owner.StartRoutine(Tick());
    }

    public void StopTimer() => tickRoutine?.Stop();

    public void OnInit(GameLogicV2.GameSync sync)
    {
        if (!board.startGameCalled)
            InitGame(sync);
    }

    /// <summary>Redraws only what differs from a full state, and tells the player if anything did.</summary>
    public void OnSync(GameLogicV2.GameSync sync)
    {
        // A full state holds whatever became of the claims, even one whose answer was lost.
        claimsInFlight.Clear();
        if (sync.ended)
        {
            ending.OnGameEnd(sync);
            return;
        }
        if (!board.startGameCalled)
            InitGame(sync);
        if (!board.CatchUp(sync))
            return;
        OverlayCanvas.Instance.ShowToast(Localize.Get("Syncing"));
        AnalyticsManager.Instance?.SyncCalled();
    }

    /// <param name="index">The card view whose button was pressed.</param>
    public void TrytoBingo(int index)
    {
        var cardIndex = index + cardsManager.currentPage * CardsManager.cardsCapInPage;
        if (claimsInFlight.Contains(cardIndex))
            return;
        if (seat.Terminal.CanClaimBingo(seat.userId, cardIndex))
        {
            // Before the call: a local terminal answers within it.
            claimsInFlight.Add(cardIndex);
            seat.Terminal.ClaimBingo(seat.userId, cardIndex);
            AudioManager.Instance.PlaySfx(SfxLib.WOFEmit);
        }
        else
        {
            hud.ShowBingoRefusal(cardIndex);
            AudioManager.Instance.PlaySfx(SfxLib.Error);
        }
    }

    public void OnBingoAccepted(string userId, int cardIndex, List<int> bingoedRows)
    {
        var isOwn = userId == seat.userId;
        if (isOwn)
            claimsInFlight.Remove(cardIndex);
        board.SetInfoSlotsCardStates();

        // The tutorial's staged bingos always report two rows, whatever their kind.
        var lines = tutorial.isTutorial
            ? seat.LocalState.bingos.Where(bingo => bingo.userId == userId).Max(bingo => bingo.lines)
            : bingoedRows.Count;
        hud.QueueWinnerBanner(userId, lines);
        hud.ShowBingosOf(userId);
        AudioManager.Instance.PlaySfx(SfxLib.Bingo);
        if (seat.IsOnline)
            hud.ReactToBingo(isOwn);

        if (!isOwn)
        {
            board.RefreshShownCards();
            return;
        }
        board.ShowOwnBingo(bingoedRows, cardIndex);
        ending.EndIfOwnCardsAreFinished();
    }

    public void OnBingoFailed(string userId, int cardIndex)
    {
        if (userId != seat.userId)
            return;
        claimsInFlight.Remove(cardIndex);
        if (cardsManager.playercardData.ContainsKey(cardIndex))
            hud.ShowBingoRefusal(cardIndex);
    }

    private void SetOfflineConfig()
    {
        var terminal = GameController.terminal ??= LocalTestMatch.Create(seat.userId);
        terminal.GameListener = listener;
        terminal.Init();
        terminal.StartGame();
        StartTimer();
        hud.SetOnlineGame();
    }

    /// <summary>The room is already connecting, but its first event cannot arrive before this frame is over.</summary>
    private void SetOnlineConfig(OnlineTerminal online)
    {
        hud.SetOnlineGame();
        hud.WaitToStartGame(true);
        connection.Listen(online);
    }

    private void InitGame(GameLogicV2.GameSync sync)
    {
        hud.WaitToStartGame(false);
        board.InitGame(sync);
        hud.GetPlayersInfo(sync);
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1 / Math.Clamp(tickScale, 1, FastestTickScale));
            GameController.terminal?.Tick(1);
        }
    }
}
