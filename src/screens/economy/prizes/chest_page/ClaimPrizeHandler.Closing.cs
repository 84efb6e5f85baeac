/*
 * Closes the page and carries its result over to the menu. ClosePage is the tap handler that ends
 * both kinds of reveal: it hides the page, empties it, refreshes the menu's counters and chest
 * data, and lastly asks ChestManager for the next prize.
 */
using Bingo.Menu;

namespace Bingo.Economy;

public sealed partial class ClaimPrizeHandler
{
    private static readonly Color SweepColor = Palette.Sweep;

    private Banner? profileBadge;

    public enum Notifs
    {
        StartBtn,
        Profile,
        Album,
    }

    /// <summary>The badges that count new things on the menu's buttons, by <see cref="Notifs"/>.</summary>
    private Banner[] notifIcons =>
        [
            MenuManager.Instance.notifIconBtn,
            profileBadge ??= MenuHooks.ProfileHeader().Add(Theme.Badge().Hidden()),
            chestManager.notifStoryToclaim,
        ];

    /// <summary>
    /// The type's number is the index into notifIcons, so the enum and that array must keep the
    /// same order. Each read builds the whole array, so a call for any type also creates the
    /// profile badge.
    /// </summary>
    public void SetNotifStart(Notifs type, int num)
    {
        var badge = notifIcons[(int)type].Showing(num);
        badge.ScaleTo(1, 0.5f, Ease.OutBounce).From(0);
        badge.Active = true;
    }

    private void ClosePage()
    {
        AudioManager.Instance?.PlayMusic(MusicLib.Main);
        Active = false;
        ResetPage();
        MagicLinesForReward();

        cardSpawnContainer.DestroyChildren();
        // The card went with the container's children; a null field makes RevealCard create a new
        // one.
        prizeCard = null;
        chestManager.NextPrize();
        chestManager.luckyPassHandler.reloadPassDatas = true;
    }

    private void ResetPage()
    {
        chestBackFrame.Active = false;
        bottom.Active = false;
        effects.DestroyChildren();
    }

    private void MagicLinesForReward()
    {
        var menu = MenuManager.Instance;
        // Counts entries, not amounts: the eight prizes of MockOpenChest give 5.
        var forMatches = prizeItems.Count(prize => prize.type is ItemType.Card or ItemType.Sphere);
        if (forMatches > 0 && menu.GetCurrentPanel() == MenuManager.PanelType.Home)
        {
            menu.celebrationManager.LineMagic(menu.notifIconBtn.Parent!.CanvasPosition, SweepColor, 1);
            SetNotifStart(Notifs.StartBtn, forMatches);
        }

        menu.currencyItemsManager.SetData(true, false);
        chestManager.prevTrophyTarget = chestManager.GetPrevTarget();
        chestManager.SetChestDataInstant();
    }
}
