/*
 * Defines the keys under which sinks and sources are added up, and maps card and sphere ids to
 * them. MatchStarted uses the mapping for items used up and SetRewards for items won, so both
 * sides of an item share a key.
 */
namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>The key under which flows are added up. A prize finds its key by its type's offset, so the order matters.</summary>
    public enum ResourceEventType
    {
        ConvertKeys = 0,
        ConvertOrbs = 1,
        IAP = 2,
        WOFCoins = 3,
        WOFKey = 4,
        WOFOrbs = 5,
        Video = 6,
        GameCoins = 7,
        GameKeys = 8,
        GameOrbs = 9,
        GameTrophies = 10,
        /// <summary>
        /// Base for chest and lucky pass prizes: an item type with the value 2 gives 11 + 2 = 13,
        /// LPOrbs.
        /// </summary>
        LPCoins = 11,
        LPKeys = 12,
        LPOrbs = 13,
        LPInv = 14,
        LPTrop = 15,
        CardGolden = 16,
        CardSilver = 17,
        CardPurple = 18,
        CardRainbow = 19,
        CardCyan = 20,
        SphereGol = 21,
        SpherePlat = 22,
        CoinCovert = 23,
        LvlUpCoins = 24,
        lvlUpKeys = 25,
        LvlUpOrbs = 26,
        BuyAvatar = 27,
        Gift = 28,
        RefCoins = 29,
        BuyEmote = 30,
        LiveOpCoins = 31,
        LiveOpKeys = 32,
        LivepOrbso = 33,
    }

    /// <summary>
    /// The match is case-sensitive, and an id that is not listed, null included, counts as golden.
    /// </summary>
    public ResourceEventType GetCardType(string? id) =>
        id switch
        {
            "silver" => ResourceEventType.CardSilver,
            "rainbow" => ResourceEventType.CardRainbow,
            "cyan" => ResourceEventType.CardCyan,
            "purple" => ResourceEventType.CardPurple,
            _ => ResourceEventType.CardGolden,
        };

    /// <summary>
    /// Only platinum has a key of its own; any other id, null included, gets SphereGol.
    /// </summary>
    public ResourceEventType GetSphereType(string? id) =>
        id == "platinum" ? ResourceEventType.SpherePlat : ResourceEventType.SphereGol;
}
