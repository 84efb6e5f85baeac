using System.Collections;

namespace Bingo.Core;

/// <summary>Small helpers used by every layer.</summary>
public static partial class Utils
{
    public static HashSet<T> ToHashSet<T>(IEnumerable<T> col) => [.. col];

    /// <summary>Stores what the builder makes of the current value, or of the default when there is none.</summary>
    public static void Update<K, V>(this IDictionary<K, V> dct, K key, Func<V?, V> valueBuilder)
    {
        dct.TryGetValue(key, out var current);
        dct[key] = valueBuilder(current);
    }

    public static void UpdateValue(IDictionary dct, object key, object? val) => dct[key] = val;

    public static object? Get(IDictionary dct, object key, object? defaultValue) =>
        dct.Contains(key) ? dct[key] : defaultValue;
}
