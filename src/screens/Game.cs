using Bingo.Analytics;
using Bingo.Developer;
using Bingo.Economy;
using Bingo.Menu;
using Bingo.View;

namespace Bingo;

/// <summary>The one place where the layers are wired together and the scenes are named.</summary>
public static class Game
{
    /// <summary>The art that every scene draws from.</summary>
    private static readonly string[] CommonArt = ["theme", "icons", "particles", "avatars", "settings"];

    /// <summary>The threads that read the art of what follows the title while it shows.</summary>
    private const int ReadingThreads = 2;

    /// <summary>Starts the game on a stage that its host has just started.</summary>
    /// <param name="quickPlay">Opens the quick-play menu in place of the main menu.</param>
    /// <param name="developer">Lets the hidden panel, the developer screen and the line overlay be reached.</param>
    public static void Start(bool quickPlay = false, bool developer = false)
    {
        DeveloperMode.Enabled = developer;
        // First, so that whatever goes wrong below is in the log that a player can send us.
        LogCollector.Init();
        WireHooks();
        RegisterScenes(firstMenu: quickPlay ? QuickPlay.Menu.SceneName : MenuManager.SceneName);
        Stage.Keep(new DebugUI());
        Stage.Load(Loading.SceneName);
    }

    private static void RegisterScenes(string firstMenu)
    {
        Stage.Register(Loading.SceneName, () => new Loading(Initializer.InitScene));
        Stage.Register(Initializer.InitScene, () => new Initializer(firstMenu), Initializer.Art);
        Stage.Register(MenuManager.SceneName, () => new MenuManager(), MenuManager.Art);
        Stage.Register(QuickPlay.Menu.SceneName, () => new QuickPlay.Menu());
        Stage.Register(GameController.SceneName, () => new GameController(), GameController.Art);
        if (DeveloperMode.Enabled)
            Stage.Register(DeveloperScreen.SceneName, () => new DeveloperScreen(), "cards");
    }

    private static void WireHooks()
    {
        ApiHooks.ShowToast = text => OverlayCanvas.Instance.ShowToast(text);
        if (DeviceServices.Billing is LocalStoreBilling store)
            store.AskPlayer = TestStoreSheet.Ask;
        ApiHooks.PushTokenChanged = token => AnalyticsServices.Attribution.SetPushToken(token);
        ApiHooks.OpenedFromNotification = (channel, text) =>
            AnalyticsManager.Instance?.LocalNotif(channel, text);
        OverlayCanvas.ConfigReset += () => MenuManager.menuOpenedBefore = false;
        PopupManager.Quitting += () => MenuManager.Current?.localNotificationManager.SetNotifs();
        Localize.Changed += Label.RetranslateAll;
        TutorialHooks.ResumesInMatch = () => TutorialManager.ResumesInMatch;
        TutorialHooks.StartInMatch = TutorialManager.StartInMatch;
        MenuHooks.Wallet = () => MenuManager.Current?.currencyItemsManager;
        MenuHooks.TrophyBar = () => MenuManager.Instance.chestManager;
        MenuHooks.ProfileHeader = () => MenuManager.Instance.profileMainMenu;
        StoryHooks.NewViewer = () => new StoryHandler();
        StoryHooks.NewInfo = () => new StoryInfo();
        StoryHooks.NewLiveOpsViewer = () => new LiveOpsStoryHandler();
        StoryHooks.NewGuideLines = () =>
            new StoryStage
            {
                resetsDad = false,
                locksNext = false,
                tapsAnywhere = false,
            };
        PlayHooks.StartMatchMaking = request =>
        {
            if (MenuManager.Current is not { } menu)
                return false;
            menu.gameModesManager.matchMakingManager.Init(request);
            return true;
        };
        ApiHooks.ProfileReloadedByPush = () =>
        {
            if (MenuManager.Current?.shopManager.referralInfo is { opened: true } page)
                page.UpdateData();
        };
        PlayHooks.OpenFriendlyAsHost = userIds =>
            MenuManager.Instance.friendlyMatchManager.OpenByAdmin(userIds);
        PlayHooks.OpenFriendlyAsGuest = (invId, expiry) =>
            MenuManager.Instance.friendlyMatchManager.OpenByGuest(invId, expiry);
        VideoAdHooks.Init = VideoAdWrapper.Init;
        VideoAdHooks.Play = onResult =>
            VideoAdWrapper.PlayVideo(
                (error, provider, success) => onResult(new(error?.ToString(), provider, success))
            );
        MatchHandOver.PrepareScene = GameController.PrepareBackdrop;
        LiveOpsHooks.OpenTable = (table, gameEvent, story) =>
            MenuManager.Instance.OpenGameModeLiveOpsPage(table, gameEvent, story);
        Initializer.SignedIn = () => LogManager.GetLogger(nameof(Game)).Swallow(PrepareWhileLogoShows());
    }

    /// <summary>
    /// Start-up mostly waits, which is time enough to prepare the pictures and sounds of what follows: once signed
    /// in, while the title shows only its logo. Begun with the title, the collections that so much reading sets
    /// off fell in its first frame and in those that handle the sign-in's replies.
    /// </summary>
    private static async Task PrepareWhileLogoShows()
    {
        AudioClip.Preload("effects");
        await Sprite.Preload([.. CommonArt, .. MenuManager.Art, .. GameController.Art], ReadingThreads);
    }
}
