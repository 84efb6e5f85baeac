namespace Tavorin.LocalServer;

/// <summary>A text in both of the game's languages.</summary>
public sealed record Phrase(string English, string Persian)
{
    public const string EnglishName = "English";
    public const string PersianName = "Persian";

    public string In(string language) => language == PersianName ? Persian : English;

    /// <summary>A copy of a document in which every phrase has become its text in one language.</summary>
    public static JToken Resolve(JToken document, string language) =>
        document switch
        {
            JObject phrase when phrase.ContainsKey(EnglishName) => (phrase[language] ?? phrase[EnglishName]!).DeepClone(),
            JObject record => new JObject(record.Properties().Select(member => new JProperty(member.Name, Resolve(member.Value, language)))),
            JArray list => new JArray(list.Select(item => Resolve(item, language))),
            _ => document.DeepClone(),
        };
}
