using System.Globalization;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>A bundle on offer, the row of settings that describes it, and when it ends.</summary>
public sealed record SpecialOffer(CoinPackage Package, BundlePack View, DateTime End)
{
    /// <summary>Sold once, to a new player, for some hours after sign-up.</summary>
    public bool IsStarter => View.isStarter;

    public PrizeItem? Keys => Extra(ItemType.Keys);
    public PrizeItem? Orbs => Extra(ItemType.PowerUps);
    public PrizeItem? Emote => Extra(ItemType.InventoryItem);

    /// <summary>
    /// The bundle that the menu may promote: the starter bundle if the game has one, ended or not; otherwise
    /// the first other bundle.
    /// </summary>
    public static SpecialOffer? Find(
        IEnumerable<CoinPackage> packages,
        IEnumerable<BundlePack> views,
        DateTime signedUp
    )
    {
        var candidates = Candidates(packages);
        var starter = StarterPackage(candidates);
        if (starter is not null && views.FirstOrDefault(view => view.isStarter) is { } starterView)
            return new(starter, starterView, EndOf(starterView, signedUp));
        return FirstOther(candidates, starter, views);
    }

    /// <summary>
    /// The bundle that the shop sells: the starter bundle while it runs and has not been bought, else the first
    /// other bundle until its end. Only that first one is ever tried.
    /// </summary>
    public static SpecialOffer? ForShop(
        IEnumerable<CoinPackage> packages,
        IReadOnlyList<BundlePack> views,
        DateTime signedUp,
        DateTime now,
        bool starterBought
    )
    {
        var candidates = Candidates(packages);
        var starter = StarterPackage(candidates);
        var starterView = views.FirstOrDefault(view => view.isStarter);
        if (
            starter is not null
            && starterView is not null
            && EndOf(starterView, signedUp) > now
            && !starterBought
        )
            return views.FirstOrDefault(view => view.id == starter.sku) is { } view
                ? new(starter, view, EndOf(view, signedUp))
                : null;

        return FirstOther(candidates, starter, views) is { } other && other.End >= now ? other : null;
    }

    /// <summary>How an offer's end is remembered in the preferences, once the offer was shown or bought.</summary>
    public static string ShortDate(DateTime end) => end.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>A starter bundle runs for some hours from sign-up; any other until its row's end.</summary>
    public static DateTime EndOf(BundlePack view, DateTime signedUp) =>
        view.isStarter ? signedUp.AddHours(view.expireHours) : view.EndTime;

    /// <summary>Active packages with extra items, even an empty list of them, in catalog order.</summary>
    private static List<CoinPackage> Candidates(IEnumerable<CoinPackage> packages) =>
        [.. packages.Where(package => package.active && package.extraItems is not null)];

    private static CoinPackage? StarterPackage(List<CoinPackage> candidates) =>
        candidates.Find(package => package.sku.Contains(MenuPopupsManager.Starter, StringComparison.Ordinal));

    private static SpecialOffer? FirstOther(
        List<CoinPackage> candidates,
        CoinPackage? starter,
        IEnumerable<BundlePack> views
    ) =>
        candidates.Find(package => package.sku != starter?.sku) is { } other
        && views.FirstOrDefault(view => view.id == other.sku) is { } otherView
            ? new(other, otherView, otherView.EndTime)
            : null;

    private PrizeItem? Extra(ItemType type) => Package.extraItems?.Find(item => item.type == type);
}
