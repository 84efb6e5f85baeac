using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>
/// The "Daily Offer" section: a row of emotes and a row of avatars, chosen by the day of the month on the
/// server's clock, and chosen again by the emotes' countdown once midnight UTC has passed.
/// </summary>
public sealed class DailyOffers
{
    /// <summary>The rows of the level limits that the avatar offers are drawn from, one avatar each.</summary>
    private const int AvatarRanges = 3;

    private readonly ShopManager shop;

    private DailyOffers(ShopManager shop) => this.shop = shop;

    /// <summary>When today's offers end; always the next midnight UTC once set.</summary>
    public DateTime resetDailyTime { get; private set; }

    public DailyEmotePack? dailyEmotesPack { get; private set; }
    public DailyItemsPack? dailyItemsPack { get; private set; }

    /// <summary>The first three level ranges of the settings, each of at least two numbers.</summary>
    public static List<List<int>> levelLimitation =>
        [
            .. RemoteSettingsData
                .Instance.avatarLevelLimits.limitRanges.Take(AvatarRanges)
                .Select(limit => limit.range)
                .Where(range => range.Count >= 2),
        ];

    private static DateTime NextMidnight => ZuvuvEzu.Utc.Date.AddDays(1);

    /// <summary>The menu's avatar picker, which knows what may be offered and takes in what was bought.</summary>
    private static AvatarsManager Avatars => MenuManager.Instance.avatarsManager;

    /// <summary>Adds the section, or nothing when there is neither an emote nor an avatar to sell.</summary>
    public static DailyOffers? Build(ShopManager shop)
    {
        var emotes = EmotesManager.GetPurchasableEmotes();
        var avatars = Avatars.GetPurchasableAvatars();
        if (emotes.Count == 0 && avatars.Count == 0)
            return null;
        shop.InitHeader(
            "Daily Offer",
            0,
            ShopManager.ShopType.Daily,
            "Choose your favorite avatars and emotes"
        );
        var offers = new DailyOffers(shop);
        offers.InitEmotesOffer(emotes);
        offers.InitAvatarsOffer(avatars);
        return offers;
    }

    /// <summary>Today's avatar of each level range; one avatar may stand for two ranges that overlap.</summary>
    public List<CatalogInventoryItem> SelectAvatars(List<CatalogInventoryItem> avatars)
    {
        List<CatalogInventoryItem> chosen =
        [
            .. levelLimitation
                .Select(range => Avatars.GetAvatarByLevel(avatars, range))
                .OfType<CatalogInventoryItem>(),
        ];
        resetDailyTime = NextMidnight;
        return chosen;
    }

    /// <summary>Chooses the offers again, once the emotes' countdown has passed midnight.</summary>
    public void ResetAction()
    {
        ResetAvatarsAction();
        ResetEmotesAction();
    }

    public void ResetAvatarsAction()
    {
        var avatars = Avatars.GetPurchasableAvatars();
        if (avatars.Count == 0)
            return;
        var today = SelectAvatars(avatars);
        dailyItemsPack?.Init(new(resetDailyTime, today), SelectAfterBuy);
    }

    /// <summary>With nothing left to offer, the row keeps its tiles and its stopped countdown.</summary>
    public void ResetEmotesAction()
    {
        var emotes = EmotesManager.GetPurchasableEmotes();
        if (emotes.Count == 0)
            return;
        resetDailyTime = NextMidnight;
        dailyEmotesPack?.Init(new(resetDailyTime, ResetAction, EmotesManager.SelectEmotes(emotes)));
    }

    /// <summary>Found at each purchase: the picker belongs to the menu of the moment.</summary>
    private static void SelectAfterBuy(string avatarId) => Avatars.SelectAfterBuy(avatarId);

    private void InitEmotesOffer(List<CatalogInventoryItem> emotes)
    {
        if (emotes.Count == 0)
            return;
        var row = shop.AddTileRow();
        var today = EmotesManager.SelectEmotes(emotes);
        dailyEmotesPack = row.Add(new DailyEmotePack());
        resetDailyTime = NextMidnight;
        dailyEmotesPack.Init(new(resetDailyTime, ResetAction, today));
    }

    private void InitAvatarsOffer(List<CatalogInventoryItem> avatars)
    {
        if (avatars.Count == 0)
            return;
        var row = shop.AddTileRow();
        var today = SelectAvatars(avatars);
        dailyItemsPack = row.Add(new DailyItemsPack());
        dailyItemsPack.Init(new(resetDailyTime, today), SelectAfterBuy);
    }
}
