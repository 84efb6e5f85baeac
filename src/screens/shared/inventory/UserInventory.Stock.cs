namespace Bingo.Shared;

public sealed partial class UserInventory
{
    private static List<string> clientCardEnums => Kinds.CardIds;
    private static List<string> clientSphereEnums => Kinds.SphereIds;

    /// <summary>The cards usable at a table. An absent or empty list allows every kind.</summary>
    public static CountMap SetAllCards(List<string>? allowedCards) =>
        Usable(
            Catalog.cards.Select(card => (card.id, card.free)),
            clientCardEnums,
            allowedCards,
            ZuvuvEzu.Instance.BingoProfile.Cards
        );

    /// <summary>The spheres usable at a table. An absent or empty list allows every kind.</summary>
    public static CountMap SetAllSpheres(List<string>? allowedSpheres) =>
        Usable(
            Catalog.spheres.Select(sphere => (sphere.id, sphere.free)),
            clientSphereEnums,
            allowedSpheres,
            ZuvuvEzu.Instance.BingoProfile.Spheres
        );

    /// <summary>The free kinds in catalogue order, then the owned ones in the profile's order.</summary>
    private static CountMap Usable(
        IEnumerable<(string Id, bool IsFree)> catalog,
        List<string> known,
        List<string>? allowed,
        Dictionary<string, int> owned
    )
    {
        var byFreeness = catalog
            .Where(kind => known.Contains(kind.Id) && (allowed is null or [] || allowed.Contains(kind.Id)))
            .ToLookup(kind => kind.IsFree, kind => kind.Id);
        var free = byFreeness[true].Select(id => KeyValuePair.Create(id, CountMap.Unlimited));
        var held = owned.Where(entry => entry.Value > 0 && byFreeness[false].Contains(entry.Key));
        return new(free.Concat(held));
    }
}
