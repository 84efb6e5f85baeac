namespace Bingo.Core;

/// <summary>The player's language as the layers below the screens see it; localisation plugs in at launch.</summary>
public static class Phrases
{
    public static Func<string, string> Translator { get; set; } = key => key;
    public static Func<string> LanguageSource { get; set; } = () => "English";

    /// <summary>The name of the current language, such as "Persian".</summary>
    public static string Language => LanguageSource();

    public static string Get(string key) => Translator(key);
}
