/*
 * Builds the HUD's node tree and the panels in it. Build fills the fields that start as null, so
 * methods that touch those panels or texts need it to have run. Panels start hidden and are
 * switched on by the HUD's other methods. The back key is tied to the panels that can be open over
 * the board, and stops acting on them once the results are up.
 */
namespace Bingo.View;

public sealed partial class GameUIManager
{
    private const float PanelWidth = 820;
    private const float PanelTextWidth = 660;

    /// <summary>
    /// Their places match CheatDimmer (0) and ConnectionDimmer (1); a further index needs a further
    /// dimmer here.
    /// </summary>
    private readonly Box[] autoCloseContainers = [Dimmer(), Dimmer()];

    private Node infoBox = null!;
    private Label infoTxt = null!;
    private Label cheatTimerTxt = null!;

    /// <summary>
    /// The managers without a setter exist from construction on. Those with a private setter take
    /// callbacks into this object, so Build creates them.
    /// </summary>
    public InfoSlotManager infoSlotManager { get; } = new();
    public WinnerElement winnerElement { get; } = new();
    public OtherPlayersManager playersManager { get; } = new();
    public ChatManager chatManager { get; private set; } = null!;
    public SettingManager settingManager { get; private set; } = null!;
    public EndGameManager endGameManager { get; private set; } = null!;
    public Box overlayContainer { get; } = Dimmer();
    public Node waitToStartGame { get; private set; } = null!;
    public Node LostConnection { get; private set; } = null!;
    public Node dontCheatPanel { get; private set; } = null!;
    public Node middleContainer { get; } = new Node("Sweeps").Stretched();
    public Node celebrationContainer { get; } = new Node("Celebration").Stretched();
    public Node tutorialContainer { get; } = new Node("Tutorial").Stretched();

    private Node cardsContainer => cardsManager;
    private Node chatsContainer => chatManager.chatPlayerContainer;

    /// <summary>Shows the winners' banner at another height, and over the tutorial's dimmer.</summary>
    public void LiftWinnerBanner(float y) =>
        winnerElement.At(0, y).DrawOrder = MascotOrder with { Order = MascotOrder.Order + 2 };

    protected override Node Build()
    {
        // One step above the mascot. LiftWinnerBanner uses two steps, which puts the banner above
        // the rest of the HUD as well.
        DrawOrder = MascotOrder with { Order = MascotOrder.Order + 1 };
        // Each dimmer stands directly before the panel it belongs to, so keep the pairs together
        // when adding a layer. The fields are assigned while the tree is put together, and the
        // back-key stops are built after it because they need those managers. The results page
        // gets lambdas, so GameController.Instance is looked up when they are called and not
        // during Build.
        return new Node
        {
            middleContainer,
            infoSlotManager.At(0, 868),
            winnerElement.At(0, 420),
            (infoBox = BuildNotice()),
            (chatManager = new ChatManager(OpenCloseChatPanel, SendChat)),
            (settingManager = new SettingManager(OpenCloseSettingPanel, RequestLeave)),
            playersManager,
            readNumberManager,
            autoCloseContainers[CheatDimmer],
            (dontCheatPanel = BuildCheatLock().Hidden()),
            overlayContainer,
            (waitToStartGame = BuildWaiting().Hidden()),
            autoCloseContainers[ConnectionDimmer],
            (LostConnection = BuildLostConnection().Hidden()),
            (
                endGameManager = new EndGameManager(
                    GotoMenu,
                    () => GameController.Instance.PuzzleCapIsFull(),
                    () => GameController.Instance.PrizesArePaid()
                )
            ),
            celebrationContainer,
            tutorialContainer,
        }
            .With(BuildBackKeyStops())
            .Stretched();
    }

    /// <summary>
    /// The open checks are lambdas and read the panels at the time they are called. The close
    /// actions for settings and players are bound to their objects right here, so those must exist
    /// already. The players' panel is closed through its button's Click, the same way as by the
    /// button itself.
    /// </summary>
    private BackKeyStop[] BuildBackKeyStops() =>
        [
            OverBoard(() => chatManager.chatIsOpen || chatManager.IsOpening, OpenCloseChatPanel),
            OverBoard(() => settingManager.IsComingOrOpen, settingManager.CloseSettingPanel),
            OverBoard(() => playersManager.isOpen, playersManager.button.Click),
            OverBoard(() => readNumberManager.IsShown, CloseReadNumbers),
        ];

    /// <summary>A panel that the results have covered no longer holds the key up.</summary>
    private BackKeyStop OverBoard(Func<bool> isOpen, Action close) =>
        new(() => !endGameManager.Active && isOpen(), close);

    /// <summary>
    /// Starts at alpha 0 and hidden, the state from which FadeIn brings it up.
    /// </summary>
    private static Box Dimmer() => Theme.Dimmer(alpha: 0).Hidden();

    private Node BuildNotice() =>
        new Row { Padding = new(64, 30, 64, 40) }
            .With(Theme.Backing("theme/toast"), infoTxt = Theme.Label())
            .Hidden();

    private Popup BuildWaiting() =>
        Panel(
            "Get ready!",
            Tone.Teal,
            new BouncingBalls(),
            Theme.Body("Everyone is taking a seat. The match is about to start.").Wrapped(PanelTextWidth),
            LeaveButton()
        );

    private Popup BuildLostConnection()
    {
        // Kept in a variable because it is used twice: as a child of the plate and as the image
        // its own WifiBlink child works on.
        var signal = new Image("match/hud/signal");
        return Panel(
            "Connection lost",
            Tone.Orange,
            new Image("match/hud/signal_plate").With(signal.With(new WifiBlink(signal))),
            Theme.Body("Hold on, we are getting you back to the table.").Wrapped(PanelTextWidth),
            LeaveButton()
        );
    }

    /// <summary>
    /// Has no leave button, unlike the waiting and connection panels: it goes away when the
    /// countdown ends. It also creates cheatTimerTxt, which DontCheatPanel writes to.
    /// </summary>
    private Popup BuildCheatLock() =>
        Panel(
            "Not so fast!",
            Tone.Red,
            new Image("match/hud/locked_card"),
            Theme.Body("Only mark the numbers that have been called.").Wrapped(PanelTextWidth),
            new Image("theme/toast")
                .Sized(400, 130)
                .With(
                    Theme.Icon("icons/hourglass", 130).At(-170, 6).Rotated(12),
                    cheatTimerTxt = Theme.Display(size: 76).Within(280).At(24, 6)
                )
        );

    private static Popup Panel(string title, Tone tone, params Node[] content) =>
        Theme.Popup(PanelWidth, title, new Column(spacing: 36).With(content), tone: tone);

    /// <summary>
    /// Makes a new button on each call, so the waiting and connection panels each own one.
    /// </summary>
    private GlossButton LeaveButton() =>
        Theme.Button("Leave", Tone.Red, RequestLeave, "icons/exit").Sized(360, 112);
}
