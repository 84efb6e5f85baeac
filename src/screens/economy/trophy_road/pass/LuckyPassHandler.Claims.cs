/*
 * Claims the next chest or lucky-pass prize and shows it on the claim page. ClaimChest and
 * ClaimPrize pick out what is due and pass it to Claim, which sends the request. Reveal then swaps
 * the pass for the claim page, and the given callback fills that page and reports to analytics.
 */
using Bingo.Analytics;

namespace Bingo.Economy;

public sealed partial class LuckyPassHandler
{
    public Task ClaimChest() =>
        Claim(
            TrophyRoad.CanClaimChest(Profile) ? Profile.Chest : null,
            ZuvuvEzu.Instance.ClaimChest,
            RevealChest
        );

    public Task ClaimPrize() =>
        Claim(
            TrophyRoad.CanClaimPassPrize(Catalog, Profile)
                ? Catalog.FindNextLuckyPassItem(Profile.LuckyPassTrophy)?.reward
                : null,
            ZuvuvEzu.Instance.ClaimLuckyPassPrize,
            RevealPrize
        );

    /// <summary>Opens a sample chest without a server, for working on the chest page.</summary>
    public void Test()
    {
        PrizeItem card = new()
        {
            type = ItemType.Card,
            id = "silver",
            amount = 1,
        };
        // Goes straight to Reveal, so no claim is sent, but RevealChest still reports the sample
        // if analytics has an instance.
        Reveal(
            new Chest
            {
                level = 1,
                unlockTrophies = 100,
                prizes = [card],
            },
            RevealChest
        );
    }

    /// <param name="due">What is about to be won: once it is claimed, the profile holds the next one.</param>
    private Task Claim<T>(T? due, Func<Task> request, Action<T> reveal) =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            // Null means the trophies do not reach the target or nothing is next, so no request is
            // sent.
            if (due is null)
            {
                OverlayCanvas.Instance.ShowToast(Localize.Get("Something went wrong!"));
                return;
            }

            await request();
            // The pass may have been destroyed during the request; the claim stands, but there is
            // no longer a page to show it from.
            if (!IsDestroyed)
                Reveal(due, reveal);
        });

    private void Reveal<T>(T won, Action<T> reveal)
    {
        Active = false;
        // The page is opened before it is filled, the same order as in ChestManager.ShowClaimed.
        claimPrizeHandler.OpenPage();
        reveal(won);
        PopPass();
    }

    private void RevealChest(Chest chest)
    {
        claimPrizeHandler.InitClaimWithChest(chest);
        AnalyticsManager.Instance?.GetChestReward(chest);
    }

    private void RevealPrize(PrizeItem reward)
    {
        claimPrizeHandler.InitClaimLuckyPass(reward);
        AnalyticsManager.Instance?.GetLuckyPassReward(reward);
    }
}
