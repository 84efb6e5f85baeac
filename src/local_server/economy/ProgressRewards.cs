/*
 * Pays out what a player has earned through trophies, levels and stars. Each claim works on the
 * caller's profile inside players.Change: it finds the next prize, refuses if the threshold is not
 * met, grants the prize and moves the profile on. Requests do not name a prize, so a repeated
 * request claims the following one.
 */
namespace Tavorin.LocalServer;

/// <summary>Prizes earned by playing: trophy chests, the lucky pass, level-ups and album memories.</summary>
public sealed class ProgressRewards(Players players, Treasury treasury, ServerContent content) : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("/extension/general/claim-chest", call => players.Change(call.UserId, ClaimChest));
        routes.Get(
            "/extension/general/claim-lucky-pass",
            call => players.Change(call.UserId, ClaimLuckyPass)
        );
        routes.Get(
            "/extension/general/claim-level-up-prize",
            call => players.Change(call.UserId, ClaimLevelUp)
        );
        routes.Get("/extension/general/claim-story-item", call => players.Change(call.UserId, ClaimMemory));
    }

    private void ClaimChest(BingoUserProfile profile)
    {
        var chest = profile.Chest!;
        if (profile.Trophies < chest.unlockTrophies)
            throw Refusals.NotEnough(ItemType.Trophies);
        treasury.Grant(profile, chest.prizes);
        // Trophies are compared, not spent. The next chest follows from this one's threshold, not
        // from the player's total.
        profile.Chest = treasury.ChestAfter(chest.unlockTrophies, profile);
    }

    private void ClaimLuckyPass(BingoUserProfile profile)
    {
        var step =
            content.Catalog.FindNextLuckyPassItem(profile.LuckyPassTrophy) ?? throw Refusals.NothingToClaim;
        if (profile.Trophies < step.trophy)
            throw Refusals.NotEnough(ItemType.Trophies);
        treasury.Grant(profile, step.reward);
        // Stores the step's own mark, not the player's trophies. With steps at 10 and 20, a player
        // with 25 trophies stores 10 first and can still claim 20.
        profile.LuckyPassTrophy = step.trophy;
    }

    private void ClaimLevelUp(BingoUserProfile profile)
    {
        var prize = profile.LevelUpPrize!;
        if (profile.Level < prize.minLevel)
            throw Refusals.LevelTooLow(prize.minLevel);
        treasury.Grant(profile, prize.prizes);
        // Counts on from the prize, not the player: at level 5 with the level 3 prize pending,
        // level 4 comes next.
        profile.LevelUpPrize = treasury.LevelUpPrize(prize.minLevel + 1);
    }

    private void ClaimMemory(BingoUserProfile profile)
    {
        var season =
            content.Catalog.seasons.ElementAtOrDefault(profile.Season) ?? throw Refusals.NothingToClaim;
        // Memories are claimed in list order, the first one not yet owned; -1 means that the
        // season has none left.
        var index = season.items.FindIndex(memory => !treasury.Owns(profile, memory.id));
        if (index < 0)
            throw Refusals.NothingToClaim;
        if (profile.Stars < season.GetMinClaimStars(index))
            throw Refusals.NotEnoughStars;
        treasury.Grant(profile, new PrizeItem { type = ItemType.InventoryItem, id = season.items[index].id });

        // Stars add up within a season; only its last memory spends them.
        if (index == season.items.Count - 1)
        {
            // Stars beyond the season's cost carry over: 34 stars against a cost of 30 leave 4 for
            // the next season.
            profile.Stars -= season.GetTotalCost();
            profile.Season++;
        }
    }
}
