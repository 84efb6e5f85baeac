namespace Api.Models;

/// <summary>What an event's metadata document says about it. Its members are read in any case.</summary>
public sealed class EventMetaData
{
    private static readonly JsonSerializer reader = JsonSerializer.CreateDefault();

    /// <summary>The application version the event needs, dotted as 1.4.2.</summary>
    public string? MinVersion { get; set; }
    public int MinCards { get; set; }
    public int MaxCards { get; set; }

    /// <summary>The event's rules, which the server words in the player's language.</summary>
    public string Description { get; set; } = "";
    public LiveOpsStory? LiveOpsStory { get; set; }

    /// <summary>
    /// An event may come without metadata, or with some that does not read: it then says nothing. A member that
    /// does not read says nothing either, and the others still count.
    /// </summary>
    public static EventMetaData Of(GameEvent gameEvent)
    {
        if (gameEvent.MetaData is not JObject document)
            return new();
        return new()
        {
            MinVersion = Member<string>(document, nameof(MinVersion)),
            MinCards = Member<int?>(document, nameof(MinCards)) ?? 0,
            MaxCards = Member<int?>(document, nameof(MaxCards)) ?? 0,
            Description = Member<string>(document, nameof(Description)) ?? "",
            LiveOpsStory = gameEvent.GetLiveOpsStory(),
        };
    }

    private static T? Member<T>(JObject document, string name)
    {
        if (
            document.GetValue(name, StringComparison.OrdinalIgnoreCase)
            is not { Type: not JTokenType.Null } value
        )
            return default;
        try
        {
            return value.ToObject<T>(reader);
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or ArgumentException
                        or FormatException
                        or OverflowException
                        or InvalidCastException
            )
        {
            return default;
        }
    }

    /// <summary>Whether the event needs a newer application. A version that does not read asks for none.</summary>
    public bool NeedsNewerThan(string appVersion) =>
        Version.TryParse(MinVersion, out var least)
        && Version.TryParse(appVersion, out var current)
        && least > current;
}
