using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    /// <summary>Shows the player's numbers, and queues a count-up for those that changed.</summary>
    public void SetPlayerStats()
    {
        currencyItemsManager.SetData(hasAnim: false, queue: false);
        chestManager.SetChestData(animProfileData);
        chestManager.AnimPuzzleData(animProfileData);
        profileMainMenu.SetProfileData(animProfileData);
    }

    private async Task UpdateProfile()
    {
        OverlayCanvas.SetLoading(true);
        if (animProfileData)
            await ReloadProfile();

        // The shop and the popup queue are to read the same catalog and settings.
        await Server.ConfigurationSynced;
        if (!IsDestroyed)
            shopManager.InitShop();

        if (IsDestroyed)
            OverlayCanvas.SetLoading(false);
        else
            OpenMenuAniamtions();
    }

    private static async Task ReloadProfile()
    {
        try
        {
            await Server.ReloadUserProfile();
            pendingMatch = false;
        }
        catch (Exception error)
        {
            logger.Warn(error.Message);
        }
    }

    private void OpenMenuAniamtions()
    {
        mpopupManager.popUpPanels.Clear();
        SetPlayerStats();
        CheckPopUpsQueue();
    }

    private void CheckPopUpsQueue()
    {
        if (!isTutorial)
        {
            logger.Swallow(GetPopUpDataAsync());
            return;
        }
        OverlayCanvas.SetLoading(false);
        menuOpenedBefore = true;
    }

    private async Task GetPopUpDataAsync()
    {
        // A clear dimmer keeps the player's hands off until the queue has had its turn.
        ActiveBackPopup(0, 0);
        var data = new PopUpsData([], [], []);
        var gates = RemoteSettingsData.Instance;
        try
        {
            data = data with { inboxPrizes = await Server.LoadInboxPrizes() };
            if (Profile.Level >= gates.leagueMinLevel)
                data = data with { leagues = await Server.LoadActiveLeagueEvents() };
            if (Profile.Level >= gates.eventsMinLevel && !GameController.gamePlayed)
                data = data with { events = await Server.LoadActiveGameEvents() };
        }
        catch (ApiException error)
        {
            logger.Warn(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
            if (!IsDestroyed)
                RunPopUps(data);
        }
    }

    private void RunPopUps(PopUpsData data)
    {
        SetBottomPopInfo(data.events);
        mpopupManager.InitPopUps(data);
        StartRoutine(PeekAndRunPopUp());
        menuBtnsManager.InitLeague(data.leagues);
        menuOpenedBefore = true;
    }

    /// <summary>Plays the count-ups in turn, and stops at the first popup, which keeps the dimmer.</summary>
    private IEnumerator<Wait> PeekAndRunPopUp()
    {
        var allowOn = false;
        for (var i = 0; i < mpopupManager.popUpPanels.Count && !allowOn; i++)
        {
            var entry = mpopupManager.RunHead();
            allowOn = entry.popUpType != MenuPopupsManager.PopUpType.Stat;
            if (!allowOn)
                yield return Wait.Seconds(entry.waitTime);
        }
        backpopUp.Active = allowOn;
    }

    /// <summary>What the popup queue is built from. A list that was not loaded is empty.</summary>
    public sealed record PopUpsData(
        List<InboxPrize> inboxPrizes,
        List<GameEvent> events,
        List<GameEvent> leagues
    );
}
