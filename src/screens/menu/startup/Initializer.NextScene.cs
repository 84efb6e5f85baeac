using Bingo.GameLogic.Terminals;

namespace Bingo.Menu;

public sealed partial class Initializer
{
    private const float LogoSeconds = 2;

    /// <summary>The milliseconds of a title frame that getting the menu ready may take.</summary>
    private const double WarmingPerFrame = 8;

    /// <summary>Called once the player is signed in, as the logo alone shows until the next scene.</summary>
    public static Action? SignedIn { get; set; }

    public IEnumerator<Wait> AnimAndLoadScene()
    {
        logoType.Active = true;
        SignedIn?.Invoke();
        if (menuScene == MenuScene)
            StartRoutine(FrameSlices.Run(MenuManager.WarmUpSteps(), WarmingPerFrame));
        logger.Swallow(Task.Run(OnlineTerminal.WarmUpReading));
        yield return Wait.Seconds(LogoSeconds);
        cloudMessagingManager.UpdateFCMToken();
        LoadScene();
    }

    public void LoadScene()
    {
        if (Server.BingoProfile.TutorialStep != 0)
            logger.Swallow(CheckPendingMatch());
        else if (TutorialHooks.ResumesInMatch())
            Stage.Load(GameScene);
        else
            Stage.Load(menuScene);
    }

    /// <summary>Goes back into the match that the game was closed in, or else to the menu.</summary>
    public async Task CheckPendingMatch()
    {
        if (Server.GetPendingMatch() is not { } pendingMatch)
        {
            Stage.Load(menuScene);
            return;
        }

        logger.Debug("Found pending match: {0}", pendingMatch.id);
        MenuManager.SetPrevData(Server.BingoProfile);
        OverlayCanvas.SetLoading(true);
        var nextScene = menuScene;
        try
        {
            MatchHandOver.HandOver(
                await Server.GetTerminal(pendingMatch, Server.MatchIsEvent()),
                pendingMatch
            );
            nextScene = GameScene;
        }
        catch (Exception error)
        {
            logger.Error(error);
        }

        OverlayCanvas.SetLoading(false);

        // A logout during the request has already begun a new start-up.
        if (!IsDestroyed && Server.Authentication.IsLoggedIn)
            Stage.Load(nextScene);
    }
}
