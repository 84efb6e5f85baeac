using Bingo.Analytics;

namespace Bingo.Menu;

/// <summary>The account panel: links the account to Google, logs out, and recovers a linked account.</summary>
public sealed partial class RecoveryManager(float width) : Widget
{
    private const string LoadingScene = Loading.SceneName;

    private static readonly ULogger logger = LogManager.GetLogger<RecoveryManager>();

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static bool isGoogleLinked => Server.BingoProfile.InternalProfile?.IsGoogleLinked() ?? false;

    public Task LinkGoogle() =>
        OverlayCanvas.WrapApiCall(
            async () =>
            {
                var linked = await Server.Authentication.LinkGoogleAsync();
                await Server.ReloadInternalProfile();
                if (!IsDestroyed)
                    CheckForLink();
                if (linked)
                    AnalyticsManager.Instance?.LinkedGoogle();
                else
                    AnalyticsManager.Instance?.LinkGoogleException();
            },
            onRefusal: error =>
            {
                Dialog.OpenDefault(error.Message);
                AnalyticsManager.Instance?.LinkGoogleException();
            }
        );

    public void AskForLogout() =>
        Dialog.OpenConfirm(Localize.Get("Are you sure you want to logout?"), Logout);

    /// <summary>
    /// The player is logged out by now, and only a new login or a new start leads on: so the back key, which
    /// closes a dialog without its buttons, counts as Cancel.
    /// </summary>
    public void TryAgainOrReset(string msg)
    {
        var retries = false;
        var dialog = Dialog
            .New()
            .AddBody(msg)
            .AddButton(Localize.Get("Retry"), () => retries = true)
            .AddButton(Localize.Get("Cancel"), type: Dialog.ButtonType.Reject)
            .Open();
        dialog.OnBeforeClose = () =>
        {
            if (retries)
                StartLogin();
            else
                ResetTheGame();
        };
    }

    protected override void OnStarted() => CheckForLink();

    /// <summary>Wipes the new session too: the login bound this device to the account, so start-up finds it.</summary>
    private static void ResetTheGame()
    {
        OverlayCanvas.Instance.ResetConfig();
        Stage.LoadInBackground(LoadingScene);
    }

    private void CheckForLink()
    {
        var linked = isGoogleLinked;
        (linkBtn.Active, tick.Active) = (!linked, linked);
        googleTxt.Phrase = linked ? "Your account is linked" : "If you link your account you can recover it";
    }

    private void Logout()
    {
        Server.Authentication.Logout(invokeCallback: false);
        Dialog.OpenDefault(
            Localize.Get("You have logged out successfully, you can login to your account using Google"),
            Localize.Get("Login"),
            closeAction: StartLogin
        );
        AnalyticsManager.Instance?.Logout();
    }

    private void StartLogin() => logger.Swallow(LoginWithGoogle());

    private Task LoginWithGoogle() =>
        OverlayCanvas.WrapApiCall(
            async () =>
            {
                try
                {
                    await Server.Authentication.LoginWithGoogleAsync(throwExceptionIfNotLinked: true);
                    AnalyticsManager.Instance?.Recovered();
                }
                catch (Exception error) when (error is not ApiException)
                {
                    // The menu behind has no account to work with any more: only the question leads on.
                    logger.Error(error);
                    throw ApiException.UnknownError;
                }
                ResetTheGame();
            },
            onRefusal: error =>
            {
                TryAgainOrReset(error.Message);
                AnalyticsManager.Instance?.RecoveryException();
            }
        );
}
