namespace Bingo.Core;

// Match states replay these picks on other machines, so the number of draws must never change.
public static partial class Utils
{
    public static Random SharedRandom => Random.Shared;

    /// <summary>One uniform pick; the default value, without a draw, when there is nothing to pick.</summary>
    public static T? GetRandomItem<T>(IEnumerable<T> items, Func<int, int>? getRandom = null)
    {
        var candidates = items as IReadOnlyList<T> ?? [.. items];
        if (candidates.Count == 0)
            return default;

        getRandom ??= SharedRandom.Next;
        return candidates[getRandom(candidates.Count)];
    }

    /// <summary>One pick by weight; the default value, without a draw, when there is nothing to pick.</summary>
    public static T? GetWeightedRandomItem<T>(
        IEnumerable<(int weight, T item)> items,
        Func<int, int, int>? getRandom = null
    )
    {
        var candidates = items.ToList();
        if (candidates.Count == 0)
            return default;

        candidates.RemoveAll(candidate => candidate.weight <= 0);
        if (candidates.Count == 0)
            throw new ArgumentException("No item has a positive weight.", nameof(items));

        getRandom ??= SharedRandom.Next;
        var remaining = getRandom(1, candidates.Sum(candidate => candidate.weight) + 1);
        foreach (var (weight, item) in candidates)
        {
            remaining -= weight;
            if (remaining <= 0)
                return item;
        }
        return candidates[0].item;
    }

    /// <summary>Pairs items and weights by position; an item without a weight never wins.</summary>
    public static T? GetWeightedRandomItem<T>(
        IEnumerable<T> items,
        IReadOnlyList<int> weights,
        Func<int, int, int>? getRandom = null
    ) =>
        GetWeightedRandomItem(
            items.Select((item, index) => (index < weights.Count ? weights[index] : 0, item)),
            getRandom
        );
}
