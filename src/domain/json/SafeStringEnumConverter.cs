using Newtonsoft.Json.Converters;

namespace QuorvelSdk.Utils;

/// <summary>Writes member names and reads anything unknown as a fallback, so old clients survive new kinds.</summary>
public sealed class SafeStringEnumConverter(object defaultValue) : StringEnumConverter
{
    public object DefaultValue { get; } = defaultValue;

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType is not (JsonToken.String or JsonToken.Integer))
        {
            // An object or array has to be consumed whole, or the members after it would be misread.
            reader.Skip();
            return DefaultValue;
        }

        try
        {
            return base.ReadJson(reader, objectType, existingValue, serializer) ?? DefaultValue;
        }
        catch (JsonSerializationException)
        {
            return DefaultValue;
        }
    }
}
