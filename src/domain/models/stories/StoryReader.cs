using Newtonsoft.Json.Serialization;

namespace Api.Models;

/// <summary>
/// Reads the story documents that ship with the game. Their member names match exactly, case included: a member
/// spelt otherwise is left out, as if it were absent, so a slip shows in the content test and not only on screen.
/// </summary>
public static class StoryReader
{
    private static readonly JsonSerializer serializer = JsonSerializer.CreateDefault();

    /// <exception cref="JsonException">The text is not a JSON document of that shape.</exception>
    public static T Read<T>(string text)
        where T : class
    {
        var document = JToken.Parse(text);
        KeepExactNames(document, typeof(T));
        return document.ToObject<T>(serializer) ?? throw new JsonException("The document is empty.");
    }

    private static void KeepExactNames(JToken token, Type type)
    {
        switch (serializer.ContractResolver.ResolveContract(type), token)
        {
            case (JsonObjectContract contract, JObject record):
                foreach (var member in record.Properties().ToList())
                {
                    var property = contract.Properties.FirstOrDefault(known =>
                        string.Equals(known.PropertyName, member.Name, StringComparison.Ordinal)
                    );
                    if (property?.PropertyType is { } memberType)
                        KeepExactNames(member.Value, memberType);
                    else
                        member.Remove();
                }
                break;
            case (JsonArrayContract contract, JArray list) when contract.CollectionItemType is { } itemType:
                foreach (var item in list)
                    KeepExactNames(item, itemType);
                break;
        }
    }
}
