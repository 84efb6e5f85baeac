namespace Bingo.GameLogic;

/// <summary>The one shuffle of the game: a key is drawn per item, in order, and ties keep their order.</summary>
internal static class KeyedShuffle
{
    public static T[] ShuffledBy<T>(this IEnumerable<T> source, Func<int> drawKey)
    {
        var items = source.ToArray();
        var keys = new long[items.Length];

        // The position in the low half makes every key distinct, and so the unstable sort stable.
        for (var index = 0; index < keys.Length; index++)
            keys[index] = ((long)drawKey() << 32) | (uint)index;

        Array.Sort(keys, items);
        return items;
    }
}
