namespace Api.Models;

/// <summary>A message from the server or the player's team, with a payload typed by its kind.</summary>
public class InboxMessage
{
    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime Time { get; set; } = DateTime.UtcNow;
    public long Id { get; set; }
    public string UserId { get; set; } = "";
    public InboxMessageType MessageType { get; set; }
    public JToken? Data { get; set; }

    public InboxMessageData? ParseData() => InboxMessageData.Parse(MessageType, Data);

    /// <exception cref="InvalidCastException">The payload is of another type.</exception>
    public T? ParseData<T>()
        where T : InboxMessageData => (T?)ParseData();
}
