/*
 * Builds the refusals for buying, equipping, claiming, the wheel, videos and gift or referral
 * codes. Callers throw what they get here, and each read builds a new object from a status, a
 * short code and the same message in English and Persian. Two refusals may share a code and differ
 * in wording, so the code alone does not always tell the cases apart. The shortage refusals go
 * through one method that picks the words by item type and one that puts them into the sentence.
 */
namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal NothingToClaim =>
        new(400, "nothing-to-claim", "There is no prize waiting here.", "اینجا جایزه‌ای برای دریافت نیست.");

    public static Refusal NotForSale => new(404, "not-for-sale", "That isn't for sale.", "این فروشی نیست.");

    /// <summary>
    /// Keeps the status and code of NotForSale and changes only the words. Shop uses it when a
    /// chest has left the catalog's sale list but its title is still known.
    /// </summary>
    public static Refusal NoLongerForSale(Phrase name) =>
        new(
            404,
            "not-for-sale",
            $"The {name.English} is no longer for sale.",
            $"{name.Persian} دیگه فروشی نیست."
        );

    public static Refusal AlreadyOwned =>
        new(400, "already-owned", "You already have this.", "این رو از قبل داری.");

    public static Refusal NotOwned => new(400, "not-owned", "You don't have this yet.", "هنوز این رو نداری.");

    public static Refusal NotEnoughStars =>
        new(400, "not-enough-stars", "You need more puzzle pieces.", "تکه‌های پازلت کافی نیست.");

    public static Refusal WheelNotReady =>
        new(400, "wheel-not-ready", "The wheel isn't ready yet.", "گردونه هنوز آماده نیست.");

    public static Refusal NoVideosLeft =>
        new(400, "video-limit", "That's all the videos for today.", "ویدیوهای امروز تموم شد.");

    public static Refusal UnknownGiftCode =>
        new(404, "invalid-gift-code", "That gift code isn't valid.", "این کد هدیه معتبر نیست.");

    public static Refusal GiftCodeUsed =>
        new(400, "gift-code-used", "You have already used this code.", "قبلاً از این کد استفاده کردی.");

    public static Refusal UnknownReferralCode =>
        new(404, "invalid-referral-code", "No player has that code.", "هیچ بازیکنی این کد رو نداره.");

    public static Refusal OwnReferralCode =>
        new(
            400,
            "own-referral-code",
            "That's your own code! Enter a friend's.",
            "این که کد خودته! کد دوستت رو وارد کن."
        );

    public static Refusal ReferralUsed =>
        new(
            400,
            "referral-used",
            "You have already entered a friend's code.",
            "قبلاً کد یکی از دوستات رو وارد کردی."
        );

    /// <summary>
    /// Types that are not counted fall back to NotOwned. Treasury.Charge does not reach that arm,
    /// because its balance check throws for such a type first.
    /// </summary>
    public static Refusal NotEnough(ItemType type) =>
        type switch
        {
            ItemType.Coins => Lacking("coins", "سکه‌ی"),
            ItemType.Keys => Lacking("keys", "کلید"),
            ItemType.PowerUps => Lacking("orbs", "گوی"),
            ItemType.Trophies => Lacking("trophies", "جام"),
            ItemType.Card => Lacking("cards", "کارت"),
            ItemType.Sphere => Lacking("spheres", "گوی جادویی"),
            _ => NotOwned,
        };

    /// <summary>
    /// The English noun goes into both the code and the text, so rewording it changes the code too:
    /// "orbs" gives "not-enough-orbs" and "You don't have enough orbs." The Persian noun opens its
    /// sentence and must be passed in the form that fits before the fixed ending.
    /// </summary>
    private static Refusal Lacking(string english, string persian) =>
        new(400, $"not-enough-{english}", $"You don't have enough {english}.", $"{persian} کافی نداری.");
}
