namespace Bingo.UI;

/// <summary>The phrase packs and the current language. An untranslated phrase shows as its English key.</summary>
public static partial class Localize
{
    public const string LanguagePacksDir = "Localization/Packs";
    public const string DefaultFontsDir = "Localization/DefaultFonts";
    public const string LanguagePref = "Localize.Language";

    private static readonly Dictionary<string, Dictionary<string, string>> phrasePacks = [];
    private static Dictionary<string, string>? currentPack;
    private static string _currentLanguage = "";
    private static Font? _font;

    /// <summary>Raised with a key that <c>Get</c> was asked for and the pack lacks.</summary>
    public static event Action<string>? Missing;

    /// <summary>Raised when a language has been chosen.</summary>
    public static event Action? Changed;

    public static string DefaultLanguage { get; set; } = Language.English;

    public static string CurrentLanguage
    {
        get => _currentLanguage == "" ? _currentLanguage = DefaultLanguage : _currentLanguage;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _currentLanguage = value;
            changePack();
            Prefs.SetString(LanguagePref, value);
            Prefs.Save();
            Changed?.Invoke();
        }
    }

    /// <summary>Chosen once and kept across language switches, so each language's font covers both scripts.</summary>
    public static Font CurrentFont => _font ??= LoadFont(CurrentLanguage);

    public static void Init()
    {
        phrasePacks.Clear();
        foreach (var path in Content.List(LanguagePacksDir))
            EngineLog.Guard(LoadPack, path);

        var stored = Prefs.GetString(LanguagePref);
        _currentLanguage = stored == "" ? DefaultLanguage : stored;
        changePack();
        Phrases.Translator = Lookup;
        Phrases.LanguageSource = () => CurrentLanguage;
    }

    /// <summary>The phrase for a key written in the code, always run through composite formatting.</summary>
    public static string Get(string key, params object?[] args) => Format(currentPack, key, args);

    /// <summary>The same in a named language. The array is explicit, or a text argument would read as the key.</summary>
    public static string Get(string lang, string key, object?[] args) =>
        Format(lang == CurrentLanguage ? currentPack : phrasePacks.GetValueOrDefault(lang), key, args);

    /// <summary>Translates text from outside, such as a server's message, which may be absent or hold braces.</summary>
    public static string Lookup(string? text) =>
        text is null ? "" : currentPack?.GetValueOrDefault(text) ?? text;

    /// <summary>Makes a language both the default and the current one.</summary>
    public static void SwitchTo(string language)
    {
        DefaultLanguage = language;
        Init();
        CurrentLanguage = language;
    }

    public static bool IsRtl() => IsRtl(CurrentLanguage);

    public static bool IsRtl(string language) => language is Language.Persian or Language.Arabic;

    public static Dictionary<string, Dictionary<string, string>> GetPacks() => phrasePacks;

    public static void ClearPrefs()
    {
        Prefs.DeleteKey(LanguagePref);
        Prefs.Save();
        EngineLog.Info("Cleared");
    }

    /// <summary>A font resource lists system font families in order of preference.</summary>
    public static Font LoadFont(string language)
    {
        var path = $"{DefaultFontsDir}/{language}";
        return Content.Exists(path) ? new Font(Content.Json<string[]>(path)!) : new Font("Arial");
    }

    private static void LoadPack(string path) =>
        phrasePacks.Add(Path.GetFileName(path), Content.Json<Dictionary<string, string>>(path)!);

    private static void changePack()
    {
        currentPack =
            phrasePacks.GetValueOrDefault(_currentLanguage)
            ?? phrasePacks.GetValueOrDefault(Language.English)
            ?? phrasePacks.Values.FirstOrDefault();
        Content.Language = CurrentLanguage;
        Font.Default = CurrentFont;
    }

    private static string Format(Dictionary<string, string>? pack, string key, object?[] args)
    {
        ArgumentNullException.ThrowIfNull(key);
        var text = pack?.GetValueOrDefault(key);
        if (text is null && key != "")
            Missing?.Invoke(key);
        return string.Format(text ?? key, args);
    }
}
