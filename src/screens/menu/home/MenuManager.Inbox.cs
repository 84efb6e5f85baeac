namespace Bingo.Menu;

public sealed partial class MenuManager
{
    private async Task CheckInboxPrize()
    {
        try
        {
            if ((await Server.LoadInboxPrizes()).Count == 0 || IsDestroyed)
                return;
            RefreshInboxPrizes();
            Prefs.SetInt(SavedPrefKeys.HasInboxPrize, 1);
            Prefs.Save();
        }
        catch (ApiException error)
        {
            logger.Warn(error.Message);
        }
    }

    /// <summary>Lights the inbox's badge while a notice is unread.</summary>
    internal void CheckNewsForNotifIcon() => newsManager.CheckNotifIconOn(Server.News);

    private void OnInboxPrizePushed(long prizeId) => RefreshInboxPrizes();

    private void RefreshInboxPrizes()
    {
        // A menu with nowhere to claim a prize does not send the player looking for it.
        if (mpopupManager.Openers.InboxPrize is null)
            return;
        OverlayCanvas.Instance.ShowToast(
            Localize.Get("Event is Finished go to news>>messages and claim your prize")
        );
        newsManager.TurnNotifIcons(true);
    }
}
