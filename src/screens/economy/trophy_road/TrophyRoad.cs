namespace Bingo.Economy;

/// <summary>The rules of the trophy road: where its chests stand, and what may be claimed.</summary>
public static class TrophyRoad
{
    /// <summary>Every chest in turn from the start of the road, for as long as the catalog leads onwards.</summary>
    public static IEnumerable<(int Trophy, ChestGenerator Generator)> Chests(Catalog catalog)
    {
        var trophy = 0;
        while (catalog.FindNextChestGenerator(trophy) is { trophyInterval: > 0 } generator)
            yield return (trophy = generator.GetNextTrophy(trophy), generator);
    }

    /// <summary>The last chest target below the given one, or 0.</summary>
    public static int TargetBefore(Catalog catalog, int unlockTrophies) =>
        Chests(catalog)
            .Select(chest => chest.Trophy)
            .TakeWhile(trophy => trophy < unlockTrophies)
            .LastOrDefault();

    public static bool CanClaimChest(BingoUserProfile profile) =>
        profile.Trophies >= profile.Chest?.unlockTrophies;

    public static bool CanClaimPassPrize(Catalog catalog, BingoUserProfile profile) =>
        profile.Trophies >= catalog.FindNextLuckyPassItem(profile.LuckyPassTrophy)?.trophy;

    /// <param name="nextTarget">The trophies of the next unclaimed prize of the row's kind.</param>
    public static PassItem.State GetState(int? nextTarget, int rowTrophy, long trophies) =>
        nextTarget == rowTrophy && trophies >= rowTrophy ? PassItem.State.ReadyToClaim
        : nextTarget > rowTrophy ? PassItem.State.Claimed
        : PassItem.State.Locked;

    /// <summary>Puts rows in the order of the list, highest first, and leaves only the highest claim open.</summary>
    public static List<PassData> Arrange(List<PassData> rows)
    {
        var ready = rows.FindAll(row => row.itemState == PassItem.State.ReadyToClaim);
        foreach (var row in ready.OrderByDescending(row => row.trophy).Skip(1))
            row.itemState = PassItem.State.Locked;

        return [.. rows.OrderBy(row => row.trophy).Reverse()];
    }
}
