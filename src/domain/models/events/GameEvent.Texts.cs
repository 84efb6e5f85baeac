namespace Api.Models;

public partial class GameEvent
{
    private const string English = "English";

    /// <summary>The title in a language, or in English when the event lacks that language.</summary>
    public string TitleIn(string language) => In(Title, language);

    /// <summary>The short description in a language, or in English when the event lacks that language.</summary>
    public string DescriptionIn(string language) => In(Description, language);

    private static string In(Dictionary<string, string> texts, string language) =>
        texts.GetValueOrDefault(language) is { Length: > 0 } text
            ? text
            : texts.GetValueOrDefault(English) ?? "";
}
