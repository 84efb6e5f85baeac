/*
 * Builds a local match with a prepared draw and lets the tutorial drive it. Start hands this
 * object to the tutorial and then replaces the shared terminal and profiles in GameController,
 * which the seat reads through. After that the tutorial calls numbers with RunOneGameStep, fakes a
 * rival's bingos, and finishes with TutorialEndGame. The methods that use tutTerminal need Start
 * to have run.
 */
using Newtonsoft.Json;

namespace Bingo.View;

/// <summary>
/// The guided match, set up in place of any handed-over one. It has no clock: the tutorial steers it, and sees
/// the board, through the match's tutorial interface.
/// </summary>
internal sealed class TutorialMatch(
    MatchSeat seat,
    MatchBoard board,
    MatchHud hud,
    IGameListenerV2 listener,
    ULogger logger,
    GameUIManager gameUIManager,
    CardsManager cardsManager,
    BallsManager ballsManager,
    PowerupManager powerupManager,
    InfoSlotManager infoSlotManager,
    CharacterManager characterManager
) : ITutorialMatch
{
    private const string TutorialRival = "bot1";
    /// <summary>
    /// Start energy is the sphere's capacity less this, so 4 - 2 = 2 here.
    /// </summary>
    private const int DaubsToFirstPowerUp = 2;

    /// <summary>How far the card is raised while Quillo stands below it, to clear his hat.</summary>
    private const float TalkLift = 120;

    private static readonly CollectibleType[] TutorialPowerUps =
    [
        CollectibleType.Coins,
        CollectibleType.InstantBingo,
        CollectibleType.DoubleDaub,
    ];

    /// <summary>
    /// Set in SetTutorialConfig to the same object as GameController.terminal, but with the type
    /// that offers the tutorial's own calls.
    /// </summary>
    private TutorialTerminal tutTerminal = null!;

    public bool isTutorial { get; private set; }
    public IMatchTutorial? tutorialManager { get; private set; }

    CharacterManager ITutorialMatch.characterManager => characterManager;
    Graphic ITutorialMatch.overlayContainer => gameUIManager.overlayContainer;
    Node ITutorialMatch.ballsManager => ballsManager;
    Node ITutorialMatch.powerupManager => powerupManager;
    Node ITutorialMatch.infoSlotManager => infoSlotManager;
    Vector2 ITutorialMatch.SphereWorldPosition => powerupManager.SphereWorldPosition;
    Pressable ITutorialMatch.powerupButton => powerupManager.powerupButton;
    Node ITutorialMatch.OwnCard => OwnCardView;
    GlossButton ITutorialMatch.OwnBingoButton => OwnCardView.bingoButton;

    private Card OwnCardView => cardsManager.cardView[0];

    Vector2 ITutorialMatch.PlaceOfNumber(int number) => OwnCardView.CardNumbers[number].WorldPosition;

    /// <summary>
    /// The tutorial manager is stored before the match is configured, so it is already there when
    /// the terminal's Init and StartGame run. In turn, StartInMatch receives this object while
    /// tutTerminal is still unset. isTutorial turns true only once the setup is through.
    /// </summary>
    public void Start()
    {
        tutorialManager = TutorialHooks.StartInMatch(gameUIManager.tutorialContainer, this);
        SetTutorialConfig();
        isTutorial = true;
    }

    /// <summary>The whole draw order.</summary>
    public List<int> GetNumbers() => seat.LocalState.numbers;

    public void PutDaub(int cardIndex, int number) => seat.Terminal.PutDaub(seat.userId, cardIndex, number);

    /// <summary>Calls the next number: the tutorial match has no clock.</summary>
    public void RunOneGameStep()
    {
        logger.Debug(JsonConvert.SerializeObject(GetNumbers()));
        tutTerminal.StepDraw();
    }

    public void Fake1LineTutorial(int count) => tutTerminal.FakeOtherPlayersBingo(count, TutorialRival);

    /// <summary>Moves the board down into the second card's place, so that Quillo's bubble covers nothing.</summary>
    public void MakeRoomForLesson()
    {
        const float drop = 246;
        const float cardGap = 40;
        const float bannerY = -630;
        powerupManager.Y -= drop;
        // Takes back the lift that SetTutorialConfig added, then goes down by the drop and the
        // gap: 120 + 246 + 40 = 406 in all, which is 286 below the place before the lift.
        cardsManager.MoveYTo(cardsManager.Y - TalkLift - drop - cardGap, 0.8f, Ease.InOutCubic);
        gameUIManager.LiftWinnerBanner(bannerY);
    }

    public void TutorialEndGame()
    {
        // All three rows of the first card, so the count passed on is 3, credited to the own
        // player this time and not to the rival.
        List<int> allRows = [0, 1, 2];
        tutTerminal.FakeOtherPlayersBingo(allRows.Count, seat.userId);
        AudioManager.Instance.PlaySfx(SfxLib.Bingo);
        board.ShowOwnBingo(allRows, 0);
        // Has to come before the win page, which takes its player list and profiles from the local
        // state at that moment.
        tutTerminal.ReplacePlayers(tutTerminal.CreatePlayers());
        hud.OpenWinPage(seat.LocalState);
    }

    private void SetTutorialConfig()
    {
        var sphere = new CatalogSphere
        {
            id = "normal",
            free = true,
            capacity = 4,
        };
        // Falls back to a plain free card when the catalog is not loaded or holds no free card.
        var card =
            ZuvuvEzu.Instance.Catalog?.cards.Find(card => card.free) ?? new() { id = "normal", free = true };
        var table = new TableItem
        {
            id = "rookie",
            active = true,
            winnersPerBingoType = 3,
            trophyRewards = [0, 10, 20, 30],
        };
        // The handed-over terminal is disposed while the static field still refers to it; the next
        // statement overwrites that reference.
        GameController.terminal?.Dispose();
        GameController.terminal = tutTerminal = new(
            [new(seat.userId, powerUps: 2, sphere, [card])],
            table,
            ZuvuvEzu.Instance.BingoProfile
        );
        // With these in place, the seat's ProfileOf finds the match's players before it resorts to
        // placeholders.
        GameController.profiles = tutTerminal.CreateProfiles();

        // Readable only now, because the seat looks up its player through GameController.terminal.
        var own = seat.OwnPlayer;
        own.energy = sphere.capacity - DaubsToFirstPowerUp;
        tutTerminal.ConfigTutorial(
            tutTerminal.SetNumbers(own.cards[0]),
            TutorialPowerUps.Select(type => new GameLogicV2.Collectible { type = type }),
            removeBakedCollectibles: true
        );
        logger.Debug(JsonConvert.SerializeObject(GetNumbers()));

        // Attached before Init, so the listener is in place for whatever Init and StartGame
        // report.
        tutTerminal.GameListener = listener;
        tutTerminal.Init();
        powerupManager.Active = false;
        tutTerminal.StartGame();
        cardsManager.ShowOnlyFirstCard();
        cardsManager.Y += TalkLift;
    }
}
