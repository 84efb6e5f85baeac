namespace Tavorin.LocalServer;

/// <summary>JSON as the server stores and sends it.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings)
        ?? throw new JsonSerializationException($"Expected {typeof(T).Name}, found nothing.");
}
