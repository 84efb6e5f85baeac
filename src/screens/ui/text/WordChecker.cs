using System.Text.RegularExpressions;

namespace Bingo.UI;

/// <summary>Filters text that one player types and others see.</summary>
public static partial class WordChecker
{
    private const string Censored = "****";
    private const string persianChars = PersianMap.WordChars;

    public enum WordState
    {
        Usable,
        BadWord,
        InvalidFormat,
    }

    [GeneratedRegex($"[^A-Za-z0-9{persianChars}]")]
    private static partial Regex alphanumericFilterRE { get; }

    // Besides letters and digits a line of talk keeps the marks people write by, and the non-joiner that
    // Persian words need; controls and direction overrides, which could make a line read as another, do not pass.
    [GeneratedRegex($"[^A-Za-z0-9{persianChars}\u06F0-\u06F9\u200C .,!?;:'\"()\\-\u060C\u061B\u061F«»]")]
    private static partial Regex notChatCharacterRE { get; }

    [GeneratedRegex(@"\s+")]
    private static partial Regex blankRunRE { get; }

    [GeneratedRegex("([A-Za-z0-9$@!üö]+)")]
    private static partial Regex englishRE { get; }

    [GeneratedRegex($"[{persianChars}]+")]
    private static partial Regex persianRE { get; }

    [GeneratedRegex(@"(.)\1+")]
    private static partial Regex Repeats { get; }

    [GeneratedRegex(@"\A[A-Za-z0-9!_]{4,20}\z")]
    private static partial Regex NameFormat { get; }

    [GeneratedRegex("[^a-z0-9_]")]
    private static partial Regex NotUsernameCharacter { get; }

    /// <summary>Whether a proposed name may be used.</summary>
    public static WordState CheckWord(string word)
    {
        if (!NameFormat.IsMatch(word))
            return WordState.InvalidFormat;
        return censorLine(word) == word ? WordState.Usable : WordState.BadWord;
    }

    /// <summary>Replaces each offensive word with four asterisks, and Arabic letter forms with Persian ones.</summary>
    public static string CensorText(string txt) =>
        string.IsNullOrEmpty(txt)
            ? txt
            : string.Join('\n', Unify(txt, persianOnly: true).Split('\n').Select(censorLine));

    /// <summary>Maps look-alike characters onto one form and drops carriage returns.</summary>
    public static string Unify(string txt, bool persianOnly)
    {
        var partners = persianOnly ? persianUnifiers : unifiers;
        return string.Concat(
            txt.Replace("\r", "").Select(character => partners.GetValueOrDefault(character, character))
        );
    }

    public static string ToAlphaNumericOnly(string input) => alphanumericFilterRE.Replace(input, "");

    /// <summary>
    /// A line of free text as others may see it: words keep their spaces, any run of blanks or line breaks
    /// becomes one space, and characters outside letters, digits and common punctuation are dropped.
    /// </summary>
    public static string ToChatLine(string input) =>
        blankRunRE.Replace(notChatCharacterRE.Replace(blankRunRE.Replace(input, " "), ""), " ").Trim();

    public static string FixUsername(string username) => NotUsernameCharacter.Replace(username, "_");

    public static bool IsAllUnderline(string username) =>
        username.Length > 0 && username.All(character => character == '_');

    public static bool IsPersian(string username) => persianRE.IsMatch(username);

    public static string censorLine(string line)
    {
        var latinCensored = englishRE.Replace(line, run => censorWord(run.Value, isPersian: false));
        return persianRE.Replace(latinCensored, run => censorWord(run.Value, isPersian: true));
    }

    public static string censorWord(string word, bool isPersian)
    {
        var unified = Unify(word, persianOnly: false);
        var isBad = isPersian
            ? badWordsPersian.Any(filterSingleRep(unified).Contains)
            : HoldsLatinBadWord(unified) || HoldsLatinBadWord(unified.Replace('u', 'o'));
        return isBad ? Censored : word;
    }

    /// <summary>Shortens every run of one character to a single one.</summary>
    public static string filterSingleRep(string input) => Repeats.Replace(input, "$1");

    /// <summary>Shortens every longer run of one character to two.</summary>
    public static string filterDualRep(string input) => Repeats.Replace(input, "$1$1");

    private static bool HoldsLatinBadWord(string spelling) =>
        badWords1.Any(filterSingleRep(spelling).Contains) || badWords2.Any(filterDualRep(spelling).Contains);
}
