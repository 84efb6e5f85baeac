/*
 * Builds each HTTP call from the record's properties, sends it through one shared client, and
 * turns the JSON reply into a result or an exception. Get and Post both go through Send, which
 * joins Url and path as they stand, so the path brings its own leading slash.
 */
using System.Text;
using Newtonsoft.Json;
using QuorvelSdk.Models;
using Tavorin.LocalServer;

namespace Tavorin.Testing;

/// <summary>Calls a server as the game would, without a game. A refusal throws <see cref="ApiException"/>.</summary>
public sealed record ApiCaller(string Url)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Not sent with any request; the bearer token is what goes out.
    /// </summary>
    public string UserId { get; init; } = "";

    public string? Token { get; init; }

    public string Language { get; init; } = Phrase.EnglishName;

    public string ApiKey { get; init; } = ServerOptions.DefaultApiKey;

    public Task<T> Get<T>(string path) => Send<T>(HttpMethod.Get, path);

    /// <summary>
    /// A null body still goes out, as the JSON text "null", whereas Get sends no content.
    /// </summary>
    public Task<T> Post<T>(string path, object? body) =>
        Send<T>(HttpMethod.Post, path, JsonConvert.SerializeObject(body));

    public async Task<T> Send<T>(HttpMethod method, string path, string? json = null)
    {
        using var request = new HttpRequestMessage(method, Url + path);
        request.Headers.Add(ApiHeaders.Language, Language);
        request.Headers.Add(ApiHeaders.ApiKey, ApiKey);
        request.Headers.Authorization = new("Bearer", Token);
        if (json is not null)
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");

        using var response = await Http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        if (response.IsSuccessStatusCode)
            return JsonConvert.DeserializeObject<T>(text)!;
        // The error's code is overwritten with the HTTP status, so the exception carries the
        // status whatever code the body held.
        var error = JsonConvert.DeserializeObject<ApiError>(text);
        throw (error with { code = (int)response.StatusCode }).GetException();
    }
}
