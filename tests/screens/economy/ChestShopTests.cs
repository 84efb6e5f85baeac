/*
 * Checks how the shop picks, labels and titles chests, and how it shows a refused purchase. The
 * first three tests call BuyableChests directly, and only the refusal needs a launched game with
 * its interface.
 */
using Bingo.Economy;
using QuorvelSdk.Models;

namespace Tavorin.Screens.Tests;

public class ChestShopTests
{
    [Theory]
    [InlineData(4, 3)]
    [InlineData(3, 3)]
    [InlineData(2, 0)]
    [InlineData(7, 6)]
    public void Only_full_rows_of_chests_are_shown_in_catalog_order(int count, int shown)
    {
        var chests = Enumerable.Range(0, count).Select(i => new BuyableChest { id = $"c{i}" }).ToList();
        // Chests beyond the last full row are dropped, so 7 chests in rows of 3 show 6 and 2
        // chests show none.
        Assert.Equal(chests.Take(shown), BuyableChests.Shown(chests, perRow: 3));
    }

    /// <summary>
    /// First and last go by position. A single number serves as both ends, and numbers between them
    /// are ignored.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 20 }, "5-20")]
    [InlineData(new[] { 5 }, "5-5")]
    [InlineData(new[] { 1, 3, 9 }, "1-9")]
    public void A_range_reads_from_its_first_number_to_its_last(int[] range, string expected) =>
        Assert.Equal(expected, BuyableChests.RangeText([.. range]));

    [Fact]
    public void A_chest_without_a_title_row_is_shown_by_its_id()
    {
        BuyableChestTitle[] titles = [new() { id = "royal", title = "Royal Chest" }];
        Assert.Equal("Royal Chest", BuyableChests.TitleOf(new() { id = "royal" }, titles));
        Assert.Equal("copper", BuyableChests.TitleOf(new() { id = "copper" }, titles));
    }

    [Fact]
    public Task A_refusal_whose_message_holds_braces_is_shown_as_it_is_and_can_be_tried_again() =>
        Launcher.Alone(async player =>
        {
            await player.SetUpUi();
            var tries = 0;
            // The message must not be treated as a format string, because its lone brace would
            // make formatting throw. The callback runs only when the player tries again.
            BuyableChestInfo.ShowRefusal(new ApiException("sold-out", "Only {0} left {"), () => tries++);
            await player.Wait(1);
            Assert.True(player.Sees("Only {0} left {"));

            await player.Click("Try again");
            Assert.Equal(1, tries);
        });
}
