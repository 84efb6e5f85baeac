using Bingo.Menu;

namespace Bingo.Economy;

public sealed partial class ChestManager
{
    /// <summary>The badge that says a memory can be claimed; it is added to the album's button.</summary>
    public readonly Banner notifStoryToclaim = Theme.Badge().Showing("!").Named("AlbumNotice").Hidden();

    /// <summary>Whether the player's season has a memory to claim now; never for a season this build has no pictures of.</summary>
    public static bool IsAnyStoryItemClaimable()
    {
        if (
            Profile.Season > AlbumSeasons.LastInBuild
            || Catalog.seasons.ElementAtOrDefault(Profile.Season) is not { } season
        )
            return false;

        var memories = Profile.Inventory.Where(item => item.type == InventoryItemType.QuilloMemory);
        var owned = season.items.Count(item => memories.Any(memory => memory.id == item.id));
        return owned < season.items.Count && Profile.Stars >= season.GetMinClaimStars(owned);
    }

    /// <param name="prevStars">The album stars that the menu last showed.</param>
    public void AnimPuzzleData(bool menuOpenedBefore, int prevStars)
    {
        var claimable = IsAnyStoryItemClaimable();
        var gained = Profile.Stars - prevStars;

        // The menu is made anew each visit, so a memory still waiting is announced again without new stars.
        if (menuOpenedBefore && gained > 0)
            MenuManager.Instance.mpopupManager.QueueStat(() => AnimPuzzles(gained, claimable), CountSeconds);
        else
            notifStoryToclaim.Active = claimable;
    }

    private void AnimPuzzles(int count, bool claimable) =>
        MenuManager.Instance.celebrationManager.AnimatePuzzleItems(
            count,
            () =>
            {
                notifStoryToclaim.Active = claimable;
                notifStoryToclaim.ScaleTo(1, 0.5f, Ease.OutBounce).From(0);
            }
        );
}
