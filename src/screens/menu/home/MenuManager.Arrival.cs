using Bingo.Album;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    private MenuArrival? arrival;

    public enum BottomPopType
    {
        WOF,
        Event,
        SpecialOffer,
        Team,
    }

    /// <summary>What the hint bubble is about; both WOF over the shop until a bubble is set.</summary>
    public BottomPopData bottomPopData => Arrival.bottomPopData;

    private MenuArrival Arrival => arrival ??= new(this, prepareScreens: shopManager.InitShop);

    /// <summary>Shows the player's numbers, and queues a count-up for those that changed.</summary>
    public void SetPlayerStats()
    {
        currencyItemsManager.SetData(hasAnim: false, queue: false);
        chestManager.SetChestData(animProfileData);
        chestManager.AnimPuzzleData(animProfileData, CollectionHandler.prevStars);
        CollectionHandler.prevStars = Profile.Stars;
        profileMainMenu.SetProfileData(animProfileData);
    }

    /// <summary>
    /// For a call whose outcome went unheard and may have changed the player's numbers, such as a search that the
    /// server went on with: the menu reloads the profile as soon as it can, and shows its numbers.
    /// </summary>
    public void ReloadProfileSoon() => Arrival.ReloadSoon();

    /// <summary>Hides the hint bubble if it is about this.</summary>
    public void HideBottomPop(BottomPopType about)
    {
        if (bottomPopData.bPopType == about)
            bottomInfo.Active = false;
    }

    /// <summary>Lights the inbox's badge while a notice is unread.</summary>
    internal void CheckNewsForNotifIcon() => newsManager.CheckNotifIconOn(Server.News);

    /// <summary>What the popup queue is built from. A list that was not loaded is empty.</summary>
    public sealed record PopUpsData(
        List<InboxPrize> inboxPrizes,
        List<GameEvent> events,
        List<GameEvent> leagues
    );

    /// <summary>What the hint bubble is about, and the tab that it points at.</summary>
    public readonly record struct BottomPopData(BottomPopType bPopType, PanelType panel);
}
