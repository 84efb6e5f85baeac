namespace Tavorin.LocalServer;

/// <summary>JSON as the server stores and sends it.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>
    /// Writes what reads of the document over <paramref name="target"/>, and names each place that does not;
    /// whatever is not read keeps the value it had.
    /// </summary>
    public static void Populate(string text, object target, Action<string, Exception> onUnread)
    {
        var settings = new JsonSerializerSettings
        {
            DateTimeZoneHandling = Settings.DateTimeZoneHandling,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Error = (_, failure) =>
            {
                if (failure.CurrentObject == failure.ErrorContext.OriginalObject)
                    onUnread(failure.ErrorContext.Path ?? "", failure.ErrorContext.Error);
                failure.ErrorContext.Handled = true;
            },
        };
        try
        {
            JsonConvert.PopulateObject(text, target, settings);
        }
        catch (JsonException broken)
        {
            // The text breaks off, or is no document: what came before is in, the rest keeps its value.
            onUnread(broken is JsonReaderException { Path: { } path } ? path : "", broken);
        }
    }

    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings)
        ?? throw new JsonSerializationException($"Expected {typeof(T).Name}, found nothing.");
}
