namespace Bingo.UI;

// Any substring counts as a hit, so short words that hide inside common innocent ones are left out.
public static partial class WordChecker
{
    private const int AlphabetLength = 26;

    /// <summary>Latin words are kept rotated by half the alphabet, to spare the reader.</summary>
    private const int Rotation = AlphabetLength / 2;

    /// <summary>Matched after repeated letters collapse to one, so spelled without doubles.</summary>
    private static readonly string[] badWords1 = TurnBack(
        "sbpx",
        "fuvg",
        "ovgpu",
        "phag",
        "juber",
        "fyhg",
        "onfgneq",
        "jnaxre",
        "sntbg",
        "nfubyr",
        "chfl",
        "cbea",
        "qvyqb",
        "cravf",
        "intvan",
        "ergneq",
        "oybjwbo",
        "unaqwbo",
        "qhzonf",
        "wnpxnf",
        "qvpxurnq",
        "pbpxfbpx",
        "xbfxrfu",
        "xbfxuby",
        "wnxrfu",
        "znqnewraqr",
        "unebzmnqr"
    );

    /// <summary>Words that are harmless without their doubled letter.</summary>
    private static readonly string[] badWords2 = TurnBack("avttre", "avttn", "obyybpx");

    private static readonly string[] badWordsPersian =
    [
        "جنده",
        "جَنده",
        "جاکش",
        "کسکش",
        "کصکش",
        "کُسکش",
        "کسخل",
        "کصخل",
        "کُسخل",
        "کسشعر",
        "کصشعر",
        "کسشر",
        "کصشر",
        "کسمادر",
        "کصمادر",
        "کُص",
        "کیرم",
        "کیری",
        "کیرت",
        "کیرخر",
        "کونده",
        "کونکش",
        "کونگشاد",
        "گایدم",
        "گایده",
        "بگای",
        "قحبه",
        "قرمساق",
        "قُرمساق",
        "دیوث",
        "دَیوث",
        "پفیوز",
        "حرامزاده",
        "حرومزاده",
        "حرام\u200Cزاده",
        "پدرسگ",
        "پدر\u200Cسگ",
        "مادرسگ",
        "بیناموس",
        "بیشرف",
        "تخمسگ",
        "خارکسه",
    ];

    private static readonly Dictionary<char, char> persianUnifiers = new()
    {
        ['\u0643'] = '\u06A9', // Arabic kaf
        ['\u064A'] = '\u06CC', // Arabic yeh
        ['\u0649'] = '\u06CC', // alef maksura
        ['\u0626'] = '\u06CC', // yeh with hamza above
        ['\u0623'] = '\u0627', // alef with hamza above
        ['\u0625'] = '\u0627', // alef with hamza below
    };

    private static readonly Dictionary<char, char> unifiers = new(persianUnifiers)
    {
        ['$'] = 's',
        ['5'] = 's',
        ['@'] = 'a',
        ['3'] = 'e',
        ['1'] = 'l',
        ['0'] = 'o',
        ['4'] = 'a',
        ['6'] = 'b',
        ['2'] = 'z',
        ['!'] = 'i',
        ['7'] = 't',
        ['9'] = 'g',
        ['ö'] = 'o',
        ['ü'] = 'u',
    };

    private static string[] TurnBack(params string[] words) =>
        [.. words.Select(word => string.Concat(word.Select(Rotate)))];

    private static char Rotate(char letter) => (char)('a' + (letter - 'a' + Rotation) % AlphabetLength);
}
