namespace Bingo.Menu;

/// <summary>
/// Tells the player of inbox prizes while the menu is open: those the server held as it opened, and those pushed
/// since.
/// </summary>
/// <param name="lightBadges">Lights the inbox's badges, on its button and its tabs.</param>
internal sealed class MenuInboxWatch
{
    private static readonly ULogger logger = LogManager.GetLogger<MenuInboxWatch>();

    private readonly MenuManager menu;
    private readonly Action lightBadges;
    private readonly Action<long> pushed;

    public MenuInboxWatch(MenuManager menu, Action lightBadges)
    {
        (this.menu, this.lightBadges) = (menu, lightBadges);
        pushed = _ => Announce();
    }

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public void Start()
    {
        Server.OnInboxPrizeReceived = pushed;
        logger.Swallow(CheckWaiting());
    }

    public void Stop() => Server.OnInboxPrizeReceived -= pushed;

    private async Task CheckWaiting()
    {
        try
        {
            if ((await Server.LoadInboxPrizes()).Count == 0 || menu.IsDestroyed)
                return;
            Announce();
            Prefs.SetInt(SavedPrefKeys.HasInboxPrize, 1);
            Prefs.Save();
        }
        catch (ApiException error)
        {
            logger.Warn(error.Message);
        }
    }

    private void Announce()
    {
        // A menu with nowhere to claim a prize does not send the player looking for it.
        if (menu.mpopupManager.Openers.InboxPrize is null)
            return;
        OverlayCanvas.Instance.ShowToast(
            Localize.Get("Event is Finished go to news>>messages and claim your prize")
        );
        lightBadges();
    }
}
