using Bingo.View;
using static Bingo.View.ReferralPrizeItem.State;

namespace Tavorin.Screens.Tests;

public class ReferralLadderTests
{
    /// <summary>Claims, friends who used the code, and the state of each of the first five steps.</summary>
    [Theory]
    [InlineData(0, 0, new[] { Deactive, Deactive, Deactive, Deactive, Deactive })]
    [InlineData(1, 3, new[] { Claimed, Claimable, Claimable, Deactive, Deactive })]
    [InlineData(0, 12, new[] { Claimable, Claimable, Claimable, Claimable, Claimable })]
    [InlineData(5, 5, new[] { Claimed, Claimed, Claimed, Claimed, Claimed })]
    public void A_step_is_claimed_up_to_the_claims_and_claimable_up_to_the_friends(
        int claims,
        int referred,
        ReferralPrizeItem.State[] expected
    ) =>
        Assert.Equal(
            expected,
            Enumerable
                .Range(0, expected.Length)
                .Select(step => ReferralLadder.GetState(step, claims, referred))
        );
}
