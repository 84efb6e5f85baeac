/*
 * Builds the match scene's node tree and connects its controls. Views that need no other view are
 * made by initialisers; Build then makes the two that do, lays out the tree and lets WireControls
 * subscribe to events. The info slots, chat and players views are reached through gameUIManager,
 * so they cannot be read before Build has assigned it.
 */
namespace Bingo.View;

public sealed partial class GameController
{
    /// <summary>The art to prepare before the scene opens.</summary>
    public static readonly string[] Art =
    [
        "backdrops/match",
        "backdrops/stage",
        "cards",
        "spheres",
        "collectibles",
        "match",
        "figures/quillo",
        "figures/effects",
        "figures/stage_lights",
        "results",
    ];

    private const float MascotScale = 0.33f;

    /// <summary>
    /// Shared by PrepareBackdrop and Build, so that the raster made ahead is for the backdrop the
    /// board shows.
    /// </summary>
    private const string BoardBackdrop = "match";

    /// <summary>Readies the raster of the board's backdrop, which a scene's first frame would otherwise make.</summary>
    public static void PrepareBackdrop() => Theme.BackdropArt(BoardBackdrop)?.Prepare(Stage.Size);

    public CharacterManager characterManager { get; } = new CharacterManager().At(-412, 516);
    public PowerupManager powerupManager { get; } = new PowerupManager().At(136, 438).Hidden();
    public CardsManager cardsManager { get; } = new CardsManager().At(0, -204);
    public ReadNumberManager readNumManager { get; } = new();
    public BallsManager ballsManager { get; private set; } = null!;
    public GameUIManager gameUIManager { get; private set; } = null!;
    public InfoSlotManager infoSlotManager => gameUIManager.infoSlotManager;
    public ChatManager chatManager => gameUIManager.chatManager;
    public OtherPlayersManager playersManager => gameUIManager.playersManager;

    protected override Node Build()
    {
        characterManager.SetScale(MascotScale, isMirror: false);
        var mascotHolder = new Node("MascotHolder") { characterManager }.Stretched();
        // Comes before ballsManager, whose constructor is handed this object's OpenReadNumbers.
        gameUIManager = new GameUIManager(characterManager, readNumManager, cardsManager);
        ballsManager = new BallsManager(gameUIManager.OpenReadNumbers).At(136, 660);

        var board = new Node("Board")
        {
            Theme.Backdrop(BoardBackdrop),
            ballsManager,
            cardsManager,
            powerupManager,
            powerupManager.trailContainer,
        }.Stretched();
        WireControls(board);
        return new Node
        {
            board,
            mascotHolder,
            gameUIManager,
            new PopupManager(onEmptyBack: BackOutOfMatch),
            new DialogContainer(),
        }.Stretched();
    }

    private void WireControls(Node board)
    {
        readNumManager.CloseRequested += gameUIManager.CloseReadNumbers;
        gameUIManager.LeaveRequested += LeaveGame;
        gameUIManager.ChatChosen += (message, sticker) => SendChat(userId, message, sticker);
        // Switches off just the board node; the mascot and the game UI are its siblings, so they
        // keep their own state.
        gameUIManager.endGameManager.Covered += () => board.Active = false;
        playersManager.button.OnClick = ToggleOtherPlayer;
    }
}
