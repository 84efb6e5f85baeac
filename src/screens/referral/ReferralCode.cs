using Bingo.Analytics;

namespace Bingo.View;

/// <summary>Sends a friend's code, for the referral page, the challenge page and the ask popup alike.</summary>
public static class ReferralCode
{
    private const string ProductPage = "https://tavorin.example/download";

    /// <summary>False when nothing was sent. On success the dialog's button runs <paramref name="closed"/>.</summary>
    public static async Task<bool> Use(string code, Action closed)
    {
        if (code.Length == 0)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Please enter referral code first"));
            return false;
        }

        OverlayCanvas.SetLoading(true);
        try
        {
            await ZuvuvEzu.Instance.UseReferralCode(code);
            Dialog.OpenDefault(
                Localize.Get("Your friend referral code is set"),
                Localize.Get("Claim Gift"),
                () =>
                {
                    closed();
                    MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
                }
            );
            var amount = ReferralLadder.UsageReward.amount;
            AnalyticsManager.Instance?.EarnVirtualCurrency("Coins", amount);
            AnalyticsManager.Instance?.UsedReferral();
            AddSource(amount);
            return true;
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(error.Message);
            return false;
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    /// <summary>
    /// Claims the next step under the loading page, celebrates the step that the claims now end at, by its node
    /// among <paramref name="stepNodes"/>, and runs <paramref name="claimed"/>.
    /// </summary>
    public static async Task Claim(Node page, Func<IReadOnlyList<Node>> stepNodes, Action claimed)
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await ZuvuvEzu.Instance.ClaimReferredReward();
            if (page.IsDestroyed)
                return;
            ReferralCelebration.PlayStep(ReferralLadder.Profile.ReferralClaims, stepNodes(), page);
            claimed();
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    public static void AddSource(int amount) =>
        AnalyticsManager.Instance?.AddSource(
            AnalyticsManager.ResourceEventType.RefCoins,
            new("Coins", amount, "Referral", "Free")
        );

    /// <summary>A desktop has no share sheet: the invitation goes to the clipboard.</summary>
    public static void Share()
    {
        var text = Localize
            .Get("Install the game and get reward with # referral code")
            .Replace("#", ReferralLadder.Profile.UserId);
        App.ShareText($"{text}:\n{ProductPage}");
        OverlayCanvas.Instance.ShowToast(Localize.Get("The invitation is copied, paste it to your friend"));
    }
}
