/*
 * Picks a text in the requested language, else in English, else the dictionary's first entry; null
 * or empty translations give null.
 */
namespace QuorvelSdk.Models;

/// <summary>Chooses among the translations of a notice's text.</summary>
internal static class NoticeText
{
    private const string FallbackLanguage = "English";

    public static string? Pick(Dictionary<string, string>? texts, string language)
    {
        if (texts is null)
            return null;

        return texts.TryGetValue(language, out var text) || texts.TryGetValue(FallbackLanguage, out text)
            ? text
            : texts.Values.FirstOrDefault();
    }
}
