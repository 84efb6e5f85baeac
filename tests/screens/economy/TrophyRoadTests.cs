/*
 * Checks the rules of the trophy road as plain functions, without a screen: where chests lie,
 * where the progress bar starts, what state a prize is in, and how Arrange settles two prizes that
 * are both ready.
 */
using Bingo.Economy;
using static Bingo.Economy.PassItem.State;

namespace Tavorin.Screens.Tests;

public class TrophyRoadTests
{
    /// <summary>
    /// Puts chests at 60 and 140, then at 220, 420, 620 and so on, because the second stretch takes
    /// over where it starts. Before the first chest the bar starts at 0.
    /// </summary>
    private static readonly Catalog TwoStretches = new()
    {
        chestGenerators =
        [
            new() { minTrophy = 60, trophyInterval = 80 },
            new() { minTrophy = 220, trophyInterval = 200 },
        ],
    };

    [Theory]
    [InlineData(60, 0)]
    [InlineData(140, 60)]
    [InlineData(150, 140)]
    [InlineData(620, 420)]
    public void The_bar_starts_at_the_chest_before_the_next(int next, int expected) =>
        Assert.Equal(expected, TrophyRoad.TargetBefore(TwoStretches, next));

    [Fact]
    public void A_catalog_that_leads_nowhere_has_no_chests()
    {
        Assert.Empty(TrophyRoad.Chests(new()));
        // A generator without an interval gives no chest, not even one at its minTrophy.
        Assert.Empty(TrophyRoad.Chests(new() { chestGenerators = [new() { minTrophy = 10 }] }));
    }

    /// <summary>
    /// A row below the next prize counts as claimed even with 0 trophies, and one above it stays
    /// locked even with 9000. With no next prize at all, the row is locked.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, ReadyToClaim)]
    [InlineData(100, 100, 99, Locked)]
    [InlineData(100, 60, 0, Claimed)]
    [InlineData(100, 140, 9000, Locked)]
    [InlineData(null, 100, 9000, Locked)]
    public void Only_the_next_prize_can_be_claimed(
        int? next,
        int row,
        long trophies,
        PassItem.State expected
    ) => Assert.Equal(expected, TrophyRoad.GetState(next, row, trophies));

    /// <summary>
    /// Rows come out highest first, and only the higher stays claimable. At 100 each, the card wins
    /// although it is listed after the chest.
    /// </summary>
    [Theory]
    [InlineData(80, "chest ReadyToClaim, card Locked")]
    [InlineData(100, "chest Locked, card ReadyToClaim")]
    [InlineData(120, "card ReadyToClaim, chest Locked")]
    public void Of_two_open_claims_the_higher_stays_open_and_a_pass_prize_wins_a_tie(
        int card,
        string expected
    )
    {
        var rows = TrophyRoad.Arrange([Ready("card", card), Ready("chest", 100)]);

        Assert.Equal(expected, string.Join(", ", rows.Select(row => $"{row.id} {row.itemState}")));

        static PassData Ready(string id, int trophy) =>
            new()
            {
                id = id,
                trophy = trophy,
                itemState = ReadyToClaim,
            };
    }
}
