namespace QuorvelSdk.Models;

/// <summary>A named event pushed by the server. Ids grow per sender, so that repeats can be dropped.</summary>
public sealed record EventPushMessage(string sender, long id, bool ack, string? name, JToken? data)
{
    public static EventPushMessage Parse(string text) =>
        JsonConvert.DeserializeObject<EventPushMessage>(text) is { sender: not null } message
            ? message
            : throw new FormatException("A pushed event must name its sender.");

    public string Serialize() => JsonConvert.SerializeObject(this);
}

/// <summary>The client's answer to an event that asked to be acknowledged.</summary>
public sealed record EventAckMessage(string sender, long id)
{
    public static EventAckMessage Parse(string text) =>
        JsonConvert.DeserializeObject<EventAckMessage>(text) is { sender: not null } message
            ? message
            : throw new FormatException("An acknowledgement must name the event's sender.");

    public string Serialize() => JsonConvert.SerializeObject(this);
}
