/*
 * Connects the push service to the game. InitFCM fetches the token and attaches the event
 * handlers; a message then passes through HandleReceivedData to HandleKeys, which may reload the
 * profile and show a toast. The token lives in fCMToken, filled by the first fetch or by a later
 * event, and UpdateFCMToken sends it to the server. Asynchronous work is handed to the logger's
 * Swallow, so callers do not wait for it.
 */
namespace Api;

/// <summary>Keeps the device's push token and acts on the data keys of push messages.</summary>
public sealed class CloudMessagingManager : Node
{
    /// <summary>Its value is the version of the profile on the server.</summary>
    public const string Key_UpdateProfile = "_updateProfile";
    public const string Key_Action = "_action";
    public const string Action_Notify = "notify";

    /// <summary>Names what happened; no event needs more than the profile update that comes with it.</summary>
    public const string Key_Event = "_event";
    public const string Event_Referral = "referral";

    private static readonly ULogger logger = LogManager.GetLogger<CloudMessagingManager>();

    /// <summary>
    /// Starts as Unavailable, so a node destroyed before InitFCM does not touch the push service.
    /// </summary>
    private PushAvailability dependency = PushAvailability.Unavailable;

    public string topic { get; set; } = "";
    public string fCMToken { get; private set; } = "";

    private static IPushMessaging Service => DeviceServices.Push;

    public void InitFCM(PushAvailability status)
    {
        dependency = status;
        if (dependency != PushAvailability.Available)
            return;

        // The fetch starts before the handlers are attached. LocalPushMessaging raises
        // TokenReceived inside GetToken when it has to create a token, so that first token arrives
        // through the return value alone and PushTokenChanged is not invoked for it.
        logger.Swallow(LogLevel.Warning, FetchToken());
        Service.TokenReceived += OnTokenReceived;
        Service.MessageReceived += OnMessageReceived;
        logger.Trace("Push handlers are set");
    }

    /// <summary>Gives the token to the server, once there is one and the player has logged in.</summary>
    public void UpdateFCMToken()
    {
        if (fCMToken.Length > 0)
            logger.Swallow(LogLevel.Warning, ZuvuvEzu.Instance.UpdateFcmToken(fCMToken));
    }

    public void Subscribe()
    {
        logger.Swallow(LogLevel.Warning, SubscribeAndAsk());

        async Task SubscribeAndAsk()
        {
            // The topic is read here, so it must be set before Subscribe is called. If subscribing
            // fails, permission is not asked for.
            await Service.Subscribe(topic);
            await Service.RequestPermission();
        }
    }

    public void ToggleTokenOnInit()
    {
        Service.RegistersTokenOnInit = !Service.RegistersTokenOnInit;
        EngineLog.Info($"Token registration on init: {Service.RegistersTokenOnInit}");
    }

    /// <summary>
    /// The work is passed as a delegate, so an exception such as the one long.Parse throws for a
    /// version that is not a number arises inside Swallow.
    /// </summary>
    public void HandleReceivedData(PushMessage message) =>
        logger.Swallow(LogLevel.Warning, () => HandleKeys(message));

    protected override void OnDestroyed()
    {
        // Mirrors the condition in InitFCM: handlers were attached only if the service was
        // available.
        if (dependency != PushAvailability.Available)
            return;

        Service.TokenReceived -= OnTokenReceived;
        Service.MessageReceived -= OnMessageReceived;
    }

    private static void HandleKeys(PushMessage message)
    {
        if (message.Data.TryGetValue(Key_UpdateProfile, out var value))
        {
            var version = long.Parse(value, CultureInfo.InvariantCulture);
            var localVersion = ZuvuvEzu.Instance.BingoProfile.DataVersion;
            logger.Trace($"Key_UpdateProfile:{Key_UpdateProfile}:{localVersion}:{version}");
            // An equal version reloads too: with local version 7, a pushed 7 or 8 starts a reload
            // and a 6 is ignored. The reload is not awaited, so the toast below does not wait for
            // it.
            if (version >= localVersion)
            {
                logger.Debug($"version: {version}");
                logger.Swallow(LogLevel.Warning, UpdateProfile());
            }
        }

        // Checked apart from the profile key, so one message can do both. A missing action or a
        // null body shows nothing.
        if (message.Data.GetValueOrDefault(Key_Action) == Action_Notify && message.Body is { } body)
        {
            logger.Trace($"Key_Action:{Key_Action}");
            ApiHooks.ShowToast?.Invoke(body);
        }
    }

    private static async Task UpdateProfile()
    {
        // The hook runs only after the reload has succeeded, so its listeners can read the new
        // profile.
        await ZuvuvEzu.Instance.ReloadUserProfile();
        ApiHooks.ProfileReloadedByPush?.Invoke();
    }

    private async Task FetchToken()
    {
        fCMToken = await Service.GetToken();
        logger.Trace("A push token arrived");
    }

    private void OnTokenReceived(object sender, string token)
    {
        logger.Trace("Received a new registration token");
        fCMToken = token;
        ApiHooks.PushTokenChanged?.Invoke(token);
    }

    private void OnMessageReceived(object sender, PushMessage message)
    {
        logger.Trace($"Received a new message from: {message.From}");
        HandleReceivedData(message);
    }
}
