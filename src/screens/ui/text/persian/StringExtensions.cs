/*
 * Reverses the characters of a whole string, the order of its lines, or the characters within each
 * line.
 */
namespace Bingo.UI;

/// <summary>Turns text between reading order and the left-to-right order in which it is drawn.</summary>
public static class StringExtensions
{
    public static string Reverse(this string str) =>
        str.Length < 2
            ? str
            : string.Create(
                str.Length,
                str,
                static (reversed, source) =>
                {
                    source.CopyTo(reversed);
                    reversed.Reverse();
                }
            );

    public static string ReverseLines(this string str) => string.Join('\n', Enumerable.Reverse(Lines(str)));

    /// <summary>
    /// Each line is turned where it stands: "ab\ncd" gives "ba\ndc" here and "cd\nab" from
    /// ReverseLines.
    /// </summary>
    public static string ReverseEachLine(this string str) => string.Join('\n', Lines(str).Select(Reverse));

    private static string[] Lines(string str) => str.Split('\r', '\n');
}
