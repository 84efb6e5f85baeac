/*
 * Validates the weighted generator list of a card, table or sphere, throwing with the owner's kind
 * and id on the first rule broken.
 */
namespace Bingo.GameLogic;

/// <summary>Catches broken catalog data by name, before a draw fails on it for only some seeds.</summary>
internal static class GeneratorRules
{
    public static void Check(List<CollectibleGenerator>? generators, string ownerKind, string ownerId)
    {
        if (generators is null || !generators.Exists(generator => generator.weight > 0))
            throw new InvalidDataException(
                $"The {ownerKind} '{ownerId}' has no generator with a positive weight."
            );

        if (generators.Find(LacksRange) is { } broken)
            throw new InvalidDataException(
                $"The {ownerKind} '{ownerId}' has a {broken.type} generator whose range is not [least, greatest]."
            );
    }

    /// <summary>
    /// Null, [5] and [6, 5] count as lacking and [5, 5] does not; a generator with no positive
    /// weight passes whatever its range.
    /// </summary>
    private static bool LacksRange(CollectibleGenerator generator) =>
        generator.weight > 0
        && GameLogicV2.Collectible.Pays(generator.type)
        && !(generator.range is [var least, var greatest] && least <= greatest);
}
