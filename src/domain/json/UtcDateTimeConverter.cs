/*
 * Normalises JSON dates to UTC in both directions. Reading lets the base converter parse first and
 * then adjusts the result; writing adjusts first and leaves the format to the JSON writer.
 */
using System.Globalization;
using Newtonsoft.Json.Converters;

namespace QuorvelSdk.Utils;

/// <summary>Keeps a date in UTC: by default one with an offset would be read into the machine's time zone.</summary>
public sealed class UtcDateTimeConverter : IsoDateTimeConverter
{
    public UtcDateTimeConverter() => Culture = CultureInfo.InvariantCulture;

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) =>
        base.ReadJson(reader, objectType, existingValue, serializer) switch
        {
            DateTime time => ToUtc(time),
            DateTimeOffset time => time.UtcDateTime,
            var other => other,
        };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value is DateTime time ? ToUtc(time) : value);

    /// <summary>
    /// Only a Local time is shifted. An Unspecified one counts as UTC already, so 12:00 without an
    /// offset stays 12:00.
    /// </summary>
    private static DateTime ToUtc(DateTime time) =>
        time.Kind == DateTimeKind.Local
            ? time.ToUniversalTime()
            : DateTime.SpecifyKind(time, DateTimeKind.Utc);
}
