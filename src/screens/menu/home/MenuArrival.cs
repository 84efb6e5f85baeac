using Bingo.View;

namespace Bingo.Menu;

/// <summary>
/// What the menu does each time it opens: reloads the profile after a match, counts the numbers up, points the hint
/// bubble, and runs the popup queue from what the server has waiting.
/// </summary>
/// <param name="prepareScreens">Builds what the catalog fills, once the catalog and settings are synced, over several frames.</param>
internal sealed class MenuArrival(MenuManager menu, Func<Task> prepareScreens)
{
    private static readonly ULogger logger = LogManager.GetLogger<MenuArrival>();

    /// <summary>Game seconds between tries to reload a profile that the menu could not load as it opened.</summary>
    private const double RetrySeconds = 5;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static BingoUserProfile Profile => Server.BingoProfile;

    /// <summary>What the hint bubble is about, and the tab that it points at.</summary>
    public MenuManager.BottomPopData bottomPopData { get; private set; }

    public async Task UpdateProfile()
    {
        OverlayCanvas.SetLoading(true);
        if (menu.animProfileData)
            await ReloadProfile();

        // The shop and the popup queue are to read the same catalog and settings.
        await Server.ConfigurationSynced;
        // Built over the next frames, while the popup queue asks the server what waits; a popup that sends the
        // player to a section of the shop is taken there once it is built.
        if (!menu.IsDestroyed)
            logger.Swallow(prepareScreens());

        if (menu.IsDestroyed)
        {
            OverlayCanvas.SetLoading(false);
            return;
        }
        OpenMenuAniamtions();
        menu.CheckNewsForNotifIcon();
    }

    private async Task ReloadProfile()
    {
        if (!await TryReloadProfile())
            ReloadSoon();
    }

    /// <summary>Reloads the profile once the server can be heard, and shows its numbers.</summary>
    public void ReloadSoon() => menu.StartRoutine(ReloadWhenOnline());

    /// <summary>Opened offline, the menu shows the numbers from before the match until the server is heard again.</summary>
    private IEnumerator<Wait> ReloadWhenOnline()
    {
        while (true)
        {
            yield return Wait.Seconds(RetrySeconds);
            var reload = TryReloadProfile();
            yield return Wait.Until(() => reload.IsCompleted);
            if (!reload.Result)
                continue;
            menu.SetPlayerStats();
            yield break;
        }
    }

    private static async Task<bool> TryReloadProfile()
    {
        try
        {
            await Server.ReloadUserProfile();
            MenuManager.pendingMatch = false;
            return true;
        }
        catch (Exception error)
        {
            logger.Warn(error.Message);
            return false;
        }
    }

    private void OpenMenuAniamtions()
    {
        menu.mpopupManager.popUpPanels.Clear();
        menu.SetPlayerStats();
        CheckPopUpsQueue();
    }

    private void CheckPopUpsQueue()
    {
        if (!menu.isTutorial)
        {
            logger.Swallow(GetPopUpDataAsync());
            return;
        }
        OverlayCanvas.SetLoading(false);
        MenuManager.menuOpenedBefore = true;
    }

    private async Task GetPopUpDataAsync()
    {
        // A clear dimmer keeps the player's hands off until the queue has had its turn.
        menu.ActiveBackPopup(0, 0);
        var data = new MenuManager.PopUpsData([], [], []);
        var gates = RemoteSettingsData.Instance;
        try
        {
            data = data with { inboxPrizes = await Server.LoadInboxPrizes() };
            if (Profile.Level >= gates.leagueMinLevel)
                data = data with { leagues = await Server.LoadActiveLeagueEvents() };
            if (Profile.Level >= gates.eventsMinLevel && !MatchHandOver.gamePlayed)
                data = data with { events = await Server.LoadActiveGameEvents() };
        }
        catch (ApiException error)
        {
            logger.Warn(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
            if (!menu.IsDestroyed)
                RunPopUps(data);
        }
    }

    private void RunPopUps(MenuManager.PopUpsData data)
    {
        SetBottomPopInfo(data.events);
        menu.mpopupManager.InitPopUps(data);
        menu.StartRoutine(PeekAndRunPopUp());
        menu.menuBtnsManager.InitLeague(data.leagues);
        MenuManager.menuOpenedBefore = true;
    }

    /// <summary>Plays the count-ups in turn, and stops at the first popup, which keeps the dimmer.</summary>
    private IEnumerator<Wait> PeekAndRunPopUp()
    {
        var queue = menu.mpopupManager;
        var allowOn = false;
        for (var i = 0; i < queue.popUpPanels.Count && !allowOn; i++)
        {
            var entry = queue.RunHead();
            allowOn = entry.popUpType != MenuPopupsManager.PopUpType.Stat;
            if (!allowOn)
                yield return Wait.Seconds(entry.waitTime);
        }
        menu.backpopUp.Active = allowOn;
    }

    /// <summary>Points the hint bubble at a running event or, failing that, at a wheel that is ready.</summary>
    private void SetBottomPopInfo(List<GameEvent> events)
    {
        var bubble = menu.bottomInfo;
        bubble.Active = false;
        var now = ZuvuvEzu.Utc;
        if (
            Profile.Level >= RemoteSettingsData.Instance.eventsMinLevel
            && events.Exists(gameEvent => gameEvent.StartTime < now && now < gameEvent.EndTime)
        )
        {
            bubble.Init("Participate in this event!", isLeft: false);
            bottomPopData = new(MenuManager.BottomPopType.Event, MenuManager.PanelType.Event);
        }
        else if (menu.mpopupManager.Openers.Wheel is not null && Profile.WheelOfFortune?.availableFrom < now)
        {
            bubble.Init("Wheel of fortune is ready!", isLeft: true);
            bottomPopData = new(MenuManager.BottomPopType.WOF, MenuManager.PanelType.Shop);
        }
    }
}
