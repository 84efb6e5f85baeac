namespace Bingo.Economy;

public sealed partial class ShopManager
{
    /// <summary>The menu scene's one referral page, which the hub hands the shop.</summary>
    public IReferralPage? referralInfo { get; set; }

    /// <summary>Makes the referral progress widget. The shop shows none itself; the hub makes the friends page's.</summary>
    public Func<Node>? referralManagerTemplate { get; set; }
}
