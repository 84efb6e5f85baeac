/*
 * Turns the catalog and the profile into the rows of the lucky pass. GeneratePass joins the prize
 * rows and the chest rows, has TrophyRoad.Arrange sort them highest first with at most one claim
 * open, and gives them to the scroller. The list stays in passItemsData, where ChangeDataState and
 * ResetState change states and the scrolling code looks up places.
 */
namespace Bingo.Economy;

public sealed partial class LuckyPassHandler
{
    /// <summary>A chest's list of possible prizes ends with the generator that brings it to this many.</summary>
    private const int EnoughIcons = 10;

    /// <summary>
    /// The least number of chest rows to build, if the road has that many. It only grows, so a
    /// later list is not cut shorter than an earlier one.
    /// </summary>
    private int maxNextChest = 30;
    private List<PassData> passItemsData = [];

    public void GeneratePass()
    {
        passItemsData = TrophyRoad.Arrange([.. CardMapPassData(), .. ChestMapPassData()]);
        scroller.SetItems(passItemsData);
    }

    /// <summary>
    /// An id that is not in the list changes nothing.
    /// </summary>
    public void ChangeDataState(string id, PassItem.State state) =>
        passItemsData.Find(row => row.id == id)?.itemState = state;

    public void ResetState() => passItemsData.ForEach(row => row.itemState = PassItem.State.Locked);

    private IEnumerable<PassData> CardMapPassData()
    {
        // With no next prize, all of them lie behind the player.
        var nextTarget = Catalog.FindNextLuckyPassItem(Profile.LuckyPassTrophy)?.trophy ?? int.MaxValue;
        // With the next prize at 150 and 160 trophies, the row at 100 is Claimed, 150 is
        // ReadyToClaim and 200 is Locked. ClaimPrize takes the profile's next prize, not the row's
        // own, which agree because only that row can be ready.
        return Catalog.luckyPass.Select(
            (item, index) =>
                new PassData
                {
                    id = $"Card{index}",
                    isCard = true,
                    trophy = item.trophy,
                    prizeItem = item.reward,
                    prizeItemSpr = GetPrizeIconSprite(item.reward),
                    itemState = TrophyRoad.GetState(nextTarget, item.trophy, Profile.Trophies),
                    claim = () => _ = ClaimPrize(),
                }
        );
    }

    private List<PassData> ChestMapPassData()
    {
        // Stays null without a chest, and GetState then makes every chest row Locked.
        var nextTarget = Profile.Chest?.unlockTrophies;
        List<PassData> rows = [];
        // Chests goes on for as long as the catalog does, so the break below is what bounds it.
        // With the next chest at 3500, the loop ends at 30 rows or more, once the last row but one
        // stands at 3500 or higher.
        foreach (var (trophy, generator) in TrophyRoad.Chests(Catalog))
        {
            rows.Add(
                new()
                {
                    id = $"Chest{rows.Count}",
                    trophy = trophy,
                    chestLevel = generator.level,
                    itemState = TrophyRoad.GetState(nextTarget, trophy, Profile.Trophies),
                    probableItemSprs = GetProbableItem(generator),
                    claim = () => _ = ClaimChest(),
                }
            );

            // The road always goes on for one chest beyond the player's next.
            if (rows.Count >= maxNextChest && rows[^2].trophy >= (nextTarget ?? 0))
                break;
        }

        maxNextChest = Math.Max(maxNextChest, rows.Count);
        return rows;
    }

    private List<Sprite?> GetProbableItem(ChestGenerator generator)
    {
        List<Sprite?> icons = [];
        // TakeWhile checks the growing count before each item, and an item is added whole: from 8
        // icons, one with 4 ids makes 12 and ends the loop. An item without ids still gives one
        // icon, looked up with the default id.
        foreach (var item in generator.items.TakeWhile(_ => icons.Count < EnoughIcons))
            icons.AddRange(
                item.ids.DefaultIfEmpty()
                    .Select(id => GetPrizeIconSprite(new() { type = item.type, id = id }))
            );
        return icons;
    }
}
