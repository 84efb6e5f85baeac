using System.Globalization;
using Microsoft.AspNetCore.WebUtilities;

namespace Tavorin.LocalServer;

/// <summary>One admitted request. Whatever cannot be read from it is refused as malformed.</summary>
public sealed class Call(HttpContext context, string? userId, string body)
{
    /// <summary>Far above any id, ticket or name that this server gives out; anything longer is no id of ours.</summary>
    public const int MaxIdLength = 128;

    private static readonly JsonSerializerSettings BodySettings = new()
    {
        ContractResolver = new RequiredMembersResolver(),
        DateParseHandling = DateParseHandling.None,
    };

    public HttpContext Context => context;

    public string UserId => userId ?? throw new InvalidOperationException("This route has no player.");

    public string Language => LanguageOf(context.Request);

    /// <summary>This server's base address, as the caller reached it.</summary>
    public string ServerUrl => $"http://{context.Request.Host}";

    /// <summary>A browser cannot send the header, so the addresses of pages carry the language.</summary>
    public static string LanguageOf(HttpRequest request) =>
        request.Headers[ApiHeaders.Language] == Phrase.PersianName
        || request.Query["language"] == Phrase.PersianName
            ? Phrase.PersianName
            : Phrase.EnglishName;

    /// <summary>In a positional record, every member not marked nullable is required.</summary>
    public T Body<T>()
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(body, BodySettings) ?? throw Refusals.Malformed;
        }
        catch (Exception error) when (error is JsonException or OverflowException or FormatException)
        {
            throw Refusals.Malformed;
        }
    }

    /// <summary>A field of a posted HTML form; empty when absent.</summary>
    public string FormField(string name) => QueryHelpers.ParseQuery(body).GetValueOrDefault(name).ToString();

    /// <summary>A value of the path, or else of the query, no longer than an id.</summary>
    public string Text(string name) =>
        Find(name) is { Length: <= MaxIdLength } text ? text : throw Refusals.Malformed;

    public long Number(string name) => OptionalNumber(name) ?? throw Refusals.Malformed;

    public long Number(string name, long least, long most) =>
        Number(name) is var number && number >= least && number <= most ? number : throw Refusals.Malformed;

    public long? OptionalNumber(string name)
    {
        if (Find(name) is not { } text)
            return null;
        return long.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusals.Malformed;
    }

    /// <summary>False when absent.</summary>
    public bool Flag(string name) =>
        Find(name) is { } text && (bool.TryParse(text, out var flag) ? flag : throw Refusals.Malformed);

    private string? Find(string name)
    {
        var text = context.Request.RouteValues[name] as string ?? context.Request.Query[name].ToString();
        return text.Length > 0 ? text : null;
    }
}
