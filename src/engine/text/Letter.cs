/*
 * Turns a string into a flat list of letters, each with its glyph and colour already chosen. Read
 * walks the text once: a tag adds no letter and only changes the running bold depth or the stack
 * of colours, and whatever is not a tag becomes a letter in the current style.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavorin.Engine;

/// <summary>One character of a text, with the style that markup gave it.</summary>
/// <param name="Index">Its place in the source string.</param>
internal readonly partial record struct Letter(int Index, int Character, Glyph Glyph, Color? Color)
{
    public bool IsSpace => Character == ' ';
    public bool IsLineBreak => Character == '\n';

    /// <summary>Splits a text into letters. With markup, &lt;b&gt; and &lt;color=#rrggbb&gt; style what they enclose.</summary>
    public static List<Letter> Read(string text, Font font, bool bold, bool markup) =>
        Read(text, font, bold, markup, new List<Letter>(text.Length));

    /// <summary>The same, into a list whose letters it replaces.</summary>
    public static List<Letter> Read(string text, Font font, bool bold, bool markup, List<Letter> letters)
    {
        letters.Clear();
        var colors = markup ? new Stack<Color?>() : null;
        var boldDepth = bold ? 1 : 0;
        for (var index = 0; index < text.Length; )
        {
            // A '<' that starts no known tag falls through and is kept as an ordinary letter.
            if (markup && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag)
            {
                // A colour that cannot be parsed still pushes null, so that its closing tag
                // removes that entry and not the enclosing colour.
                if (tag.Value is "<b>" or "</b>")
                    boldDepth += tag.Value == "<b>" ? 1 : -1;
                else if (tag.Value == "</color>")
                    colors!.TryPop(out _);
                else
                    colors!.Push(
                        Engine.Color.TryParse(tag.Groups[1].ValueSpan, out var color) ? color : null
                    );
                index += tag.Length;
                continue;
            }

            // A surrogate pair gives one letter and a length of 2; a lone half decodes to the
            // replacement character with length 1.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            // Line breaks are control characters, so they stay in the list with no width, where
            // IsLineBreak finds them.
            var isUnseen = Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control;
            var glyph = isUnseen
                ? font.GlyphFor(' ', false) with
                {
                    Advance = 0,
                }
                : font.GlyphFor(rune.Value, boldDepth > 0);
            letters.Add(
                new(index, rune.Value, glyph, colors?.TryPeek(out var current) == true ? current : null)
            );
            index += length;
        }
        return letters;
    }

    /// <summary>
    /// \G ties the match to the given index; without it, Match could return a tag further on.
    /// </summary>
    [GeneratedRegex(@"\G<(?:/?b|/color|color=([^<>]*))>")]
    private static partial Regex Tag();
}
