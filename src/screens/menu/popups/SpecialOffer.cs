using System.Globalization;

namespace Bingo.Menu;

/// <summary>The one bundle that the menu may promote, and when it ends.</summary>
public sealed record SpecialOffer(CoinPackage Package, BundlePack View, DateTime End)
{
    /// <summary>The starter bundle if the game has one, ended or not; otherwise the first other bundle.</summary>
    public static SpecialOffer? Find(
        IEnumerable<CoinPackage> packages,
        IEnumerable<BundlePack> views,
        DateTime signedUp
    )
    {
        var candidates = packages.Where(package => package.active && package.extraItems is not null).ToList();
        var starter = candidates.Find(package => package.sku.Contains(MenuPopupsManager.Starter));
        if (starter is not null && views.FirstOrDefault(view => view.isStarter) is { } starterView)
            return new(starter, starterView, signedUp.AddHours(starterView.expireHours));

        var other = candidates.Find(package => package.sku != starter?.sku);
        return other is not null && views.FirstOrDefault(view => view.id == other.sku) is { } otherView
            ? new(other, otherView, otherView.EndTime)
            : null;
    }

    /// <summary>How an offer's end is remembered in the preferences, once the offer was shown or bought.</summary>
    public static string ShortDate(DateTime end) => end.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
