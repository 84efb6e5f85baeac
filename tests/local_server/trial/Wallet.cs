/*
 * Takes a flat copy of a player's profile as numbers, so that two moments can be compared: Of
 * builds it, IsNegative checks one copy, and Rises compares two.
 */
namespace Tavorin.LocalServer.Tests;

/// <summary>What a player owns, and how often the profile has been changed, as the server keeps them.</summary>
internal sealed record Wallet(
    long Coins,
    long Keys,
    long PowerUps,
    long Stars,
    long Xp,
    long Trophies,
    long Items,
    long Cards,
    long Spheres,
    DateTime BoosterEnd,
    long Changes
)
{
    public static Wallet Of(TestServer server, Holdings owner) => Of(server.Profile(owner.UserId));

    /// <summary>
    /// Cards and spheres are summed over their kinds, so swapping one kind for another leaves the
    /// total unchanged.
    /// </summary>
    public static Wallet Of(BingoUserProfile profile) =>
        new(
            profile.Coins,
            profile.Keys,
            profile.PowerUps,
            profile.Stars,
            profile.Xp,
            profile.Trophies,
            profile.Inventory.Count,
            profile.Cards.Values.Sum(),
            profile.Spheres.Values.Sum(),
            profile.BoosterEnd,
            profile.DataVersion
        );

    public bool IsNegative => Amounts.Any(amount => amount.Value < 0);

    /// <summary>The first amount that is more than it was, or null.</summary>
    public string? Rises(Wallet before) =>
        Amounts
            .Zip(before.Amounts)
            .Where(pair => pair.First.Value > pair.Second.Value)
            .Select(pair => $"{pair.First.Name} from {pair.Second.Value} to {pair.First.Value}")
            .FirstOrDefault();

    /// <summary>
    /// Rises pairs two wallets by position, so the order here also decides which rise is reported
    /// first. The end of the booster is compared as ticks, so a later end counts as a rise. Changes
    /// is left out: a higher version of the profile is no gain.
    /// </summary>
    private (string Name, long Value)[] Amounts =>
        [
            (nameof(Coins), Coins),
            (nameof(Keys), Keys),
            (nameof(PowerUps), PowerUps),
            (nameof(Stars), Stars),
            (nameof(Xp), Xp),
            (nameof(Trophies), Trophies),
            (nameof(Items), Items),
            (nameof(Cards), Cards),
            (nameof(Spheres), Spheres),
            (nameof(BoosterEnd), BoosterEnd.Ticks),
        ];
}
