using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Help;

/// <summary>
/// Invites the player to follow the game's social page for a coin gift, which is claimed once they come back
/// from the browser. The server pays it once ever.
/// </summary>
public sealed partial class SocialMediaManager : Widget, IStackable
{
    public const string Instagram = "instagram";

    private static readonly ULogger logger = LogManager.GetLogger<SocialMediaManager>();

    public SocialMediaManager() => Active = false;

    /// <summary>The follow button was tapped, and the claim waits for the player's return.</summary>
    public bool following { get; private set; }

    public int prizeAmount { get; private set; }

    /// <summary>Raised when the gift has been paid, for the menu to take its button away.</summary>
    public event Action? Claimed;

    /// <summary>The coins that the catalog gives for following, or none when it offers no such gift.</summary>
    public static int? GiftCoins(Catalog catalog) =>
        catalog.freeRewards.GetValueOrDefault(Instagram)?.Find(prize => prize.type == ItemType.Coins)?.amount;

    public static bool IsClaimedGift() => ZuvuvEzu.Instance.BingoProfile.UsedFreeRewards.Contains(Instagram);

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push()
    {
        (Active, IgnoresPointer) = (true, false);
        BringToFront();
        inviteTxt.Value = Localize
            .Get("Follow the tea-house's page and get # coins as a gift")
            .Replace("#", $"{prizeAmount}");
        panel.KillTweens();
        panel.PopIn(0.5f);
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    public void Pop()
    {
        IgnoresPointer = true;
        MenuManager.Instance.DeactiveBackPopup(0.5f);
        panel.KillTweens();
        panel.PopOut(0.5f).Then(() => Active = false);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }

    public void Follow()
    {
        App.OpenUrl(RemoteSettingsData.Instance.socialPageUrl);
        AnalyticsManager.Instance?.FollowInsta();
        following = true;
    }

    public async Task ClaimFreeReward()
    {
        if (IsClaimedGift())
            return;
        await OverlayCanvas.WrapApiCall(async () =>
        {
            await ZuvuvEzu.Instance.ClaimFreeReward(Instagram);
            if (IsDestroyed)
                return;
            prizeFrame.Active = false;
            Claimed?.Invoke();
            Dialog.OpenDefault(
                Localize.Get("You received # coins as a gift").Replace("#", $"{prizeAmount}"),
                Localize.Get("Claim Coins"),
                () => MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false)
            );
            AnalyticsManager.Instance?.EarnVirtualCurrency("Coins", prizeAmount);
        });
    }

    protected override void OnCreated()
    {
        prizeAmount = GiftCoins(ZuvuvEzu.Instance.Catalog) ?? 0;
        prizeTxt.Value = $"{prizeAmount}";
        prizeFrame.Active = !IsClaimedGift();
    }

    /// <summary>Coming back to the game after a follow tap claims the gift; leaving it does nothing.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused || !following)
            return;
        following = false;
        logger.Swallow(ClaimFreeReward());
    }
}
