namespace QuorvelSdk.Utils;

/// <summary>
/// Takes a text packet apart from left to right. A read that does not fit throws
/// <see cref="ArgumentOutOfRangeException"/> and leaves the cursor where it was.
/// </summary>
public struct StringCursor(string str)
{
    private int index;

    public readonly bool IsEnded => index == str.Length;

    public string Read(int count)
    {
        var piece = str.Substring(index, count);
        index += count;
        return piece;
    }

    /// <summary>Reads up to the next delimiter and moves past it, whether or not it is included.</summary>
    public string ReadTo(char chr, bool includeEnd = false) =>
        ReadToDelimiter(str.IndexOf(chr, index), 1, includeEnd);

    /// <inheritdoc cref="ReadTo(char, bool)"/>
    public string ReadTo(string phrase, bool includeEnd = false) =>
        ReadToDelimiter(str.IndexOf(phrase, index, StringComparison.Ordinal), phrase.Length, includeEnd);

    public string ReadToEnd() => Read(str.Length - index);

    public void Skip(int count) => index += count;

    public void Reset() => index = 0;

    private string ReadToDelimiter(int position, int delimiterLength, bool includeEnd)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        var next = position + delimiterLength;
        var piece = str[index..(includeEnd ? next : position)];
        index = next;
        return piece;
    }
}
