namespace Tavorin.LocalServer;

// The client shows these prizes before it claims them, so they are drawn ahead and kept in the profile.
public sealed partial class Treasury
{
    /// <summary>The contents of one chest, without cosmetics that the player already has.</summary>
    public List<PrizeItem> Fill(ChestGenerator chest, BingoUserProfile profile)
    {
        var owned = profile.Inventory.Select(item => item.id).ToHashSet();
        return [.. chest.items.Select(item => item.Generate(owned, () => dice.Next())).OfType<PrizeItem>()];
    }

    /// <summary>The chest of the trophy road that follows the one at <paramref name="trophies"/>.</summary>
    public Chest ChestAfter(int trophies, BingoUserProfile profile)
    {
        var rule = content.Catalog.FindNextChestGenerator(trophies)!;
        return new Chest
        {
            level = rule.level,
            unlockTrophies = rule.GetNextTrophy(trophies),
            prizes = Fill(rule, profile),
        };
    }

    public LevelUpPrizeItem LevelUpPrize(int level)
    {
        const int firstRewardedLevel = 2;
        var ladder = content.Economy.LevelUpPrizes;
        return new LevelUpPrizeItem
        {
            minLevel = level,
            prizes = ladder[Math.Min(level - firstRewardedLevel, ladder.Count - 1)],
        };
    }

    public WheelOfFortune NextSpin(DateTime availableFrom)
    {
        var odds = content.Catalog.wheelOfFortune.prizes.Zip(content.Economy.WheelWeights, Enumerable.Repeat);
        return new WheelOfFortune
        {
            availableFrom = availableFrom,
            prize = dice.Pick([.. odds.SelectMany(lots => lots)]),
        };
    }
}
