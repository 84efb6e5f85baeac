using System.Text;
using System.Text.RegularExpressions;

namespace Bingo.UI;

/// <summary>Turns Persian text in reading order into the glyphs that a left-to-right renderer must draw.</summary>
public static partial class PersianMap
{
    private const int Isolated = 0;
    private const int Initial = 1;
    private const int Medial = 2;
    private const int Final = 3;

    [GeneratedRegex($"[{persianChars}]")]
    private static partial Regex persianRE { get; }

    /// <summary>Persian words and the blanks between them.</summary>
    [GeneratedRegex($"[{persianChars}]+(?: +[{persianChars}]+)*")]
    private static partial Regex persianStretchRE { get; }

    /// <summary>A Persian run followed by a run of everything else; either may be empty.</summary>
    [GeneratedRegex($"(?<fa>[{persianChars}]*)(?<nfa>[^{persianChars}]*)")]
    private static partial Regex wordRE { get; }

    /// <summary>A run's body and one blank from each of its ends.</summary>
    [GeneratedRegex(@"\A(\s)*(.*?)(\s)*\z", RegexOptions.Singleline)]
    private static partial Regex spaceRE { get; }

    /// <summary>The display form of a text. <paramref name="keepLength"/> forgoes the lam-alef ligatures.</summary>
    public static string FixPersian(string str, bool keepLength = false) => ConvertPersian(str, keepLength);

    // A text with no Persian in it, such as a figure, stays as it is, line by line.
    public static string ConvertPersian(string str, bool keepLength = false) =>
        HasPersianChar(str)
            ? string.Join('\n', str.Split('\n').Select(line => convertLine(line, keepLength)))
            : str;

    /// <summary>The display form of a left-to-right text: each Persian stretch turns round, and nothing else moves.</summary>
    public static string FixPersianWithinLeftToRight(string str) =>
        persianStretchRE.Replace(str, stretch => convertLine(stretch.Value, keepLength: false));

    /// <summary>
    /// Each letter in the joined form it is drawn in, without ligatures, and where it stands in reading order: a
    /// text as wide as its display form, that lines can be broken in from its first word on.
    /// </summary>
    public static string JoinedInReadingOrder(string str) =>
        string.Join('\n', str.Split('\n').Select(line => convertWord(line, keepLength: true).Reverse()));

    public static bool HasPersianChar(string txt) => persianRE.IsMatch(txt);

    /// <summary>Whether more of a text's letters are Persian than not, so that it reads right to left.</summary>
    public static bool MostlyPersian(string text)
    {
        var persian = text.Count(letter => persianChars.Contains(letter));
        return persian > 0 && persian > text.Count(char.IsLetter) - persian;
    }

    public static bool isPersian(string word) => word.AsSpan().ContainsAny(persianChars);

    /// <summary>Reverses the order of a line's runs; Latin words and numbers still read left to right.</summary>
    public static string convertLine(string line, bool keepLength)
    {
        if (!HasPersianChar(line))
            return line;

        var display = new StringBuilder(line.Length);
        foreach (var runs in wordRE.Matches(line).Reverse())
        {
            display.Append(MixedRun.Display(spaceRE.Replace(runs.Groups["nfa"].Value, "$1$2$3")));
            display.Append(convertWord(runs.Groups["fa"].Value, keepLength));
        }
        return display.ToString();
    }

    /// <summary>Joins the letters of one Persian run and reverses it.</summary>
    public static string convertWord(string word, bool keepLength)
    {
        var glyphs = new List<char>(word.Length);
        for (var i = 0; i < word.Length; i++)
        {
            var letter = word[i];
            if (!map.TryGetValue(letter, out var forms))
            {
                glyphs.Add(Mirror(letter));
                continue;
            }

            var before = FindNeighbour(word, i, direction: -1);
            var after = FindNeighbour(word, i, direction: 1);
            var form = getGlyphType(letter, before?.Character, after?.Character);
            if (
                !keepLength
                && after is { } alef
                && doubleMap.TryGetValue($"{letter}{alef.Character}", out var ligatures)
            )
            {
                forms = ligatures;
                i = alef.Index;
            }
            glyphs.Add(forms[form]);
        }

        glyphs.Reverse();
        return string.Concat(glyphs);
    }

    /// <summary>The form a letter takes between its neighbours: 0 isolated, 1 initial, 2 medial, 3 final.</summary>
    public static int getGlyphType(char chr, char? before, char? after)
    {
        var joinsBefore = before is { } previous && afterStick.Contains(previous);
        var joinsAfter = after is { } next && afterStick.Contains(chr) && map.ContainsKey(next);
        return (joinsBefore, joinsAfter) switch
        {
            (false, false) => Isolated,
            (false, true) => Initial,
            (true, true) => Medial,
            (true, false) => Final,
        };
    }

    private static (int Index, char Character)? FindNeighbour(string word, int from, int direction)
    {
        for (var i = from + direction; i >= 0 && i < word.Length; i += direction)
        {
            if (!tashkil.Contains(word[i]))
                return (i, word[i]);
        }
        return null;
    }

    private static char Mirror(char character) =>
        character switch
        {
            '«' => '»',
            '»' => '«',
            _ => character,
        };
}
