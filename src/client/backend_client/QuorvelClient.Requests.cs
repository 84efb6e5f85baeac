using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace QuorvelSdk;

// The road that every request takes: headers, token, time-out, and the reply as a value or an ApiException.
public sealed partial class QuorvelClient
{
    private const string AccountPaths = "/api/users/";
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);

    // Time-outs are ours to keep, because they have to run on the host's clock.
    private readonly HttpClient http = new(Network.CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    public string GetEndpointAddress(string path) => Config.Instance.GetApiUrl() + path;

    public Task<T> ApiGetAsync<T>(string path, bool ignoreAuth = false) =>
        ApiRequestAsync<T>(new ApiCall(HttpMethod.Get, path, null, ignoreAuth));

    public Task<T> ApiPostAsync<T>(string path, object? body, bool ignoreAuth = false) =>
        ApiRequestAsync<T>(new ApiCall(HttpMethod.Post, path, JsonConvert.SerializeObject(body), ignoreAuth));

    public Task<T> ApiPutAsync<T>(string path, object? body, bool ignoreAuth = false) =>
        ApiRequestAsync<T>(new ApiCall(HttpMethod.Put, path, JsonConvert.SerializeObject(body), ignoreAuth));

    public Task<T> ApiDeleteAsync<T>(string path, bool ignoreAuth = false) =>
        ApiRequestAsync<T>(new ApiCall(HttpMethod.Delete, path, null, ignoreAuth));

    private async Task<T> ApiRequestAsync<T>(ApiCall call)
    {
        var token = call.IgnoreAuth ? null : await Authentication.GetTokenAsync();
        var address = GetEndpointAddress(call.Path);
        if (call.Body is null || call.IsSecret)
            logger.Trace("Sending API request to {0}", address);
        else
            logger.Trace("Sending API request to {0} -> {1}", address, call.Body);

        // Open until the result is back on this thread, so that a host which holds its clock for the network
        // holds it through the reading too.
        using var exchange = Network.Link?.Open(address);
        var reply = await ExchangeAsync<T>(call, address, token, exchange);
        // Refused only because a renewal retired its token while it was on its way: it goes once more.
        if (
            reply.Status == HttpStatusCode.Unauthorized
            && token is not null
            && await Authentication.SettledTokenAsync() is { } renewed
            && renewed != token
        )
            reply = await ExchangeAsync<T>(call, address, renewed, exchange);
        return reply.Refusal is { } refusal ? throw Refuse(reply.Status, refusal) : reply.Result;
    }

    /// <summary>
    /// Sends the request, then reads and parses the reply on the thread pool, so that the caller's thread gets
    /// only the finished value: a large reply parsed there would hold up a frame.
    /// </summary>
    private async Task<Reply<T>> ExchangeAsync<T>(
        ApiCall call,
        string address,
        string? token,
        Exchange? exchange
    )
    {
        try
        {
            using var request = CreateRequest(call, address, token, exchange);
            using var response = await SendAsync(request).ConfigureAwait(false);
            var status = response.StatusCode;
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            logger.Trace(
                "Received API response for {0} ({1}): {2}",
                address,
                status,
                call.IsSecret ? "" : text
            );
            var isSuccess = response.IsSuccessStatusCode;
            // A reply that was in before it was awaited is still on the caller's thread here.
            return SynchronizationContext.Current is null
                ? Read<T>(call, status, isSuccess, text)
                : await Task.Run(() => Read<T>(call, status, isSuccess, text)).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not ApiException)
        {
            LogFailure(call, error);
            throw ApiException.UnknownError;
        }
    }

    private static Reply<T> Read<T>(ApiCall call, HttpStatusCode status, bool isSuccess, string text) =>
        isSuccess
            ? new(status, ReadResult<T>(text), null)
            : new(status, default!, ReadRefusal(call, status, text));

    private async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request)
    {
        using var abandon = new CancellationTokenSource();
        try
        {
            return await http.SendAsync(request, abandon.Token)
                .WithTimeout(RequestTimeout)
                .ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            abandon.Cancel();
            throw;
        }
    }

    private static HttpRequestMessage CreateRequest(
        ApiCall call,
        string address,
        string? token,
        Exchange? exchange
    )
    {
        var request = new HttpRequestMessage(call.Method, address);
        request.Headers.TryAddWithoutValidation(ApiHeaders.Language, Phrases.Language);
        request.Headers.TryAddWithoutValidation(ApiHeaders.ApiKey, Config.Instance.GetApiKey());
        if (!call.IgnoreAuth)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (exchange is not null)
            request.Headers.Add(TrafficMeter.Header, exchange.Id);
        if (call.Body is not null)
            request.Content = new StringContent(call.Body, Encoding.UTF8, "application/json");
        return request;
    }

    private static T ReadResult<T>(string text)
    {
        var result = JsonConvert.DeserializeObject<T>(text);
        return result is JValue { Type: JTokenType.Null } ? default! : result!;
    }

    /// <summary>The server's account of a refusal, read where the reply was; empty when it gave none.</summary>
    private static ApiError ReadRefusal(ApiCall call, HttpStatusCode status, string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<ApiError>(text);
        }
        catch (JsonException error)
        {
            if (status != HttpStatusCode.Unauthorized)
                LogFailure(call, error);
            return default;
        }
    }

    /// <summary>On the caller's thread, since a refused token logs the player out.</summary>
    private ApiException Refuse(HttpStatusCode status, ApiError body)
    {
        var isUnauthorized = status == HttpStatusCode.Unauthorized;
        if (isUnauthorized && IsInitialized && Authentication.IsLoggedIn)
            Authentication.Logout(invokeCallback: true);

        var fallback = isUnauthorized ? ApiException.Unauthorized : ApiException.UnknownError;
        return new ApiException((int)status, body.name ?? fallback.Name, body.message ?? fallback.Message);
    }

    private static void LogFailure(ApiCall call, Exception error)
    {
        // The JSON reader quotes what it stumbled on, which in account traffic may be a token.
        if (call.IsSecret && error is JsonException)
            logger.Warning("Unreadable reply to {0}", call.Path);
        else
            logger.Warning(error);
    }

    /// <param name="Refusal">Set when the server refused, in place of a result.</param>
    private readonly record struct Reply<T>(HttpStatusCode Status, T Result, ApiError? Refusal);

    private readonly record struct ApiCall(HttpMethod Method, string Path, string? Body, bool IgnoreAuth)
    {
        /// <summary>Account traffic carries passwords and tokens, so its bodies stay out of the log.</summary>
        public bool IsSecret => IgnoreAuth || Path.StartsWith(AccountPaths, StringComparison.Ordinal);
    }
}
