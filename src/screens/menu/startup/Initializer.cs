using Bingo.Analytics;

namespace Bingo.Menu;

/// <summary>The title screen, which connects and signs the player in. It runs again after every logout.</summary>
/// <param name="menuScene">Where to go when no match is waiting.</param>
public sealed partial class Initializer(string menuScene = Initializer.MenuScene) : Widget
{
    public const string MenuScene = SceneNames.Menu;
    public const string GameScene = SceneNames.Game;
    public const string InitScene = SceneNames.Init;

    private const float RetrySeconds = 2;

    private static readonly ULogger logger = LogManager.GetLogger(nameof(Initializer));

    private string segment = "default";

    /// <summary>The player chose Google in this attempt, so a failure of it is an answer they wait for.</summary>
    private bool choseGoogle;

    /// <summary>No start-up has completed in this run, so the analytics services are still to be set up.</summary>
    public static bool firstInit { get; private set; } = true;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    // Not the one this scene brought: on a later pass that is a duplicate, and gone.
    private static AnalyticsManager analyticsManager => AnalyticsManager.Instance!;
    private static CloudMessagingManager cloudMessagingManager => analyticsManager.CloudMessaging;

    /// <summary>Completes with true for a new account, and with false for a Google login.</summary>
    public async Task<bool> askForSignUp()
    {
        var answer = new TaskCompletionSource<bool>();
        newUserHandler.Init(() => answer.TrySetResult(true), () => answer.TrySetResult(false));
        (logoType.Active, waitingViews.Active) = (true, false);
        var signsUp = await answer.Task;
        waitingViews.Active = true;
        choseGoogle = !signsUp;
        if (signsUp)
            analyticsManager.SignUpUser();
        return signsUp;
    }

    public void SetHintTxt() => hintTxt.Value = OverlayCanvas.Instance.RandomTip();

    public void SaveLog() => LogSharing.Share();

    protected override void OnCreated()
    {
        versionText.Value = $"V {App.Version}";
        DataManager.Init();
    }

    protected override void OnStarted()
    {
        SetHintTxt();
        logger.Swallow(StartUp());
    }

    private static async Task SetUpParamService()
    {
        try
        {
            var status = await AnalyticsServices.Param.CheckAndFixDependencies();
            if (status == DependencyStatus.Available)
                analyticsManager.InitParamService(status);
        }
        catch (Exception error)
        {
            logger.Warning(error);
        }
    }

    private async Task StartUp()
    {
        // Waking each service takes a good part of a frame the first time, so each has a frame of its own,
        // and the title screen's first one is left to showing it.
        await NextFrame();
        if (firstInit)
        {
            await SetUpParamService();
            await NextFrame();
            designEvents.Active = true;
            analyticsManager.InitDesignService();
            await NextFrame();
        }
        else
            designEvents.Destroy();

        segment = analyticsManager.GetSegment();
        Server.OnLogout = null;
        while (!await TryInitialize())
            await Delay(RetrySeconds);
        await NextFrame();

        await Notice();
        firstInit = false;
        Server.OnLogout = () => Stage.Load(InitScene);
        StartRoutine(AnimAndLoadScene());
    }

    private Task NextFrame() => Delay(0);

    private async Task<bool> TryInitialize()
    {
        choseGoogle = false;
        try
        {
            await Server.Initialize(askForSignUp, segment, status => ShowStatus(status));
            analyticsManager.SetSegment();
            return true;
        }
        catch (ApiException error)
        {
            ShowStatus(error.Message, isError: true);

            // The question comes back over the status line in a moment, and would hide why it is asked again.
            if (choseGoogle)
                Dialog.OpenDefault(error.Message);
            return false;
        }
    }
}
