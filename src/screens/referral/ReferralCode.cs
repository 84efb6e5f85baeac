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

    /// <summary>Claims the next step under the loading page; <paramref name="claimed"/> gets the claims made.</summary>
    public static async Task Claim(Node page, Action<int> claimed)
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await ZuvuvEzu.Instance.ClaimReferredReward();
            if (!page.IsDestroyed)
                claimed(ReferralLadder.Profile.ReferralClaims);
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

    /// <summary>The box for a friend's code, with the reward that it brings.</summary>
    public static Image EntryBox(
        InputBox field,
        Image rewardIcon,
        Label rewardTxt,
        Action send,
        string sendName
    ) =>
        Theme
            .Card(880, 190)
            .With(
                Theme.Label("Got a friend's code?", 38).Within(440).At(-190, 52),
                new Row(spacing: 8) { rewardIcon, Theme.Label(size: 44).Showing("+"), rewardTxt }.At(250, 52),
                field.At(-170, -34),
                Theme
                    .Button("Send", Tone.Green, send, "icons/send")
                    .Sized(280, 100)
                    .Named(sendName)
                    .At(260, -34)
            )
            .MirroredToReading();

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
