using Bingo.Album;
using Bingo.Analytics;
using Bingo.Economy;
using Bingo.View;

namespace Bingo.Menu;

/// <summary>The main menu scene, and the hub through which its screens reach one another.</summary>
public sealed partial class MenuManager : Widget
{
    public const string SceneName = SceneNames.Menu;

    private static readonly ULogger logger = LogManager.GetLogger<MenuManager>();
    private static MenuManager? instance;

    private MenuInboxWatch? inboxWatch;

    /// <summary>The art folders to prepare before the scene opens.</summary>
    public static string[] Art =>
        [
            "home",
            "figures/quillo",
            "figures/chest",
            "prizes",
            "trophy_road",
            "tables",
            "backdrops/bazaar",
            "shop",
            "wheel",
            "figures/wheel_pointer",
            "album",
            "help",
            "events",
        ];

    /// <summary>The open menu, or null in any other scene.</summary>
    public static MenuManager? Current =>
        instance is { IsDestroyed: false }
            ? instance
            : instance = Stage.Root.Descendants<MenuManager>().FirstOrDefault();

    /// <summary><see cref="Current"/>, for the screens that live in the menu and so always have one.</summary>
    public static MenuManager Instance => Current!;

    /// <inheritdoc cref="MatchHandOver.tutorialRepeat"/>
    public static bool tutorialRepeat
    {
        get => MatchHandOver.tutorialRepeat;
        set => MatchHandOver.tutorialRepeat = value;
    }

    /// <summary>The balances that the wallet last showed.</summary>
    public static long prevCoins { get; set; }
    public static long prevKeys { get; set; }
    public static long prevPowerUps { get; set; }

    public static bool menuOpenedBefore { get; set; }

    /// <summary>Start-up resumed a match, and the profile has not been reloaded since.</summary>
    public static bool pendingMatch { get; set; }

    /// <summary>The menu opened with the first-run tutorial still to finish.</summary>
    public bool isTutorial { get; private set; }

    /// <summary>Something may have changed the player's numbers since they were last shown.</summary>
    public bool animProfileData { get; private set; }

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static BingoUserProfile Profile => Server.BingoProfile;

    /// <summary>Remembers the numbers from before a resumed match, for the menu to count up from.</summary>
    public static void SetPrevData(BingoUserProfile profile)
    {
        pendingMatch = true;
        (prevCoins, prevKeys, prevPowerUps) = (profile.Coins, profile.Keys, profile.PowerUps);
        ChestManager.prevTrophies = profile.Trophies;
        CollectionHandler.prevStars = profile.Stars;
        (ProfileMainMenu.prevLevel, ProfileMainMenu.prevXp) = (profile.Level, profile.Xp);
    }

    protected override void OnCreated() => instance = this;

    private MenuInboxWatch InboxWatch => inboxWatch ??= new(this, () => newsManager.TurnNotifIcons(true));

    protected override void OnEnabled()
    {
        InboxWatch.Start();
        FollowInvitations(true);
    }

    protected override void OnStarted()
    {
        isTutorial = Profile.TutorialStep == 0 || TutorialManager.CompletionWasInterrupted;
        AudioManager.Instance?.PlayMusic(MusicLib.Main);
        ShowHomeTab();
        friendsManager.LoadInvitations("");
        referralManager.Init(referralInfo);
        animProfileData = menuOpenedBefore || pendingMatch;
        logger.Swallow(Arrival.UpdateProfile());
        if (isTutorial)
            TutorialManager.StartIn(Parent!);
    }

    protected override void OnDisabled()
    {
        AnalyticsManager.Instance?.SendSourceSink();
        InboxWatch.Stop();
        FollowInvitations(false);
    }
}
