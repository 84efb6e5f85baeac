namespace Bingo.UI;

public static partial class PersianMap
{
    /// <summary>Combining vowel marks; they sit on a letter without breaking its joins.</summary>
    private const string tashkil = "\u064E\u0650\u064F\u0651\u0670\u0652\u064B\u064D\u064C";

    /// <summary>The letters that connect to the letter after them.</summary>
    private const string afterStick = "بپتثجچحخسشصضطظعغفقکكگلمنهیيئـ";

    /// <summary>The letters that connect only to the letter before them.</summary>
    private const string BeforeStickOnly = "آاأإدذرزژوؤة";

    private const string Hamza = "\u0621";

    /// <summary>Everything that a Persian word can be made of.</summary>
    internal const string WordChars = afterStick + BeforeStickOnly + Hamza + tashkil;

    private const string persianChars = WordChars + "«»";

    /// <summary>Each letter's isolated, initial, medial and final glyph.</summary>
    private static readonly Dictionary<char, string> map = new()
    {
        ['\u0622'] = "\uFE81\uFE81\uFE82\uFE82", // alef with madda above
        ['\u0627'] = "\uFE8D\uFE8D\uFE8E\uFE8E", // alef
        ['\u0623'] = "\uFE83\uFE83\uFE84\uFE84", // alef with hamza above
        ['\u0625'] = "\uFE87\uFE87\uFE88\uFE88", // alef with hamza below
        ['\u0628'] = "\uFE8F\uFE91\uFE92\uFE90", // beh
        ['\u067E'] = "\uFB56\uFB58\uFB59\uFB57", // peh
        ['\u062A'] = "\uFE95\uFE97\uFE98\uFE96", // teh
        ['\u062B'] = "\uFE99\uFE9B\uFE9C\uFE9A", // theh
        ['\u062C'] = "\uFE9D\uFE9F\uFEA0\uFE9E", // jeem
        ['\u0686'] = "\uFB7A\uFB7C\uFB7D\uFB7B", // tcheh
        ['\u062D'] = "\uFEA1\uFEA3\uFEA4\uFEA2", // hah
        ['\u062E'] = "\uFEA5\uFEA7\uFEA8\uFEA6", // khah
        ['\u062F'] = "\uFEA9\uFEA9\uFEAA\uFEAA", // dal
        ['\u0630'] = "\uFEAB\uFEAB\uFEAC\uFEAC", // thal
        ['\u0631'] = "\uFEAD\uFEAD\uFEAE\uFEAE", // reh
        ['\u0632'] = "\uFEAF\uFEAF\uFEB0\uFEB0", // zain
        ['\u0698'] = "\uFB8A\uFB8A\uFB8B\uFB8B", // jeh
        ['\u0633'] = "\uFEB1\uFEB3\uFEB4\uFEB2", // seen
        ['\u0634'] = "\uFEB5\uFEB7\uFEB8\uFEB6", // sheen
        ['\u0635'] = "\uFEB9\uFEBB\uFEBC\uFEBA", // sad
        ['\u0636'] = "\uFEBD\uFEBF\uFEC0\uFEBE", // dad
        ['\u0637'] = "\uFEC1\uFEC3\uFEC4\uFEC2", // tah
        ['\u0638'] = "\uFEC5\uFEC7\uFEC8\uFEC6", // zah
        ['\u0639'] = "\uFEC9\uFECB\uFECC\uFECA", // ain
        ['\u063A'] = "\uFECD\uFECF\uFED0\uFECE", // ghain
        ['\u0641'] = "\uFED1\uFED3\uFED4\uFED2", // feh
        ['\u0642'] = "\uFED5\uFED7\uFED8\uFED6", // qaf
        ['\u06A9'] = "\uFB8E\uFB90\uFB91\uFB8F", // keheh
        ['\u0643'] = "\uFED9\uFEDB\uFEDC\uFEDA", // kaf
        ['\u06AF'] = "\uFB92\uFB94\uFB95\uFB93", // gaf
        ['\u0644'] = "\uFEDD\uFEDF\uFEE0\uFEDE", // lam
        ['\u0645'] = "\uFEE1\uFEE3\uFEE4\uFEE2", // meem
        ['\u0646'] = "\uFEE5\uFEE7\uFEE8\uFEE6", // noon
        ['\u0648'] = "\uFEED\uFEED\uFEEE\uFEEE", // waw
        ['\u0624'] = "\uFE85\uFE85\uFE86\uFE86", // waw with hamza above
        ['\u0647'] = "\uFEE9\uFEEB\uFEEC\uFEEA", // heh
        ['\u0629'] = "\uFE93\uFE93\uFE94\uFE94", // teh marbuta
        ['\u06CC'] = "\uFBFC\uFBFE\uFBFF\uFBFD", // farsi yeh
        ['\u064A'] = "\uFEF1\uFEF3\uFEF4\uFEF2", // yeh
        ['\u0626'] = "\uFE89\uFE8B\uFE8C\uFE8A", // yeh with hamza above
        ['\u0640'] = "\u0640\u0640\u0640\u0640", // tatweel
    };

    /// <summary>The ligatures of lam with each alef, in the same order of forms.</summary>
    private static readonly Dictionary<string, string> doubleMap = new()
    {
        ["\u0644\u0622"] = "\uFEF5\uFEF5\uFEF6\uFEF6",
        ["\u0644\u0627"] = "\uFEFB\uFEFB\uFEFC\uFEFC",
        ["\u0644\u0623"] = "\uFEF7\uFEF7\uFEF8\uFEF8",
        ["\u0644\u0625"] = "\uFEF9\uFEF9\uFEFA\uFEFA",
    };
}
