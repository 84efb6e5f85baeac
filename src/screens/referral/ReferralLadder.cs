namespace Bingo.View;

/// <summary>The rules of the referrer's ladder that the page, the widget and the challenge page share.</summary>
public static class ReferralLadder
{
    /// <summary>Steps have titles for the first ten only.</summary>
    public const int MostSteps = 10;

    public static string[] numToName => TargetInfo.numToName;

    public static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    /// <summary>Every step of the ladder; those past the tenth are titled by their number.</summary>
    public static List<PrizeItem> Steps => [.. ZuvuvEzu.Instance.Catalog.referral.referrerRewards];

    public static PrizeItem UsageReward => ZuvuvEzu.Instance.Catalog.referral.usageReward;

    public static ReferralPrizeItem.State GetState(int index, int referralClaims, int referredCount) =>
        referralClaims >= index + 1 ? ReferralPrizeItem.State.Claimed
        : referredCount >= index + 1 ? ReferralPrizeItem.State.Claimable
        : ReferralPrizeItem.State.Deactive;

    /// <summary>No icon for an inventory item, nor for a card or sphere of a kind this client lacks.</summary>
    public static Sprite? GetPrizeIconSprite(PrizeItem prize) =>
        prize.type is ItemType.InventoryItem ? null : SpriteData.Shared.IconOf(prize);

    /// <summary>The step's title, such as "Second friend"; a step past the titled ones is numbered.</summary>
    public static string StepTitle(int index) =>
        Localize
            .Get("Reffer")
            .Replace("#", index is >= 0 and < MostSteps ? Localize.Get(numToName[index]) : $"{index + 1}");

    /// <summary>The count over the number of steps, such as 3/10.</summary>
    public static string CountText(int steps) =>
        Utils.MergeStrings($"{Profile.ReferredCount}", "/", $"{steps}");

    /// <summary>The bar's fill; an empty ladder leaves it empty.</summary>
    public static float Fill(int steps) =>
        steps == 0 ? 0 : Math.Min(1f, (float)Profile.ReferredCount / steps);
}
