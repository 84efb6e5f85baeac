namespace Bingo.Shared;

/// <summary>The catalogue ids of the cards and spheres that the client knows, by kind, and their pictures.</summary>
public static class Kinds
{
    public static readonly List<string> CardIds = IdsOf<UserInventory.CardTypes>();
    public static readonly List<string> SphereIds = IdsOf<UserInventory.SphereTypes>();

    /// <summary>An unknown id counts as the plainest kind.</summary>
    public static int OfCard(string id) => Math.Max(CardIds.IndexOf(id), 0);

    /// <inheritdoc cref="OfCard"/>
    public static int OfSphere(string id) => Math.Max(SphereIds.IndexOf(id), 0);

    /// <summary>A small card, 240 by 168, for tiles and prizes.</summary>
    public static Sprite? CardIcon(int kind) => $"cards/icon_{CardIds[kind]}";

    /// <summary>A filled sphere on its stand, 240 by 240, for tiles and prizes.</summary>
    public static Sprite? SphereIcon(int kind) => $"spheres/icon_{SphereIds[kind]}";

    private static List<string> IdsOf<TKind>()
        where TKind : struct, Enum => [.. Enum.GetNames<TKind>().Select(name => name.ToLowerInvariant())];
}
