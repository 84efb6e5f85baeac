/*
 * Writes a packet as the string from its Serialize method and rebuilds it through Parse, while a
 * null packet and a JSON null stand for each other in both directions.
 */
namespace Api.Models;

/// <summary>Carries a team-room packet inside a JSON document as one string.</summary>
public sealed class TeamRoomPacketConverter : JsonConverter<TeamRoomPacket>
{
    public override void WriteJson(JsonWriter writer, TeamRoomPacket? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.Serialize());

    public override TeamRoomPacket? ReadJson(
        JsonReader reader,
        Type objectType,
        TeamRoomPacket? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => serializer.Deserialize<string>(reader) is { } text ? TeamRoomPacket.Parse(text) : null;
}
