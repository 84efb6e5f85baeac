using System.Globalization;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Tavorin.LocalServer;

/// <summary>
/// Holds request bodies to the nullability of the positional records that they are read into, and their ids, by
/// the member's name, to the length of an id.
/// </summary>
internal sealed class RequiredMembersResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (
            member is PropertyInfo declared
            && declared.DeclaringType!.GetConstructor(Type.EmptyTypes) is null
            && new NullabilityInfoContext().Create(declared).ReadState == NullabilityState.NotNull
        )
        {
            property.Required = Required.Always;
        }
        return Bounded(property);
    }

    // A positional record is read through its constructor, which takes none of the member's converters for items.
    protected override JsonProperty CreatePropertyFromConstructorParameter(
        JsonProperty? matchingMemberProperty,
        ParameterInfo parameterInfo
    ) => Bounded(base.CreatePropertyFromConstructorParameter(matchingMemberProperty, parameterInfo));

    private static JsonProperty Bounded(JsonProperty property)
    {
        if (IsId(property.PropertyName!) && property.PropertyType == typeof(string))
            property.Converter = BoundedId.Instance;
        else if (IsId(property.PropertyName!.TrimEnd('s')) && property.PropertyType == typeof(List<string>))
            property.ItemConverter = BoundedId.Instance;
        return property;
    }

    private static bool IsId(string name) => name == "id" || name.EndsWith("Id", StringComparison.Ordinal);

    private sealed class BoundedId : JsonConverter<string>
    {
        public static readonly BoundedId Instance = new();

        public override bool CanWrite => false;

        public override string? ReadJson(
            JsonReader reader,
            Type objectType,
            string? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        ) =>
            reader.TokenType switch
            {
                JsonToken.Null => null,
                JsonToken.StartObject or JsonToken.StartArray => throw new JsonSerializationException(
                    $"The id at {reader.Path} is no text."
                ),
                _ when Convert.ToString(reader.Value, CultureInfo.InvariantCulture)
                        is { Length: <= Call.MaxIdLength } id => id,
                _ => throw new JsonSerializationException($"The id at {reader.Path} is too long."),
            };

        public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
