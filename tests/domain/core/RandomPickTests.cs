/*
 * Replaces the random source with delegates, so that each pick and the limits of its draw are
 * known exactly.
 */
namespace Tavorin.Domain.Tests;

public class RandomPickTests
{
    /// <summary>
    /// The positive weights 4 and 1 add up to 5, so the draw runs from 1 to below 6: 1 to 4 give B
    /// and 5 gives D.
    /// </summary>
    [Theory]
    [InlineData(1, "B")]
    [InlineData(4, "B")]
    [InlineData(5, "D")]
    [InlineData(9, "B")]
    public void Only_positive_weights_take_part(int roll, string expected)
    {
        var picked = Utils.GetWeightedRandomItem(
            ["A", "B", "C", "D", "E"],
            [0, 4, -2, 1],
            (least, limit) =>
            {
                Assert.Equal((1, 6), (least, limit));
                return roll;
            }
        );

        Assert.Equal(expected, picked);
    }

    [Fact]
    public void Nothing_to_pick_from_costs_no_draw()
    {
        Assert.Null(Utils.GetRandomItem<string>([], _ => throw new InvalidOperationException()));
        Assert.Null(Utils.GetWeightedRandomItem<string>([], (_, _) => throw new InvalidOperationException()));
        Assert.Throws<ArgumentException>(() => Utils.GetWeightedRandomItem([(0, "A")]));
    }
}
