/*
 * Covers the ladder of prizes for invited friends, from the rule that gives a step its state to
 * the pages that draw it. The screen tests rewrite the referrer rewards of the loaded catalog in
 * place, and they do so before opening the page that reads them. What the client holds and what
 * the server has paid are kept apart, since a claim can succeed on the server without its reply
 * being merged.
 */
using Bingo.View;
using Newtonsoft.Json.Linq;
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

    /// <summary>A ladder past the ten titled steps shows every step, the later ones titled by their number.</summary>
    [Fact]
    public async Task A_ladder_over_ten_shows_all_its_steps_numbering_the_later_ones()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartInMenu(world);
            var ladder = ZuvuvEzu.Instance.Catalog.referral.referrerRewards;
            // Taken before the list is cleared, because the thirteen new steps borrow its type and
            // id.
            var first = ladder[0];
            ladder.Clear();
            ladder.AddRange(
                Enumerable
                    .Range(1, 13)
                    .Select(step => new PrizeItem
                    {
                        type = first.type,
                        id = first.id,
                        amount = 5,
                    })
            );
            await player.Click("Invite");
            var page = await player.UntilSees<ReferralInfo>();
            await player.Until(() => page.prizeItems.Count == 13);
            // The list counts from 0, so index 9 is the tenth step, and indexes 10 and 12 below
            // must read 11 and 13.
            Assert.True(page.prizeItems[9].IsBig);
            bool Reads(int step, string part) =>
                page.prizeItems[step].Descendants<Label>().Any(label => label.Value.Contains(part));
            Assert.True(Reads(10, "11") && Reads(12, "13"));
            Assert.False(Reads(12, "#"));
            await player.Wait(0.6);
            await player.Shot("referral-long-ladder");
        });
    }

    /// <summary>
    /// Steps of a card and a sphere of kinds that this client lacks show and pay without a burst; a claim whose
    /// profile is no newer than the one held names no step, and celebrates none.
    /// </summary>
    [Fact]
    public async Task Unknown_kinds_and_a_claim_not_merged_break_nothing_and_celebrate_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Two friends make both steps of the short ladder claimable.
            await player.StartInMenu(world, profile => profile.ReferredCount = 2);
            var ladder = ZuvuvEzu.Instance.Catalog.referral.referrerRewards;
            ladder.Clear();
            ladder.AddRange([
                new PrizeItem
                {
                    // The type is a known one and the id is not, so the lookup of the kind is what
                    // has to cope.
                    type = ItemType.Card,
                    id = "comet",
                    amount = 3,
                },
                new PrizeItem
                {
                    type = ItemType.Sphere,
                    id = "comet",
                    amount = 4,
                },
            ]);
            await player.Click("Invite");
            var page = await player.UntilSees<ReferralInfo>();
            await player.Until(() => page.prizeItems.Count == 2);
            await player.Wait(0.6);

            // The copy is taken before the claim, so it still holds no claims; version 0 also
            // keeps it from counting as newer than the profile the client has.
            var stale = JObject.FromObject(world.Server.Profile(ZuvuvEzu.Instance.BingoProfile.UserId));
            stale["DataVersion"] = 0;
            world.Link().ForgeReplyTo("claim-referred-reward", stale.ToString());
            await player.Click("ClaimStep");
            await player.Until(() => !OverlayCanvas.IsLoading);
            await player.Frames(2);
            // The client ignored the old profile, so it still counts no claims although the server
            // has paid one.
            Assert.Equal(0, ZuvuvEzu.Instance.BingoProfile.ReferralClaims);
            Assert.Empty(page.Descendants<ParticleItem>());

            // The server paid that step, and pays the next, whose profile is merged.
            await player.Click("ClaimStep");
            // The count goes from 0 straight to 2, because the merged profile brings the earlier
            // unseen claim along with this one.
            await player.Until(() =>
                !OverlayCanvas.IsLoading && ZuvuvEzu.Instance.BingoProfile.ReferralClaims == 2
            );
            // This time the claim is merged, and it is the unknown kind that leaves the burst out.
            Assert.Empty(page.Descendants<ParticleItem>());
        });
    }

    /// <summary>A catalog with no referrer steps leaves both bars empty, however many friends came.</summary>
    [Fact]
    public async Task An_empty_ladder_shows_empty_bars_and_no_markers()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartInMenu(world, profile => profile.ReferredCount = 2);
            // The list is emptied before the tab is opened, so the bar is drawn from no steps at
            // all.
            ZuvuvEzu.Instance.Catalog.referral.referrerRewards.Clear();
            await player.Click("Friends tab");
            await player.UntilSees("2/0");
            // Two friends over zero steps has no usable quotient, so the fill must be a plain 0
            // and not a full bar.
            Assert.Equal(0, menu.referralManager.Descendants<Bar>().Single().FillAmount);

            await player.Click("OpenChallenge");
            await player.Wait(1);
            var challenge = await player.UntilSees<ChallengeManager>();
            Assert.Equal(0, challenge.Descendants<Bar>().Single().FillAmount);
            Assert.Empty(challenge.targetInfos);
            // Markers may still be in the tree, as long as none of them is active.
            Assert.DoesNotContain(challenge.Descendants<TargetInfo>(), marker => marker.ActiveInTree);
        });
    }
}
