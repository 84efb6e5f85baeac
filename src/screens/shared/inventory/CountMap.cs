namespace Bingo.Shared;

/// <summary>How many of each card or sphere can be used, in the order in which they are offered.</summary>
public sealed class CountMap(IEnumerable<KeyValuePair<string, int>> counts)
    : OrderedDictionary<string, int>(counts)
{
    /// <summary>The count of a free kind.</summary>
    public const int Unlimited = -1;
}
