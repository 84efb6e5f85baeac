namespace Bingo.Economy;

public sealed partial class ShopManager
{
    /// <summary>The menu scene's one referral page, which the hub hands the shop.</summary>
    public IReferralPage? referralInfo { get; set; }
}
