using static Api.AnalyticsServices;

namespace Bingo.Analytics;

/// <summary>The one object through which the game reports what the player does, to four services at once.</summary>
public sealed partial class AnalyticsManager : Node
{
    private const string DefaultSegment = "default";

    private static readonly TimeSpan sessionTimeout = TimeSpan.FromMinutes(30);

    private static AnalyticsManager? instance;
    private static DependencyStatus dependencyStatus = DependencyStatus.Unavailable;
    private static bool? isParamServiceAvailable;

    private string segment = DefaultSegment;

    public AnalyticsManager() => Add(CloudMessaging);

    /// <summary>The first facade of the run. One that a later start-up pass brings destroys itself, so always call this one.</summary>
    public static AnalyticsManager? Instance =>
        instance ??= Stage.Root.Descendants<AnalyticsManager>().FirstOrDefault();

    /// <summary>The push receiver lives here because it waits for the same dependency check.</summary>
    public CloudMessagingManager CloudMessaging { get; } = new();

    /// <summary>Read anew for each report, because a reload replaces the profile object. Blank before the login.</summary>
    private static BingoUserProfile userProfile => ZuvuvEzu.Instance.BingoProfile ?? new BingoUserProfile();

    private static string MarketName => MarketManager.Instance.CurrentMarket.ToString();

    public void InitParamService(DependencyStatus status)
    {
        try
        {
            dependencyStatus = status;
            isParamServiceAvailable = status == DependencyStatus.Available;
            if (status != DependencyStatus.Available)
            {
                EngineLog.Error($"The parameter-event service cannot be used: {status}");
                return;
            }

            CloudMessaging.InitFCM(PushAvailability.Available);
            EngineLog.Info("The parameter-event service is ready");
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    public void InitDesignService()
    {
        Design.Initialize();
        EngineLog.Info("The design-event service is ready");
        Attribution.SetUserIdListener(AttributionUserIdListener);
        Attribution.SetStore(MarketName);
        Attribution.Send(AttributionEvents.Start);
    }

    /// <summary>The attribution service insists on a listener; the game has no use for its id.</summary>
    public void AttributionUserIdListener(string id) { }

    /// <summary>The segment to ask the server for at start-up.</summary>
    public string GetSegment() => Design.GetRemoteValue("segment", DefaultSegment);

    /// <summary>Takes up the player who has just logged in: every later report carries their segment.</summary>
    public void SetSegment()
    {
        segment = userProfile.Segment ?? "";
        Design.SetUserId(userProfile.UserId);
        ParamServiceGuard(SetParamServiceConfig);
        LoginUser();
    }

    public void SignUpUser() =>
        ParamServiceGuard(() =>
        {
            Param.Send(StandardNames.SignUp);
            SetUserPropertySignUp();
            SetUserPropertyMarket();
        });

    public void LoginUser()
    {
        ParamServiceGuard(() =>
        {
            Param.Send(StandardNames.Login);
            SetAppVersion();
        });
        LogFailure(() => Design.Progression(ProgressionStatus.Complete, "Login"));
    }

    protected override void OnCreated()
    {
        if (instance is not null && instance != this)
        {
            EngineLog.Info("Destroying duplicate AnalyticsManager");
            Destroy();
            return;
        }

        instance = this;
        Stage.Keep(this);
    }

    private static void SetParamServiceConfig()
    {
        EngineLog.Info("Enabling data collection.");
        Param.EnableCollection();
        EngineLog.Info("Set user properties.");
        Param.SetUserId(userProfile.UserId);
        Param.SetSessionTimeout(sessionTimeout);
    }
}
