using Bingo.Album;
using Bingo.Economy;
using Bingo.Events;
using Bingo.Help;
using Bingo.Inbox;
using Bingo.Leagues;
using Bingo.Play;
using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    public CurrencyItemsManager currencyItemsManager { get; } = new();
    public CelebrationManager celebrationManager { get; } = new();
    public MenuPopupsManager mpopupManager { get; } = new();
    public ProfileMainMenu profileMainMenu { get; } = new();
    public ProfileManager profileManager { get; } = new();
    public ChangeNameManager changeNameManager { get; } = new();
    public AvatarsManager avatarsManager { get; } = new();
    public ShopManager shopManager { get; } = new();
    public ChestManager chestManager { get; } = new();
    public WOFManager wofManager { get; } = new();
    public MenuSettingManager menuSettingManager { get; } = new();
    public InboxManager newsManager { get; } = new();
    public FAQManager fAQManager { get; } = new();
    public GameModesManager gameModesManager { get; } = new();
    public LiveOpsMatchManager liveOpsMatchManager { get; } = new();
    public EventsManager eventsManager { get; } = new();
    public MiscManager miscManager { get; } = new();
    public LeaderBoardManager leaderBoardManager { get; } = new();
    public LeagueManager leagueManager { get; } = new();
    public MenuBtnsManager menuBtnsManager { get; } = new();
    public CollectionHandler collectionHandler { get; } = new();
    public SlideHandler slideHandler { get; } = new();
    public BottomTabInfo bottomInfo { get; } = new();
    public LocalNotificationManager localNotificationManager { get; } = new();
    public Box backpopUp => dimmer.Veil;
    public TeamManager teamManager { get; } = new();
    public TeamInfoManager teamInfoManager { get; } = new();
    public TeamMemberInfo teamMemberInfo { get; } = new();

    /// <summary>
    /// Makes each of the menu's screens once and lets it go, as steps for the title's idle frames, so that the
    /// menu's first frame finds their code loaded and their statics set. Made cold all at once, as the scene
    /// opened, they held that frame up for a tenth of a second or more; made again, a twentieth of that.
    /// Nothing made here joins the stage, so none of it starts, calls the server or listens; each is destroyed at
    /// once, which ends the tweens that its making began.
    /// </summary>
    public static Queue<Action> WarmUpSteps() =>
        new([
            () => new TeaHouse().Destroy(),
            () => new MenuBtnsManager().Destroy(),
            () => new ChestManager().Destroy(),
            () => new ProfileMainMenu().Destroy(),
            () => new CurrencyItemsManager().Destroy(),
            () => new ShopManager().Destroy(),
            () => new TeamManager().Destroy(),
            () => new FriendsManager().Destroy(),
            () => new EventsManager().Destroy(),
            () => new GameModesManager().Destroy(),
            () => new LiveOpsMatchManager().Destroy(),
            () => new FriendlyMatchManager().Destroy(),
            () => new ReferralInfo().Destroy(),
            () => new ChallengeManager().Destroy(),
            () => new ProfileManager().Destroy(),
            () => new AvatarsManager().Destroy(),
            () => new MenuSettingManager().Destroy(),
            () => new InboxManager().Destroy(),
            () => new WOFManager().Destroy(),
            () => new CollectionHandler().Destroy(),
            () => new FAQManager().Destroy(),
            () => new TeamInfoManager().Destroy(),
            () => new TeamMemberInfo().Destroy(),
            () => new LeaderBoardManager().Destroy(),
            () => new LeagueManager().Destroy(),
            () => new MiscManager().Destroy(),
            () => new MenuPopupsManager().Destroy(),
            () => new MenuManager().Destroy(),
        ]);

    public Panel[] basicPanels { get; private set; } = null!;
    public BottomMenuItem[] BottomItems => TabBar.Items;

    /// <summary>The marker that slides behind the selected tab.</summary>
    public Node backBottomSelected => TabBar.Marker;
    public GlossButton playButton => play.Button;

    /// <summary>Counts newly won cards and spheres on the play button, until the tables are opened.</summary>
    public Banner notifIconBtn => play.Badge;

    private readonly MenuDimmer dimmer = new();
    private readonly MenuPlayButton play = new();
    private MenuTabBar? tabBar;

    // The widget is built before the constructor's body runs.
    private MenuTabBar TabBar => tabBar ??= new(this, GoToTab);

    public MenuManager()
    {
        // The picker opens over the profile page, and the face it marks shows in the header and on the page.
        profileManager.EditAvatar += avatarsManager.Open;
        collectionHandler.Opened += () => chestManager.notifStoryToclaim.Active = false;
        // Sent to the shop for keys from the league's table, the player leaves the league's page too.
        liveOpsMatchManager.LeftForKeys += gameEvent =>
        {
            if (gameEvent.Mode == GameEvent.EventMode.League && leagueManager.Active)
                CloseLeague();
        };
        avatarsManager.Chosen += profileMainMenu.ShowAvatar;
        avatarsManager.Chosen += profileManager.ShowAvatar;
        menuBtnsManager.inboxButton.Overlay.Add(newsManager.notifIcon);
        mpopupManager.Openers = mpopupManager.Openers with { Wheel = OpenWOFPopUp };
        JoinReferral();
    }

    protected override Node Build() =>
        new Node
        {
            new PopupManager(onEmptyBack: BackToHome),
            mpopupManager,
            localNotificationManager,
            slideHandler.Stretched().With(BuildPanels()),
            new Image("home/top_bar").At(Anchor.Top),
            currencyItemsManager.At(-70, 896),
            Theme.IconButton("icons/menu", Tone.Plum, miscManager.Open, size: 96).Silent().At(468, 896),
            TabBar.Build(),
            bottomInfo.At(0, -756).Hidden(),
            miscManager.Hidden(),
            BuildPopupLayer(),
            celebrationManager.Set(flights =>
                (flights.xpsTarget, flights.starsTarget) = (
                    profileMainMenu.levelStar,
                    menuBtnsManager.albumGo
                )
            ),
        }.Stretched();

    private IEnumerable<Node> BuildPanels()
    {
        basicPanels =
        [
            new(shopManager.Hidden(), PanelType.Shop),
            new(teamManager.Hidden(), PanelType.Profile),
            new(BuildHome(), PanelType.Home),
            new(friendsManager.Hidden(), PanelType.Friends),
            new(eventsManager.Hidden(), PanelType.Event),
        ];
        return basicPanels.Select(entry => entry.panel);
    }

    private Node BuildHome()
    {
        menuBtnsManager.albumGo.Face.Add(chestManager.notifStoryToclaim.At(Anchor.TopRight, -14, -8));
        return new Node("HomePanel")
        {
            new TeaHouse(),
            menuBtnsManager,
            chestManager.At(0, 574),
            profileMainMenu.At(-74, 728),
            Theme.IconButton("icons/settings", Tone.Blue, OpenSetting, size: 112).Silent().At(460, 728),
            play.Build(OpenGameModePage).At(0, -612),
        }.Stretched();
    }

    private Node BuildPopupLayer()
    {
        var layer = new Node("Popups")
        {
            backpopUp.Stretched().Hidden(),
            gameModesManager,
            friendlyMatchManager,
            referralInfo,
            challengeManager,
            liveOpsMatchManager,
            profileManager.Hidden(),
            changeNameManager,
            avatarsManager,
            menuSettingManager.Hidden(),
            newsManager.Hidden(),
            wofManager,
            collectionHandler.Hidden(),
            fAQManager,
            teamInfoManager,
            teamMemberInfo,
            leaderBoardManager,
            leagueManager,
            eventsManager.infoContainer,
        }.Stretched();
        friendsManager.PopupContainer = layer;
        return layer;
    }
}
