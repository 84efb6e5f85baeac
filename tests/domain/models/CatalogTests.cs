/*
 * Checks the arithmetic of catalogue models built inline: chest steps on the trophy road, prize
 * draws, level experience and story star costs. The tests share no state, and prizes draw from a
 * counter, so the results are repeatable.
 */
namespace Tavorin.Domain.Tests;

public class CatalogTests
{
    /// <summary>
    /// One below a multiple jumps past it, so 9 gives 20 and 149 gives 200. 99 still gives 100,
    /// because that is where the second rule starts.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(8, 10)]
    [InlineData(9, 20)]
    [InlineData(99, 100)]
    [InlineData(148, 150)]
    [InlineData(149, 200)]
    public void The_trophy_road_changes_its_step_with_each_rule(int previous, int next)
    {
        var catalog = new Catalog
        {
            chestGenerators = [new() { trophyInterval = 10 }, new() { minTrophy = 100, trophyInterval = 50 }],
        };

        Assert.Equal(next, catalog.FindNextChestGenerator(previous)!.GetNextTrophy(previous));
    }

    [Theory]
    [InlineData(ItemType.Coins, 0, "", null, 1)]
    [InlineData(ItemType.Coins, 5, "", "5 ", 1)]
    [InlineData(ItemType.InventoryItem, 5, "b", "0 a", 1)]
    [InlineData(ItemType.InventoryItem, 5, "a b", null, 0)]
    [InlineData(ItemType.Card, 5, "a b", "5 b", 2)]
    public void Prizes_skip_only_owned_cosmetics(
        ItemType type,
        int amount,
        string owned,
        string? expected,
        int expectedDraws
    )
    {
        var generator = new PrizeGenerator
        {
            type = type,
            range = [amount, amount],
            ids = ["a", "b"],
        };
        // Draws return 0, then 1. A card spends the first on its amount and the second on its id,
        // hence "5 b"; a cosmetic draws only an id, from those not owned.
        var draws = 0;

        var prize = generator.Generate(owned.Split(' '), () => draws++);

        Assert.Equal(expected, prize is null ? null : $"{prize.amount} {prize.id}");
        Assert.Equal(expectedDraws, draws);
    }

    /// <summary>
    /// The expected value fits (100 × 100,000² − 100) / 3, whose intermediate product of 10¹² is
    /// far beyond a 32-bit integer.
    /// </summary>
    [Fact]
    public void The_level_curve_does_not_overflow() =>
        Assert.Equal(
            333_333_333_300,
            new LevelCalculator
            {
                a = 100,
                c = -100,
                div = 3,
            }.GetMinXp(100_000)
        );

    [Fact]
    public void Story_costs_add_up_in_order()
    {
        var season = new StorySeason
        {
            normalCost = 5,
            specialCost = 20,
            items = [new(), new() { special = true }, new()],
        };

        // The running costs are 5, 25 and 30, and an index past the end gives the total.
        Assert.Equal(
            (25, 30, 30),
            (season.GetMinClaimStars(1), season.GetMinClaimStars(9), season.GetTotalCost())
        );
        // 24 stars pay for item 0 but not item 1, which already counts as unlocked; 30 pay for
        // everything, and the index stops at the last item.
        Assert.Equal((1, 2), (season.GetLastUnlockedIndex(24), season.GetLastUnlockedIndex(30)));
    }
}
